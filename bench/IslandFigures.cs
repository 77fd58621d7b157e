using Vorn.Headless;

namespace Vorn.Bench;

/// <summary>
/// What a frame of a large island costs in software: at rest on the menu, and while the camera moves to the stage.
/// </summary>
sealed class IslandFigures : IFigures
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new HeadlessGame(new GameOptions().AtLevel(71));
        using var picture = new Picture(540, 960);
        game.RunUntilScreen("Menu");
        game.Run(1);
        yield return ("frame_ms_menu", MedianFrame(frames: 300));

        game.Tap("PLAY");
        game.RunUntil(() => game.IsInBattle);
        yield return ("frame_ms_zooming", MedianFrame(frames: 60));

        double MedianFrame(int frames)
        {
            var timings = new Timings();
            for (var i = 0; i < frames; i++)
            {
                timings.Time(() =>
                {
                    game.Step();
                    picture.Draw(game.Engine);
                });
            }

            return timings.Median;
        }
    }
}

using _vorn.Meta;

namespace Vorn.Tests;

/// <summary>A game with a balance of its own, so that tuning the shipped one breaks no test.</summary>
static class MetaFixture
{
    public static GameOptions Options => new GameOptions { FrameTime = 0.05f }.WithContent("configs/meta/balance.json", """
        {
          "levelFinishReward": { "start": 50, "gainBalance": [{ "level": 1, "value": 5.5 }] },
          "startPopulation": { "start": 10, "gainBalance": [{ "level": 1, "value": 1 }] },
          "generationSpeed": { "start": 1, "gainBalance": [{ "level": 1, "value": 0.05 }] },
          "offlineEarning": { "start": 100, "gainBalance": [{ "level": 1, "value": 10 }] },
          "boostersCost": { "start": 100, "gainBalance": [{ "level": 1, "value": 30 }] }
        }
        """);

    public static GameOptions WithBox(this GameOptions options, float progress) =>
        options.Preparing(() => StoredSettings.SetFloat(Fillbox.FILLBOX_PREFS, progress));

    /// <summary>Clicks twice on one spot: within one frame, or with a pause of that many seconds between the clicks.</summary>
    public static void DoubleTap(this TestGame game, string button, float pause = 0)
    {
        game.RunUntil(() => game.FindButton(button) is { LocalScale.X: 1 });
        game.TapRepeatedly(Gestures.CenterOf(game.FindButton(button)!), 2, pause);
    }

    /// <summary>Clicks on one spot that many times: within one frame, or with a pause of that many seconds between clicks.</summary>
    public static void TapRepeatedly(this TestGame game, Vector2 point, int clicks, float pause = 0)
    {
        for (var i = 0; i < clicks; i++)
        {
            Input.Post(new InputEvent.PointerPressed(point));
            Input.Post(new InputEvent.PointerReleased(point));
            if (i < clicks - 1 && pause > 0)
                game.Run(pause);
        }

        game.Step();
    }
}

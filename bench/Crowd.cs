using _vorn.Fighters;
using Vorn.Headless;

namespace Vorn.Bench;

/// <summary>
/// A late battle of the real game in which a number of fighters are in flight and nobody gives orders. They fly in lanes of
/// four owners side by side, near enough for every contact query to look at enemies and too far apart to touch.
/// </summary>
sealed class Crowd : IDisposable
{
    /// <summary>Eighteen buildings, two of them towers, and four opponents.</summary>
    private const int Level = 71;
    private const float Spacing = 0.25f;
    private const float Speed = 1.2f;
    private const int OwnerCount = 4;

    private readonly FightersSpawner _fighters;
    private readonly int _size;

    public Crowd(int size)
    {
        _size = size;
        Game = new HeadlessGame(new GameOptions().AtLevel(Level).WithIdleBots());
        Game.RunUntilScreen("Menu");
        Game.StartBattle();
        _fighters = Game.Get<FightersSpawner>();
    }

    public HeadlessGame Game { get; }

    /// <summary>Replaces the fighters by a fresh square of them, which stays in view for two seconds if it fits.</summary>
    public void Launch()
    {
        _fighters.DespawnAllFighters();
        var lanes = (int)MathF.Ceiling(MathF.Sqrt(_size));
        var turn = GameRandom.Range(0f, 360f);
        var (ahead, aside) = (Angles.Direction(turn), Angles.Direction(turn + 90));
        var corner = Camera.Main!.Position - (ahead + aside) * lanes * Spacing / 2 - ahead * Speed;
        for (var i = 0; i < _size; i++)
        {
            // Lanes fan out and fighters turn into them, so that they are drawn at as many angles as in play.
            var (row, lane) = Math.DivRem(i, lanes);
            var start = corner + (ahead * row + aside * lane) * Spacing;
            var end = start + Angles.Direction(turn + lane - lanes / 2) * 1000;
            var fighter = _fighters.Spawn(PlayerType.Player + lane % OwnerCount, start, turn + 30, Game.Level.Object);
            fighter.Object.LocalScale = Game.Buildings[0].LossyScale;
            fighter.Init(Game.Buildings[0], step: 0, [new PathNode(end, end)], amount: 1, Speed);
        }
    }

    /// <summary>Runs frames in flights of two seconds, after a few that let the code warm up and the pools fill.</summary>
    public void Fly(int flights, Action<Action> measure, Action frame)
    {
        for (var flight = -5; flight < flights; flight++)
        {
            if (flight == 0)
                CollectSetUp();

            Launch();
            frame();
            for (var i = 0; i < 120; i++)
            {
                if (flight < 0)
                    frame();
                else
                    measure(frame);
            }

            if (_fighters.ActiveFighters.Count < _size * 0.95 || !Game.IsInBattle || Game.Errors.Any())
                throw new InvalidOperationException($"The crowd did not last. {Game.Describe()}");
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Clears away the garbage of loading the game, so that no collection of it runs in the background while frames are
    /// measured. Such a collection can retire the main thread's allocation area, and the thread's count of allocated bytes
    /// then grows by the unused rest of it, in a frame that allocates nothing.
    /// </summary>
    private static void CollectSetUp()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}

using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>A competitive map as a level playing field: at the campaign's first level all sides have the same numbers.</summary>
sealed class Arena
{
    private Arena(string id, int sides) => (Id, Sides) = (id, sides);

    /// <summary>Half the usual frame rate, which halves the work and hardly changes a battle.</summary>
    public static GameOptions Options { get; } = new() { FrameTime = 1f / 30 };

    public static IReadOnlyList<Arena> All { get; } =
    [
        .. from level in new ContentLibrary(Options.Content).All<LevelTemplate>()
           let sides = level.Stages[0].Buildings.Count(building => building.Spawn == SpawnPoint.ESpawnType.PlayerOrBot)
           where sides > 0
           select new Arena(level.Name, sides),
    ];

    public static IReadOnlyList<Arena> Duels { get; } = [.. All.Where(arena => arena.Sides == 2)];

    public string Id { get; }

    public int Sides { get; }

    /// <summary>One of a series of duels, which goes through the two-sided maps and swaps the sides on each.</summary>
    public static BattleResult PlayDuel(GameOptions options, Contender contender, int seed) =>
        Duels[seed / 2 % Duels.Count].Play(options with { Seed = seed }, contender.Create(seed), start: seed % 2);

    /// <param name="player">Null when the options put a bot on the player's side.</param>
    /// <param name="start">Which of the map's starts the player takes.</param>
    public BattleResult Play(GameOptions options, ScriptedPlayer? player, int start)
    {
        var forcedLevel = $$"""{ "isEnabled": true, "level": "{{Id}}" }""";
        using var game = new HeadlessGame(options.WithContent("configs/levels-dev.json", forcedLevel));
        game.RunUntilScreen("Menu");

        var wanted = game.Buildings.Where(building => building.Owner != PlayerType.Neutral).ElementAt(start);
        game.Level.GetPlayerStartBuilding().SetStartOwner(wanted.Owner);
        wanted.SetStartOwner(PlayerType.Player);

        game.Tap("PLAY");
        return game.PlayOut(player, Tally.TimeLimit);
    }
}

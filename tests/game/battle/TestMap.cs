using _vorn.Fighters;

namespace Vorn.Tests.Battle;

/// <summary>Battles on maps written in the test, against opponents that never move.</summary>
static class TestMap
{
    /// <summary>
    /// The player at the origin, an opponent 3 units up, a neutral house 3 units right, and a spare opponent far off.
    /// </summary>
    public static readonly string[] Duel = [Site(0, 0, "Player"), Site(0, 3, "Bot"), Site(3, 0), Site(-3, -5, "Bot")];

    public static string Site(float x, float y, string? spawn = null, bool hasTower = false) => string.Create(
        CultureInfo.InvariantCulture,
        $$"""
        {
          "position": [{{x}}, {{y}}], "territory": [[0, 0], [1, 0], [0, 1]],
          "spawn": {{(spawn is null ? "null" : $"\"{spawn}\"")}},
          "tower": {{(hasTower ? """{ "radius": 1.1, "fireRate": 2 }""" : "null")}}
        }
        """);

    /// <summary>Replaces the stages of the first island.</summary>
    public static GameOptions Of(params string[][] stages)
    {
        var json = stages.Select(sites =>
            $$"""{ "camera": { "position": [0, 0], "size": 9 }, "buildings": [{{string.Join(',', sites)}}] }""");
        return new GameOptions().WithIdleBots()
            .WithContent("levels/level-01.json", $$"""{ "stages": [{{string.Join(',', json)}}] }""");
    }

    public static TestGame Start(params string[] sites)
    {
        var game = TestGame.AtMenu(Of(sites));
        game.StartBattle();
        return game;
    }

    extension(TestGame game)
    {
        public IReadOnlyList<Fighter> Fighters => game.Get<FightersSpawner>().ActiveFighters;

        /// <summary>Sets the garrisons in the order of the buildings, and stops all growth.</summary>
        public void Freeze(params int[] garrisons)
        {
            foreach (var (index, building) in game.Buildings.Index())
            {
                building.Population.Enabled = false;
                building.Population.ChangePopulation(garrisons.ElementAtOrDefault(index));
            }
        }

        public void Send(int from, int to) => game.Buildings[from].SendTo(game.Buildings[to], to);

        public void RunUntilCalm() => game.RunUntil(() => game.Fighters.Count == 0);

        /// <summary>A fighter that stays where it is put.</summary>
        public Fighter Hover(PlayerType owner, float x, float y)
        {
            var fighter = game.Get<FightersSpawner>().Spawn(owner, new Vector2(x, y), rotation: 0, game.Level.Object);
            fighter.Init(game.Buildings[0], step: 0, [new PathNode(new(99), new(99))], amount: 1, speed: 0);
            return fighter;
        }
    }
}

using Nerovan.Bots;

namespace Vorn.Headless;

/// <summary>Choosing the opponents of a headless game, and playing against them by script.</summary>
public static class Opponents
{
    public const string BotsFile = "configs/bots/bots.json";

    /// <summary>Every opponent plays by this preset, whatever the level.</summary>
    public static GameOptions WithBots(this GameOptions options, string preset, string behaviour = "alert") =>
        options.WithContent(BotsFile, $$"""
            { "isDebugEnabled": true, "debugPreset": "{{preset}}", "debugBehaviourConfig": "{{behaviour}}" }
            """);

    /// <summary>The opponents never move, for setting up a situation by hand.</summary>
    public static GameOptions WithIdleBots(this GameOptions options) => options
        .WithContent("idle.json", """{ "$type": "BotBehaviourConfig", "startCalculationDelay": [1e9, 1e9] }""")
        .WithBots("novice", "idle");

    /// <summary>A bot plays the player's side.</summary>
    public static GameOptions WithBotAsPlayer(this GameOptions options, string preset, string behaviour = "alert") =>
        options.WithContent(BotsFile, $$"""
            {
              "isDebugBotInsteadOfPlayer": true,
              "debugBotInsteadOfPlayerPreset": "{{preset}}",
              "debugBotInsteadOfPlayerBehaviourConfig": "{{behaviour}}"
            }
            """);

    extension(HeadlessGame game)
    {
        public IReadOnlyList<Bot> Bots => game.Get<BotsInitializator>().ActiveBots;

        /// <summary>Plays the running or coming battle until the player has won, has nothing left, or time is up.</summary>
        /// <param name="player">Null when a bot plays that side.</param>
        /// <param name="timeLimit">In seconds.</param>
        public BattleResult PlayOut(ScriptedPlayer? player, float timeLimit)
        {
            game.RunUntil(() => game.IsInBattle, what: "the battle to start");
            var (forces, buildings, start) = (game.Get<ForcesBalance>(), game.Buildings, Time.Now);
            var enemySends = 0;
            foreach (var building in buildings)
                building.FightersSent += (source, _) => enemySends += source.Owner.IsBot() ? 1 : 0;

            while (forces.IsAnyBotAlive() && forces.IsPlayerAlive(PlayerType.Player))
            {
                if (Time.Now - start >= timeLimit)
                    return new BattleResult(BattleOutcome.Undecided, timeLimit, enemySends);

                player?.Play(buildings);
                game.Step();
            }

            var outcome = forces.IsAnyBotAlive() ? BattleOutcome.Lost : BattleOutcome.Won;
            return new BattleResult(outcome, Time.Now - start, enemySends);
        }
    }
}

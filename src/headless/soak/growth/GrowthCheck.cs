namespace Vorn.Headless.Soak;

/// <summary>Plays the same round of battles again and again, and fails when something piles up from round to round.</summary>
public static class GrowthCheck
{
    /// <summary>A win, a loss after an airdrop, a battle that is left and a league match.</summary>
    public const int BattlesInRound = 4;

    /// <summary>A pool may grow now and then; a leak adds something for every round, in each of this many spans.</summary>
    public const int Spans = 5;

    /// <summary>Every battle is on the same stage, so that the counts can be compared.</summary>
    private static GameOptions Options => (MainJourney.Options with { FrameTime = Time.MaxDelta })
        .WithContent("configs/levels-dev.json", """{ "isEnabled": true, "level": "level-03", "stageIndex": 0 }""");

    /// <returns>The counts before the first span and after the last.</returns>
    public static (Census Before, Census After) Run(int roundsInSpan)
    {
        using var game = new HeadlessGame(Options);
        using var picture = new Picture(54, 96);
        game.RunUntilScreen("Menu");

        // Pools and caches fill during the first span.
        List<Census> counts = [.. Enumerable.Range(0, Spans + 1).Select(_ => PlaySpan())];
        SoakException.ThrowOnErrors(game);

        var byType = counts.ConvertAll(census => census.CountByType());
        List<string> leaks = [.. byType[^1].Keys
            .Where(type => byType.Zip(byType.Skip(1)).All(span => Growth(span.First, span.Second, type) >= roundsInSpan))
            .Select(type => $"+{Growth(byType[0], byType[^1], type)} {type}: {counts[^1].Explain(type)}")];
        return leaks.Count == 0
            ? (counts[0], counts[^1])
            : throw new SoakException($"These pile up:\n{string.Join('\n', leaks)}");

        Census PlaySpan()
        {
            for (var i = 0; i < roundsInSpan; i++)
                PlayRound(game, look: () => picture.Draw(game.Engine));
            return Census.Take(game);
        }
    }

    private static int Growth(Dictionary<Type, int> from, Dictionary<Type, int> to, Type type) =>
        to.GetValueOrDefault(type) - from.GetValueOrDefault(type);

    private static void PlayRound(HeadlessGame game, Action look)
    {
        Fight(game.StartBattle, game.WinBattle);
        Fight(game.StartBattle, () =>
        {
            game.LoseAllBuildings();
            game.AcceptByAdvertisement();
            game.RunUntil(() => game.BuildingsOf(PlayerType.Player).Any());
            game.Run(5);
            game.LoseAllBuildings();
        });
        Fight(game.StartMatch, game.WinMatch);
        Fight(game.StartBattle, game.LeaveBattle);

        game.Tap("SKINS");
        game.Tap("Colours");
        game.Tap("Fighters");
        game.BackOutToMenu();
        game.Run(5);

        void Fight(Action start, Action end)
        {
            start();
            game.SendByDrag([game.BuildingsOf(PlayerType.Player).First()], game.BuildingsOf(PlayerType.Neutral).First());
            game.Run(1);
            look();
            end();
            game.BackOutToMenu();
        }
    }
}

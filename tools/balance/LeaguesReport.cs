using _vorn.PVP;
using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>The greedy player's way through the leagues, from the day on which they open.</summary>
static class LeaguesReport
{
    /// <summary>A player gives up after this many matches in one league.</summary>
    private const int Patience = 60;

    /// <summary>About how many matches of one career go into a row.</summary>
    private const int MatchesInRow = 10;

    public static void Print(Batch batch, TextWriter output)
    {
        var leagues = new ContentLibrary(Arena.Options.Content).Get<PvpLeaguesConfig>().LeagueConfigs;
        var careers = batch.Play(Math.Max(batch.Size / MatchesInRow, 1), seed => Play(seed, leagues.Count));
        var table = new Table(
            output,
            $"Leagues, greedy player, {careers.Length} careers",
            "league        ", "careers through", "wins to get through", "matches", "won  ", "median", "over 5 min");

        foreach (var (index, league) in leagues.Index())
        {
            var stays = careers.Where(career => career.Count > index).Select(career => career[index]).ToList();
            var passed = stays.FindAll(stay => stay.IsPassed);
            var tally = new Tally(stays.SelectMany(stay => stay.Matches));
            var wins = passed.Count == 0 ? "-" : Table.Number(passed.Average(stay => stay.Matches.Count(match => match.IsWon)));
            table.Row(league.Name, passed.Count, wins, tally.Count, tally.Won, tally.MedianLength, tally.Undecided);
        }
    }

    private static List<Stay> Play(int seed, int leaguesCount)
    {
        using var career = new Career(Arena.Options.InLeague(), Contender.Greedy, seed);
        List<Stay> stays = [];
        while (stays.Count < leaguesCount && stays.TrueForAll(stay => stay.IsPassed))
        {
            var goal = career.Game.Get<PvpLeaguesController>().NeedScoreForLeague(stays.Count + 1);
            List<BattleResult> matches = [];
            while (career.Game.Score < goal && matches.Count < Patience)
                matches.Add(career.Fight(game => game.StartSearch()).Result);
            stays.Add(new Stay(matches, career.Game.Score >= goal));
        }

        return stays;
    }

    /// <summary>The matches from first reaching a league until first reaching the next.</summary>
    private sealed record Stay(List<BattleResult> Matches, bool IsPassed);
}

/*
 * Describes the first rule that a stage breaks in a sentence, or gives null for a stage that
 * passes. The start check must come first, because the others lean on it: once it has passed there
 * is at least one site, and a stage that is not competitive has exactly one player, which the
 * handicap check takes for granted. Spacing comes next, and last the one fairness check that fits
 * the kind of stage.
 */
using NetTopologySuite.Geometries;

namespace Vorn.Tools.Maps;

/// <summary>What a stage must be like to be playable and fair.</summary>
static class StageRules
{
    /// <summary>Buildings any closer than this leave no room between a label and the roof below it.</summary>
    public const float MinDistance = 2f;

    /// <summary>Buildings up to this far apart are neighbours.</summary>
    public const float NeighbourDistance = 3f;

    /// <summary>
    /// The limit is used inside a pattern below, so it has to stay a constant.
    /// </summary>
    const int MaxOpponents = 7;

    /// <summary>The first thing wrong with the stage, or null.</summary>
    public static string? FindProblem(StageLayout stage) =>
        FindStartProblem(stage)
        ?? FindSpacingProblem(stage.Sites)
        ?? (stage.IsCompetitive ? FindUnequalStart(stage.Sites) : FindHandicap(stage.Sites));

    static string? FindStartProblem(StageLayout stage)
    {
        // A competitive stage must have no site in the player role: the added 1 then gives exactly
        // one player, while a player site there would give 2 and be refused.
        var players = stage.Sites.Count(site => site.Role == SiteRole.Player) + (stage.IsCompetitive ? 1 : 0);
        // One start belongs to the player, so 8 starts give 7 opponents, the most allowed, and a
        // lone start gives 0, which is refused.
        var opponents = stage.Sites.Count(site => site.IsStart) - 1;
        return (players, opponents) switch
        {
            (0, _) => "there is no player start",
            ( > 1, _) => "there is more than one player start",
            (_, < 1 or > MaxOpponents) => $"there are {opponents} opponents, not 1 to {MaxOpponents}",
            _ => null,
        };
    }

    static string? FindSpacingProblem(IReadOnlyList<Site> sites)
    {
        foreach (var (a, b) in sites.Pairs())
        {
            if (a.DistanceTo(b) < MinDistance)
                return $"buildings on lines {a.Line} and {b.Line} are too close";
        }

        // Walks from neighbour to neighbour, with the list as its own queue. In a row at 0, 3 and
        // 6 the first site reaches the second and the second reaches the third, though the ends
        // are 6 apart.
        List<Site> reached = [sites[0]];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. sites.Where(site => site.DistanceTo(reached[i]) <= NeighbourDistance).Except(reached)]);
        return sites.Except(reached).FirstOrDefault() is { } lost ? $"a building on line {lost.Line} is disconnected" : null;
    }

    static string? FindHandicap(IReadOnlyList<Site> sites)
    {
        var player = sites.Single(site => site.Role == SiteRole.Player);
        var bots = sites.Where(site => site.Role == SiteRole.Bot).ToList();
        // The hull of two opponents is only the line between them, and of a single one a point,
        // which is why the test below asks for more than one.
        var between = new MultiPoint([.. bots.Select(bot => Shapes.Point(bot.Position))]).ConvexHull();
        if (bots.Count > 1 && between.Distance(Shapes.Point(player.Position)) < 0.5)
            return "the player is boxed in between the opponents";

        int NearNeutrals(Site start) => sites.Count(site => !site.IsStart && site.DistanceTo(start) <= NeighbourDistance);
        return bots.Find(bot => NearNeutrals(bot) > NearNeutrals(player)) is { } favoured
            ? $"the opponent on line {favoured.Line} has more near neutrals than the player"
            : null;
    }

    static string? FindUnequalStart(IReadOnlyList<Site> sites)
    {
        // Sorting by role first compares like with like, so that a near neutral cannot make up for
        // a far rival.
        IEnumerable<float> Outlook(Site start) =>
            sites.OrderBy(site => site.Role).ThenBy(start.DistanceTo).Select(start.DistanceTo);

        var starts = sites.Where(site => site.IsStart).ToList();
        // Distances of 4 and 6 against 4 and 6.02 differ by 0.02 at most, which is over the
        // tolerance.
        var odd = starts.Find(start => Outlook(start).Zip(Outlook(starts[0]), (a, b) => Math.Abs(a - b)).Max() > 0.01);
        return odd is null ? null : $"the starts on lines {starts[0].Line} and {odd.Line} are not equally placed";
    }
}

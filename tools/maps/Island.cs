using NetTopologySuite.Geometries;

namespace Vorn.Tools.Maps;

/// <summary>Everything that a level file holds, grown from a layout. The same layout always gives the same island.</summary>
sealed class Island
{
    /// <summary>Room in the menu's framing for the cliff that the game draws under the shore.</summary>
    const double CliffHeight = 0.15;

    /// <exception cref="LayoutException">The layout would not make a playable, fair and readable level.</exception>
    public Island(Layout layout)
    {
        foreach (var (index, stage) in layout.Stages.Index())
        {
            if (StageRules.FindProblem(stage) is { } problem)
                throw new LayoutException($"stage {index + 1}: {problem}");
        }

        var random = new Random(layout.Seed);
        Stages = StagePlacement.Place(layout.Stages, random);
        Coast = Coast.Around(Stages, random);
        TerritoryOf = Territories.Divide(Coast.Land, [.. Stages.SelectMany(stage => stage.Sites)]);
        MenuFraming = Framing.ForMenu(Coast.Shore.Grown(CliffHeight).EnvelopeInternal);
        StageFramings = [.. Stages.Select(Frame)];

        var scatter = new SpotScatter(random);
        foreach (var stage in Stages)
            scatter.OnStage(stage.Sites, TerritoryOf);
        scatter.OnSea(Coast, MenuFraming);
        Spots = scatter.Spots;
    }

    public IReadOnlyList<StageLayout> Stages { get; }
    public Coast Coast { get; }
    public IReadOnlyDictionary<Site, Polygon> TerritoryOf { get; }
    public Framing MenuFraming { get; }
    public IReadOnlyList<Framing> StageFramings { get; }
    public IReadOnlyList<DecorationSpot> Spots { get; }

    Framing Frame(StageLayout stage, int index)
    {
        var framing = Framing.ForStage(new MultiPolygon([.. stage.Sites.Select(site => TerritoryOf[site])]).EnvelopeInternal);
        return framing.Zoom >= Framing.MinStageZoom
            ? framing
            : throw new LayoutException($"stage {index + 1}: too large for the view at {(int)framing.Zoom} pixels per unit");
    }
}

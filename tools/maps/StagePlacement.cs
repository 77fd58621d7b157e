namespace Vorn.Tools.Maps;

/// <summary>Joins separately drawn stages into one island and shakes their buildings off the drawing's grid.</summary>
static class StagePlacement
{
    const float DockingDistance = 2.3f;
    const int BearingLeeway = 18;
    const float ShakeReach = 0.34f;
    const float ShakenDistance = 2.15f;

    /// <summary>How far from a stage's middle a building may be shaken sideways without costing the stage its zoom.</summary>
    const float ShakenHalfWidth = 3.6f;

    public static IReadOnlyList<StageLayout> Place(IReadOnlyList<StageLayout> drawn, Random random)
    {
        List<StageLayout> placed = [];
        foreach (var stage in drawn)
        {
            var centred = stage.Transformed(Matrix3x2.CreateTranslation(-stage.Centre));
            placed.Add(placed.Count == 0 ? centred : Dock(centred, placed));
        }

        // A competitive map keeps its exact symmetry.
        for (var i = 0; i < placed.Count; i++)
        {
            placed[i] = placed[i].IsCompetitive
                ? ListFromTheMiddle(placed[i])
                : Shake(placed[i], SitesOf(placed.Where((_, index) => index != i)), random);
        }

        return placed;
    }

    /// <summary>Bots break ties by the order of buildings, so a list from top to bottom would favour some starts.</summary>
    static StageLayout ListFromTheMiddle(StageLayout stage)
    {
        var middle = stage.Sites.Select(site => site.Position).Aggregate(Vector2.Add) / stage.Sites.Count;
        return stage with { Sites = [.. stage.Sites.OrderBy(site => MathF.Round(Vector2.Distance(site.Position, middle), 2))] };
    }

    /// <summary>Moves the stage to the free place nearest to the last one, roughly on its bearing.</summary>
    static StageLayout Dock(StageLayout stage, List<StageLayout> placed)
    {
        var taken = SitesOf(placed);
        for (var distance = DockingDistance; ; distance += 0.05f)
        {
            for (var deviation = -BearingLeeway; deviation <= BearingLeeway; deviation++)
            {
                var offset = placed[^1].Centre + Shapes.Heading(stage.Bearing + deviation) * distance;
                var moved = stage.Transformed(Matrix3x2.CreateTranslation(offset));
                if (moved.Sites.All(site => taken.All(other => other.DistanceTo(site) >= DockingDistance)))
                    return moved;
            }
        }
    }

    static StageLayout Shake(StageLayout stage, List<Site> others, Random random)
    {
        var sites = stage.Sites.ToList();
        for (var i = 0; i < sites.Count; i++)
        {
            var drawn = sites[i];
            var rest = others.Concat(sites).Where(site => site != drawn).ToList();
            sites[i] = Enumerable.Range(0, 12)
                .Select(_ => drawn with { Position = drawn.Position + random.Direction() * random.Between(0.1f, ShakeReach) })
                .Where(site => Math.Abs(site.Position.X - stage.Centre.X) <= ShakenHalfWidth)
                .FirstOrDefault(site => rest.All(other => other.DistanceTo(site) >= ShakenDistance), drawn);
        }

        return stage with { Sites = sites };
    }

    static List<Site> SitesOf(IEnumerable<StageLayout> stages) => [.. stages.SelectMany(stage => stage.Sites)];
}

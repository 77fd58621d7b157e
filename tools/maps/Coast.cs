using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;

namespace Vorn.Tools.Maps;

/// <summary>The outlines of an island: the land that territories share, the sand around it and the shallow water.</summary>
sealed record Coast(Geometry Land, Geometry Shore, Geometry Shallows)
{
    const float BeachWidth = 0.07f;
    const float ShallowsWidth = 0.42f;
    const float Waviness = 0.24f;
    const float BridgeLength = 3.4f;

    public static Coast Around(IReadOnlyList<StageLayout> stages, Random random)
    {
        var sites = stages.SelectMany(stage => stage.Sites).ToList();
        var bridges = sites.Pairs()
            .Where(pair => pair.Item1.DistanceTo(pair.Item2) <= BridgeLength)
            .Select(pair => Shapes.Stroke(pair.Item1.Heart, pair.Item2.Heart, random.Between(0.75f, 1.25f)));
        var ground = stages.SelectMany(stage => stage.Sites.SelectMany(site => Ground(site, stage, sites, random)));
        var rough = Shapes.Union(ground.Concat(bridges)).Filled(0.4);
        var land = Waved(rough, Waviness, random).Filled(0.55).Rounded(0.55);

        var shore = land.Grown(BeachWidth);
        shore = Shapes.Union([shore, .. Sandbanks(shore, stages.Count + 1, random)]);
        var shallows = Waved(shore.Grown(ShallowsWidth).Filled(0.55), 0.1f, random).Filled(0.3).Rounded(0.3);
        return new Coast(land, shore, shallows);
    }

    /// <summary>A disc around the building and at times a cape, neither wider than the stage's framing allows.</summary>
    static IEnumerable<Geometry> Ground(Site site, StageLayout stage, List<Site> sites, Random random)
    {
        float Room(Vector2 position) => Framing.MaxStageWidth / 2 - Waviness - Math.Abs(position.X - stage.Centre.X);

        yield return Shapes.Disc(site.Heart, Math.Clamp(Room(site.Heart), 1.2f, random.Between(1.3f, 1.5f)));

        for (var attempt = 0; attempt < 3; attempt++)
        {
            var tip = site.Heart + random.Direction() * random.Between(0.7f, 1.25f);
            var radius = random.Between(0.6f, 0.95f);
            if (Room(tip) >= radius && sites.All(other => other == site || Vector2.Distance(other.Heart, tip) > 2.6f))
            {
                yield return Shapes.Union([Shapes.Disc(site.Heart, 1.05f), Shapes.Disc(tip, radius)]).ConvexHull();
                yield break;
            }
        }
    }

    /// <summary>Bare islets in the bays. They stay inside the island's box, so they cost the menu no zoom.</summary>
    static List<Geometry> Sandbanks(Geometry shore, int count, Random random)
    {
        List<Geometry> banks = [];
        for (var attempt = 0; attempt < 200 && banks.Count < count; attempt++)
        {
            var centre = random.Inside(shore.EnvelopeInternal);
            var distance = shore.Distance(Shapes.Point(centre));
            if (distance is < 1 or > 1.4 || banks.Any(bank => bank.Distance(Shapes.Point(centre)) < 4))
                continue;
            var body = Shapes.Disc(centre, random.Between(0.24f, 0.38f));
            var tail = Shapes.Disc(centre + random.Direction() * 0.36f, random.Between(0.14f, 0.22f));
            banks.Add(body.Union(tail).Filled(0.5));
        }

        return banks;
    }

    /// <summary>Pushes every point of the outline about by a few long waves, at most by the given reach.</summary>
    static Geometry Waved(Geometry shape, float reach, Random random)
    {
        const int count = 3;
        var waves = Enumerable.Range(0, count)
            .Select(i => (Travel: random.Direction() * (1.4f + 0.9f * i), Push: random.Direction(), Phase: random.Between(0, 7)))
            .ToList();

        Coordinate Push(Coordinate point)
        {
            var position = point.ToVector();
            var pushes = waves.Select(wave => wave.Push * MathF.Sin(Vector2.Dot(wave.Travel, position) + wave.Phase));
            return (position + pushes.Aggregate(Vector2.Add) * reach / count).ToCoordinate();
        }

        LinearRing Wave(LinearRing ring) => new([.. Densifier.Densify(ring, 0.12).Coordinates.Select(Push)]);

        // Growing by nothing mends an outline that the waves have pushed across itself.
        var waved = shape.Polygons().Select(part => new Polygon(Wave(part.Shell), [.. part.Holes.Select(Wave)]));
        return Shapes.Union(waved.Select(part => part.Grown(0)));
    }
}

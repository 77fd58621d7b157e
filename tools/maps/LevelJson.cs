using System.Text.Json.Nodes;
using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Vorn.Tools.Maps;

/// <summary>The text of the two content files of a level.</summary>
static class LevelJson
{
    /// <summary>How far a written outline may stray from the true one: under half a pixel at the closest zoom.</summary>
    const double Tolerance = 0.004;

    /// <summary>Around a stage's territories: it closes the gaps between them and reaches the shoreline.</summary>
    const double GroundMargin = 0.115;

    const double TowerRadius = 1.1;
    const double TowerFireRate = 2;

    public static string Asset(string id) =>
        new JsonObject { ["$type"] = "Level", ["id"] = id, ["levelObjectReference"] = id }.ToJsonString() + "\n";

    /// <summary>One line per outline, building and spot: compact, yet a change shows where it was made.</summary>
    public static string Template(Island island) => $$"""
        {"$type":"LevelTemplate","camera":{{Camera(island.MenuFraming)}},
        "shallows":{{Lines(Rings(island.Coast.Shallows))}},
        "shore":{{Lines(Rings(island.Coast.Shore))}},
        "stages":{{Lines(island.Stages.Zip(island.StageFramings, (stage, framing) => Stage(island, stage.Sites, framing)))}},
        "spots":{{Lines(island.Spots.Select(Spot))}}}

        """;

    static string Stage(Island island, IReadOnlyList<Site> sites, Framing framing)
    {
        var target = sites.ToList().FindIndex(site => site.Role == SiteRole.TutorialTarget);
        var tutorial = target < 0 ? "" : $"\"tutorialBuilding\":{target},";
        var buildings = sites.Select(site => Building(site, island.TerritoryOf[site]));
        var ground = Rings(Shapes.Union(sites.Select(site => island.TerritoryOf[site].Grown(GroundMargin))));
        return $$"""{"camera":{{Camera(framing)}},{{tutorial}}"ground":{{Lines(ground)}},"buildings":{{Lines(buildings)}}}""";
    }

    static JsonObject Building(Site site, Polygon territory)
    {
        var building = new JsonObject { ["position"] = Pair(site.Position) };
        if (site.IsStart)
            building["spawn"] = site.Role == SiteRole.AnySide ? "PlayerOrBot" : site.Role.ToString();
        if (site.Role == SiteRole.Tower)
            building["tower"] = new JsonObject { ["radius"] = TowerRadius, ["fireRate"] = TowerFireRate };
        building["territory"] = Ring(territory.Shell);
        return building;
    }

    static JsonObject Spot(DecorationSpot spot) =>
        new() { ["type"] = spot.Type, ["position"] = Pair(spot.Position), ["radius"] = Round(spot.Radius) };

    static string Camera(Framing framing) =>
        new JsonObject { ["position"] = Pair(framing.Position), ["size"] = Round(framing.Size) }.ToJsonString();

    static IEnumerable<JsonArray> Rings(Geometry shape) =>
        shape.Polygons().SelectMany(polygon => polygon.Holes.Prepend(polygon.Shell)).Select(Ring);

    static JsonArray Ring(LinearRing ring) =>
        [.. DouglasPeuckerSimplifier.Simplify(ring, Tolerance).Coordinates.SkipLast(1).Select(point => Pair(point.ToVector()))];

    static JsonNode Pair(Vector2 position) => new JsonArray(Round(position.X), Round(position.Y));

    // Adding zero turns a negative zero into a plain one.
    static double Round(double value) => Math.Round(value, 3) + 0.0;

    static string Lines(IEnumerable<JsonNode> items) => Lines(items.Select(item => item.ToJsonString()));

    static string Lines(IEnumerable<string> items) => $"[\n{string.Join(",\n", items)}]";
}

/*
 * Draws a Voronoi cell around the heart of each site, cuts it to the land, shrinks it and rounds
 * its corners. A site left without a large enough piece around its footprint ends the whole
 * division with an exception.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;

namespace Vorn.Tools.Maps;

/// <summary>Shares the land out: each building gets what is nearest to it, less a strip of sand along the border.</summary>
static class Territories
{
    const double Gap = 0.075;
    const double CornerRadius = 0.2;
    const double MinArea = 3;

    public static Dictionary<Site, Polygon> Divide(Geometry land, IReadOnlyList<Site> sites)
    {
        var voronoi = new VoronoiDiagramBuilder { ClipEnvelope = land.Grown(1).EnvelopeInternal };
        voronoi.SetSites([.. sites.Select(site => site.Heart.ToCoordinate())]);
        var cells = voronoi.GetDiagram(land.Factory).Polygons().ToList();
        return sites.ToDictionary(site => site, site => Cut(site, land, cells));
    }

    static Polygon Cut(Site site, Geometry land, List<Polygon> cells)
    {
        // The cell is found by the heart inside it, not by its place in the list.
        var cell = cells.First(cell => cell.Contains(Shapes.Point(site.Heart)));
        // Each side gives up 0.0375, half of the gap. Cutting and shrinking may break a cell up,
        // hence the search among pieces.
        var pieces = cell.Intersection(land).Grown(-Gap / 2).Rounded(CornerRadius).Polygons();
        return pieces.FirstOrDefault(piece => piece.Area >= MinArea && piece.Contains(site.Footprint))
            ?? throw new LayoutException($"line {site.Line}: a territory is a sliver, too small for its building");
    }
}

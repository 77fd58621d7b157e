/*
 * Picks random points for decorations and gathers them in one list. OnStage covers the land of a
 * stage and OnSea the water, both through Scatter, which checks a point against the spots already
 * there. Order matters: what comes first claims its room, and later spots depend on the random
 * numbers drawn before.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;

namespace Vorn.Tools.Maps;

/// <summary>Scatters decoration spots over land and sea, clear of buildings, labels, borders and one another.</summary>
sealed class SpotScatter(Random random)
{
    const float WideWindowAspect = 16f / 9;

    readonly List<DecorationSpot> _spots = [];

    public IReadOnlyList<DecorationSpot> Spots => _spots;

    public void OnStage(IReadOnlyList<Site> sites, IReadOnlyDictionary<Site, Polygon> territories)
    {
        var free = sites.Select(site => territories[site].Difference(site.Footprint)).ToList();
        // Goes before the Common spots, which could take the room it needs. Seven sites ask for
        // one spot, eight for two.
        Scatter("Center", Shapes.Union(free.Select(area => area.Grown(-0.42))), 1 + sites.Count / 8, spacing: 4, radius: 0);
        foreach (var area in free)
            Scatter("Common", area.Grown(-0.26), (int)(area.Area / 1.6), spacing: 0.7f, radius: 0.05f);
    }

    public void OnSea(Coast coast, Framing menu)
    {
        var offshore = coast.Shallows.Grown(0.6);
        var moorings = coast.Shallows.Grown(1.2).Difference(offshore);
        Scatter("Dynamic", moorings, (int)(offshore.Length / 14), spacing: 6, radius: 0.15f);

        // Battles see only the water near the island, close up; the far water shows in the menu alone, and needs fewer marks.
        var near = coast.Shallows.Grown(4);
        // Size is half the height shown, so a size of 9 reaches 16 units to each side.
        var reach = new Vector2(menu.Size * WideWindowAspect, menu.Size);
        var view = new Envelope((menu.Position - reach).ToCoordinate(), (menu.Position + reach).ToCoordinate());
        var far = near.Factory.ToGeometry(view).Difference(near);
        Scatter("Seaboard", near.Difference(offshore), int.MaxValue, spacing: 2.5f, radius: 0.15f);
        Scatter("Seaboard", far, int.MaxValue, spacing: Math.Max(2.5f, menu.Size / 4), radius: 0.4f);
    }

    void Scatter(string type, Geometry area, int count, float spacing, float radius)
    {
        var prepared = PreparedGeometryFactory.Prepare(area);
        // The cap on attempts ends the search in a crowded area, or where the count is
        // int.MaxValue. An empty area has no box to draw from.
        for (var attempt = 0; attempt < 1500 && count > 0 && !area.IsEmpty; attempt++)
        {
            var position = random.Inside(area.EnvelopeInternal);
            if (!prepared.Contains(Shapes.Point(position)) || _spots.Any(spot => Crowds(spot, position)))
                continue;
            _spots.Add(new DecorationSpot(type, position, radius));
            count--;
        }

        // A Seaboard spot with spacing 2.5 keeps 2.5 from its own type but 1.3 from others; a
        // Common one keeps 0.7 from both.
        bool Crowds(DecorationSpot spot, Vector2 position) =>
            Vector2.Distance(spot.Position, position) < (spot.Type == type ? spacing : Math.Min(spacing, 1.3f));
    }
}

/*
 * Paint empties each spot below this object and lets Decorate choose at most one template for it.
 * The counts in _spawnedObjects span all spots of a painting, so earlier spots can use up a
 * limited template for later ones.
 */
using _vorn.SkinSystem;
using Nerovan.Extensions;

/// <summary>Scatters the decorations of the map style over the spots below it, and again when the style changes.</summary>
public sealed class SpotsController : SkinPainter
{
    private readonly Dictionary<SpotObject, int> _spawnedObjects = [];
    private StyleSkin? _style;

    protected override void Paint()
    {
        // Without this, a repaint under an unchanged style would reshuffle the decorations.
        if (_style == SkinManager.Style)
            return;

        _style = SkinManager.Style;
        _spawnedObjects.Clear();
        foreach (var spot in Object.GetAllInChildren<Spot>())
        {
            spot.DestroyAllChildren();
            Decorate(spot, _style.SpotObjects);
        }
    }

    private void Decorate(Spot spot, IEnumerable<SpotObject> templates)
    {
        var candidates = templates.Where(template => template.Type == spot.Type && !IsUsedUp(template)).ToArray();
        // A spot with no matching template left stays empty.
        if (candidates.Length == 0)
            return;

        var chosen = candidates[Array.ConvertAll(candidates, template => template.Weight).IndexByWeight()];
        _spawnedObjects[chosen] = _spawnedObjects.GetValueOrDefault(chosen) + 1;
        spot.Create(chosen);
    }

    /// <summary>
    /// With a limit of 2, counts of 0 and 1 pass and a count of 2 rules the template out.
    /// </summary>
    private bool IsUsedUp(SpotObject template) =>
        template.IsLimitAmount && _spawnedObjects.GetValueOrDefault(template) >= template.LimitAmount;
}

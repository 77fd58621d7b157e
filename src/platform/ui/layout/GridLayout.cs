/*
 * Sizes itself from the number of active, non-floating children, then places those same children
 * row by row in fixed cells. Columns must not be zero, as both steps divide by it.
 */
namespace Vorn.Platform;

/// <summary>Children in rows of equal cells, each filling its cell.</summary>
public sealed class GridLayout : UIElement
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var count = 0;
        foreach (var _ in new ActiveChildren(this, floating: false))
            count++;
        // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        // The last cell has no gap after it; without children the height would be -Spacing, hence
        // the floor of zero.
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Rect space)
    {
        var index = 0;
        foreach (var child in new ActiveChildren(this, floating: false))
        {
            var (row, column) = Math.DivRem(index++, Columns);
            var corner = space.Corner + new Vector2(column, row) * (CellSize + Spacing);
            child.PlaceIn(new Rect(corner, CellSize), fillX: true, fillY: true);
        }
    }
}

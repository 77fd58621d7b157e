namespace Vorn.Platform;

/// <summary>A scrolling list of any number of rows of one height. Only the rows in view have a cell.</summary>
/// <typeparam name="TItem">What a row shows.</typeparam>
/// <typeparam name="TCell">The component of a cell, on an element.</typeparam>
public sealed class EndlessList<TItem, TCell> : ScrollArea where TCell : SceneComponent, IListCell<TItem>
{
    private readonly Func<TCell> _cellTemplate;
    private readonly List<TCell> _cells = [];

    public EndlessList(Func<TCell> cellTemplate, float cellSize)
        : base(new UIElement().StretchX())
    {
        _cellTemplate = cellTemplate;
        CellSize = cellSize;
        Scrolled += Refresh;
    }

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    public float CellSize { get; }

    public float Spacing { get; init; }

    /// <summary>The space before the first row.</summary>
    public float PaddingTop { get; init; }

    /// <summary>The space after the last row.</summary>
    public float PaddingBottom { get; init; }

    /// <summary>The height of the window onto the rows, as of the last layout.</summary>
    public float ViewportSize => Padding.Shrink(Bounds).Height;

    private float Interval => CellSize + Spacing;

    /// <summary>Shows a copy of the items.</summary>
    public void SetItems(IEnumerable<TItem> items)
    {
        Items = [.. items];
        Content.Height = TopOf(Items.Count) - Spacing + PaddingBottom;
        LayOutNow();
        Refresh();
    }

    /// <summary>Where a row begins, from the top of the content.</summary>
    public float TopOf(int index) => PaddingTop + index * Interval;

    /// <summary>The offset that brings a row as near as it can get to the top (0), the middle (0.5) or the bottom (1).</summary>
    public float OffsetOf(int index, float alignment)
    {
        LayOutNow();
        var topInView = float.Lerp(PaddingTop, ViewportSize - PaddingBottom - CellSize, alignment);
        return Math.Clamp(TopOf(index) - topInView, 0, MaxOffset);
    }

    /// <summary>Fills the cells anew. There are enough for the whole screen, so that the list may grow without a gap.</summary>
    public void Refresh()
    {
        while (_cells.Count < Math.Min(Items.Count, Screen.Height / Interval + 1))
        {
            _cells.Add(_cellTemplate());
            Content.Add((UIElement)_cells[^1].Object).StretchX().Sized(height: CellSize).At(Anchors.Top);
        }

        var first = Math.Max(0, (int)((Offset - PaddingTop) / Interval));
        for (var index = first; index < first + _cells.Count; index++)
        {
            // A row keeps its cell while it is in view, which spares laying out its texts again.
            var cell = _cells[index % _cells.Count];
            cell.Object.SetActive(index < Items.Count);
            cell.Object.LocalPosition = new Vector2(0, TopOf(index));
            if (index < Items.Count)
                cell.UpdateContent(Items[index]);
        }
    }
}

/// <summary>A cell of an <see cref="EndlessList{TItem, TCell}"/>.</summary>
public interface IListCell<in TItem>
{
    void UpdateContent(TItem item);
}

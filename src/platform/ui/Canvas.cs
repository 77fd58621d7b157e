namespace Vorn.Platform;

/// <summary>The root of a tree of elements. It covers the column and is drawn over the world and over lower orders.</summary>
public sealed class Canvas(int order) : UIElement
{
    private static readonly RunLocal<List<Canvas>> s_active = new(() => []);

    public int Order { get; } = order;

    /// <summary>Whether the canvas ends above <see cref="Screen.BottomInset"/>.</summary>
    public bool AvoidsBottomInset { get; init; }

    /// <summary>A disabled canvas is neither drawn nor touched, while everything on it keeps running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnActiveChanged();
        }
    } = true;

    /// <summary>The active, enabled canvases from the bottom one to the top one.</summary>
    internal static List<Canvas> Active => s_active.Value;

    private protected override Rect RootSlot =>
        new(0, 0, Screen.Width, Screen.Height - (AvoidsBottomInset ? Screen.BottomInset : 0));

    internal void LayOutAndPaint(Painter painter)
    {
        LayOutNow();
        Paint(painter);
    }

    private protected override void OnActiveChanged()
    {
        if (IsActive && Enabled)
            Active.Insert(Active.FindLastIndex(other => other.Order <= Order) + 1, this);
        else
            Active.Remove(this);
    }
}

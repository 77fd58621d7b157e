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

    /// <summary>Whether the canvas holds what lies in <see cref="Screen.TopInset"/>. Every other one begins below it.</summary>
    public bool HoldsTopInset { get; init; }

    private protected override Rect RootSlot
    {
        get
        {
            var top = HoldsTopInset ? 0 : Screen.TopInset;
            return new(0, top, Screen.Width, Screen.Height - top - (AvoidsBottomInset ? Screen.BottomInset : 0));
        }
    }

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

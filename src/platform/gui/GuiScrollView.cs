namespace Vorn.Platform;

/// <summary>A scroll area whose bar always shows and whose position is kept by the caller.</summary>
internal sealed class GuiScrollView : ScrollArea
{
    private const float BarWidth = 4;

    private float _reported;

    public GuiScrollView()
        : base(new Column(GuiSkin.Gap) { StretchesX = true })
    {
        Flex = 1;
        Padding = new Insets(0, 0, 3 * BarWidth, 0);
    }

    /// <summary>Takes the caller's position if it is not the one last reported, and reports where the content is.</summary>
    public float Exchange(float position)
    {
        // A view that is new has nothing to scroll yet; the position waits for its content.
        if (Content.Children.Count == 0)
            return position;

        if (position != _reported)
            Offset = position;
        return _reported = Offset;
    }

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds with { X = Bounds.Right - 2 * BarWidth, Width = BarWidth }, GuiSkin.Box, BarWidth);
        base.Draw(painter);
    }
}

/*
 * Draws a button as a check box; Gui.Toggle flips the caller's value on a click and stores the
 * result in IsOn, which only drawing reads.
 */
namespace Vorn.Platform;

/// <summary>A check box with its text.</summary>
internal sealed class GuiToggle : GuiButton
{
    private const float BoxSize = 14;
    private const float Indent = 2;

    public GuiToggle(string text)
        : base(text)
    {
        Color = Color.Clear;
        Caption.Style = Caption.Style with { Align = Align.Start };
        // Text starts at 14 + 8 = 22, six past the box's right edge at 16.
        Caption.Stretch(left: BoxSize + 4 * Indent);
    }

    public bool IsOn { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var box = new Rect(Indent, (Bounds.Height - BoxSize) / 2, BoxSize, BoxSize);
        painter.Fill(box, IsOn ? GuiSkin.Selected : GuiSkin.Control, 3);
        if (!IsOn)
            return;

        // At height 26 the box's centre is (9, 13), so both strokes meet at (8, 16).
        var foot = box.Center + new Vector2(-1, 3);
        painter.Line(foot, foot + new Vector2(-2.5f, -2.5f), Color.White, 1.8f);
        painter.Line(foot, foot + new Vector2(4.5f, -5.5f), Color.White, 1.8f);
    }
}

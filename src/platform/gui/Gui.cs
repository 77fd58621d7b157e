namespace Vorn.Platform;

/// <summary>
/// An immediate-mode interface for developer tools: the callback of a <see cref="GuiSurface"/> says every frame what there
/// is, and a control returns what was done to it. Groups end with their <c>using</c> block.
/// </summary>
public static class Gui
{
    /// <summary>The style of a group that has a background of its own.</summary>
    public const string BoxStyle = "Box";

    /// <summary>Scales the whole surface about its top left corner.</summary>
    public static void Scale(Vector2 scale) => GuiPass.Current.Surface.LocalScale = scale;

    /// <summary>A column at a fixed place in the enclosing group.</summary>
    public static GuiScope Area(Rect rect)
    {
        var area = GuiPass.Current.Open(nameof(Area), static () => new Column(GuiSkin.Gap) { Justify = Align.Start });
        area.Sized(rect.Width, rect.Height).Floating(Anchors.TopLeft, rect.X, rect.Y);
        return new GuiScope(GuiPass.Current);
    }

    /// <param name="style"><see cref="BoxStyle"/>, or none.</param>
    /// <param name="fills">Whether the group takes all the height that is left.</param>
    public static GuiScope Vertical(string? style = null, bool fills = false)
    {
        var column = GuiPass.Current.Open(nameof(Vertical), static () => new Column(GuiSkin.Gap) { Justify = Align.Start });
        column.Flex = fills ? 1 : null;
        GuiSkin.Dress(column, style);
        return new GuiScope(GuiPass.Current);
    }

    /// <summary>A row whose controls share its width equally.</summary>
    public static GuiScope Horizontal(string? style = null)
    {
        GuiSkin.Dress(GuiPass.Current.Open(nameof(Horizontal), static () => new Row(GuiSkin.Gap)), style);
        return new GuiScope(GuiPass.Current);
    }

    /// <summary>A column that takes all the height that is left and scrolls. The caller keeps the position.</summary>
    public static GuiScope ScrollView(ref Vector2 position, float? width = null)
    {
        var view = GuiPass.Current.Open(nameof(ScrollView), static () => new GuiScrollView(), static view => view.Content);
        view.Width = width;
        view.StretchesX = width is null;
        position.Y = view.Exchange(position.Y);
        return new GuiScope(GuiPass.Current);
    }

    /// <summary>Plain text. In a column it wraps.</summary>
    public static void Label(string text, Color? color = null)
    {
        var label = GuiPass.Current.Next(nameof(Label), GuiSkin.Label);
        label.Text = text;
        label.Color = color ?? GuiSkin.Text;
        label.Wraps = label.Parent is Column;
    }

    /// <summary>True in the frame in which the button was clicked.</summary>
    public static bool Button(string text, bool isEnabled = true)
    {
        var button = NextButton(text);
        button.Interactable = isEnabled;
        return button.TakeClick();
    }

    /// <summary>A button at a fixed place. Without a text it is invisible.</summary>
    public static bool Button(Rect rect, string text)
    {
        var button = NextButton(text).Sized(rect.Width, rect.Height).Floating(Anchors.TopLeft, rect.X, rect.Y);
        button.StretchesX = false;
        return button.TakeClick();
    }

    /// <summary>A check box. Returns its new value.</summary>
    public static bool Toggle(bool value, string text)
    {
        var toggle = GuiPass.Current.Next(text, () => new GuiToggle(text));
        return toggle.IsOn = value ^ toggle.TakeClick();
    }

    /// <summary>Rows of buttons of which one is selected. Returns the index that is selected now.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns)
    {
        var chosen = selected;
        for (var first = 0; first < texts.Count; first += columns)
        {
            using var row = Horizontal();
            for (var i = first; i < first + columns; i++)
            {
                if (i >= texts.Count)
                {
                    Label("");
                    continue;
                }

                var button = NextButton(texts[i]);
                button.Color = i == selected ? GuiSkin.Selected : GuiSkin.Control;
                if (button.TakeClick())
                    chosen = i;
            }
        }

        return chosen;
    }

    private static GuiButton NextButton(string text) => GuiPass.Current.Next(text, () => new GuiButton(text));
}

namespace Vorn.Platform;

/// <summary>A button that keeps its click until the <see cref="Gui"/> asks for it.</summary>
internal class GuiButton : Button
{
    private bool _wasClicked;

    public GuiButton(string text)
    {
        Height = GuiSkin.ControlHeight;
        Radius = GuiSkin.Radius;
        Color = text.Length == 0 ? Color.Clear : GuiSkin.Control;
        Caption = Add(new Label(text, GuiSkin.Caption).Stretch(left: 2, right: 2));
        Clicked += () => _wasClicked = true;
    }

    protected Label Caption { get; }

    public bool TakeClick()
    {
        var wasClicked = _wasClicked;
        _wasClicked = false;
        return wasClicked;
    }
}

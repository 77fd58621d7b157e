namespace Vorn.Platform;

/// <summary>
/// One line of plain text that the player can edit. Editing begins with everything selected, so that typing replaces it,
/// and ends with Enter or a press elsewhere; Escape ends it with the text it began with.
/// </summary>
public sealed class InputField : Panel, IPressHandler
{
    private static readonly RunLocal<InputField?> s_focused = new(() => null);

    private string _textBeforeEditing = "";
    private int _caret;
    private bool _isAllSelected;

    public InputField(Label label)
    {
        label.Style = label.Style with { IsRich = false, Align = Align.Start };
        Label = Add(label.Stretch());
        BlocksPointer = true;
    }

    public event Action<string>? EditEnded;

    /// <summary>The player changed the text, with the text it is now.</summary>
    public event Action<string>? Edited;

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, _caret, _isAllSelected) = (value, value.Length, false);
    }

    /// <summary>What would make the text longer is not taken.</summary>
    public int CharacterLimit { get; set; } = 40;

    public bool IsFocused => Focused == this;

    /// <summary>The field that takes the keyboard.</summary>
    internal static InputField? Focused
    {
        get => s_focused.Value;
        private set => (s_focused.Value, Input.WantsText) = (value, value is not null);
    }

    /// <summary>Begins editing.</summary>
    public void Select()
    {
        if (IsFocused)
            return;

        Focused?.EndEdit();
        Focused = this;
        (_textBeforeEditing, _caret, _isAllSelected) = (Text, Text.Length, true);
    }

    /// <summary>
    /// For a handler of <see cref="EditEnded"/> that does not take the text: editing goes on with it, at its end, and
    /// Escape still returns to the text that editing began with. A field that is no longer active stays ended.
    /// </summary>
    public void KeepEditing()
    {
        if (IsFocused || !IsActive)
            return;

        Focused?.EndEdit();
        Focused = this;
        (_caret, _isAllSelected) = (Text.Length, false);
    }

    void IPressHandler.OnPress(Vector2 screenPoint) => _isAllSelected = false;

    void IPressHandler.OnRelease(bool isClick)
    {
        if (isClick)
            Select();
    }

    internal void EndEdit()
    {
        Focused = null;
        EditEnded?.Invoke(Text);
    }

    internal void OnText(string typed) => Replace(_caret, _caret, string.Concat(typed.Where(letter => !char.IsControl(letter))));

    internal void OnKey(Key key)
    {
        // The caret steps over whole letters, of which some are several characters.
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caret);
        var next = _caret + StringInfo.GetNextTextElementLength(Text, _caret);
        switch (key)
        {
            case Key.Backspace:
                Replace(previous, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, next, "");
                break;
            case Key.Enter or Key.Escape:
                Text = key == Key.Enter ? Text : _textBeforeEditing;
                EndEdit();
                break;
            default:
                _caret = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => Text.Length };
                _isAllSelected = false;
                break;
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!IsFocused)
            return;

        // The label shrinks a text that is too wide, and the caret must follow.
        var line = Padding.Shrink(Bounds);
        var caret = WidthOf(Text[.._caret]) * MathF.Min(1, line.Width / MathF.Max(WidthOf(Text), 1));
        var (top, height) = (line.Center.Y - Label.Style.Size * 0.65f, Label.Style.Size * 1.3f);
        if (_isAllSelected)
            painter.Fill(new Rect(line.X - 3, top, caret + 6, height), Label.Color.WithAlpha(0.25f), 4);
        else if (Time.UnscaledNow % 1 < 0.65f)
            painter.Fill(new Rect(line.X + caret, top, 2, height), Label.Color);
    }

    private protected override void OnActiveChanged()
    {
        if (IsFocused)
            EndEdit();
    }

    private void Replace(int from, int to, string insertion)
    {
        var (before, after) = _isAllSelected ? ("", "") : (Text[..from], Text[to..]);
        if (before.Length + insertion.Length + after.Length > CharacterLimit)
            return;

        var text = before + insertion + after;
        if (text == Text)
            return;

        Text = text;
        _caret -= after.Length;
        Edited?.Invoke(text);
    }

    /// <summary>A closing letter makes trailing spaces count.</summary>
    private float WidthOf(string text) =>
        new TextLayout(text + "|", Label.Style).Size.X - new TextLayout("|", Label.Style).Size.X;
}

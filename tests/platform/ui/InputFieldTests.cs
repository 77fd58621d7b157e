/*
 * Drives one text field through typed text, keys, taps and hiding, and records in _results what
 * EditEnded reports. The constructor taps the field, so each test begins with an edit of "Old"
 * already open. The test framework makes a new instance for each case, so no game or result is
 * shared between them.
 */
namespace Vorn.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly Canvas _canvas;
    private readonly InputField _field = new(new Label("Old", new TextStyle(18))) { CharacterLimit = 8 };
    private readonly List<string> _results = [];

    public InputFieldTests()
    {
        _canvas = _game.Root.Add(new Canvas(0));
        _canvas.Add(_field.Sized(200, 44));
        _field.EditEnded += _results.Add;
        _game.Tap(_field);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Typing_replaces_the_text_and_keys_edit_whole_letters_at_the_caret()
    {
        // The emoji is two chars, and one Backspace must take both, which leaves "ac" with the
        // caret between. "b" makes that "abc", and the eight letters of "too long" would pass the
        // limit of 8, so none of them goes in. At Home, Backspace finds nothing to remove and
        // Delete takes the "a".
        _game.Type("a😀c\n");
        _game.PressKey(Key.Left);
        _game.PressKey(Key.Backspace);
        _game.Type("b");
        _game.Type("too long");
        _game.PressKey(Key.Home);
        _game.PressKey(Key.Backspace);
        _game.PressKey(Key.Delete);
        _game.PressKey(Key.Enter);
        _game.Type("ignored");

        Assert.Equal(["bc"], _results);
        Assert.Equal("bc", _field.Text);
    }

    [Fact]
    public void Escape_takes_the_edit_back_while_a_press_elsewhere_or_hiding_keeps_it()
    {
        Action[] endings = [() => _game.PressKey(Key.Escape), () => _game.TapAt(Vector2.One), () => _field.SetActive(false)];
        foreach (var end in endings)
        {
            _field.Select();
            // The count numbers the edits: "New0" is taken back to "Old" by Escape, while "New1"
            // and "New2" are kept.
            _game.Type($"New{_results.Count}");
            Assert.True(Input.WantsText);
            end();
            Assert.False(Input.WantsText);
        }

        Assert.Equal(["Old", "New1", "New2"], _results);
    }

    [Fact]
    public void An_edit_that_is_not_taken_goes_on_at_its_end_until_Escape_takes_it_back_or_the_field_goes()
    {
        _field.EditEnded += text =>
        {
            // Escape reports the old text, so letting "Old" through is what allows the edit to
            // end.
            if (text != "Old")
                _field.KeepEditing();
        };

        _game.Type("Ne");
        _game.PressKey(Key.Enter);
        _game.TapAt(Vector2.One);
        // Lands after "Ne" instead of replacing it, since the refused edit goes on with its caret
        // at the end.
        _game.Type("w");
        Assert.Equal(("New", true), (_field.Text, Input.WantsText));
        _game.PressKey(Key.Escape);
        Assert.Equal(("Old", false), (_field.Text, Input.WantsText));

        _field.Select();
        _game.Type("X");
        // The handler asks to keep "X" too, but a hidden field cannot go on editing.
        _field.SetActive(false);
        Assert.False(Input.WantsText);
        Assert.Equal(["Ne", "Ne", "Old", "X"], _results);
    }

    /// <param name="pause">In seconds, between two Escapes.</param>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 1)]
    public void An_Escape_that_ends_an_edit_goes_no_further_and_so_neither_does_a_fast_second_one(float pause, int backs)
    {
        var back = new Button().Sized(10, 10).At(Anchors.TopLeft);
        var pressed = 0;
        back.Clicked += () => pressed++;
        _canvas.Add(new View("Page") { BackButton = back }.With(back)).Show(instantly: true);

        _game.Type("New");
        _game.PressKey(Key.Escape);
        _game.Run(pause);
        _game.PressKey(Key.Escape);

        Assert.Equal(["Old"], _results);
        Assert.Equal(backs, pressed);
    }
}

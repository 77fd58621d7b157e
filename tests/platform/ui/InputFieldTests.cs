namespace Vorn.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly InputField _field = new(new Label("Old", new TextStyle(18))) { CharacterLimit = 8 };
    private readonly List<string> _results = [];

    public InputFieldTests()
    {
        _game.Root.Add(new Canvas(0)).Add(_field.Sized(200, 44));
        _field.EditEnded += _results.Add;
        _game.Tap(_field);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Typing_replaces_the_text_and_keys_edit_whole_letters_at_the_caret()
    {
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
            _game.Type($"New{_results.Count}");
            Assert.True(Input.WantsText);
            end();
            Assert.False(Input.WantsText);
        }

        Assert.Equal(["Old", "New1", "New2"], _results);
    }
}

namespace Vorn.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 s_middle = Screen.Size / 2;

    private readonly TestGame _game = TestGame.Bare();
    private readonly Canvas _canvas;
    private readonly Button _button = new Button().Sized(100, 100);
    private int _clicks;

    public PointerTests()
    {
        _canvas = _game.Root.Add(new Canvas(0));
        _button.Clicked += () => _clicks++;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_a_usable_button()
    {
        var group = _canvas.Add(new UIElement().With(_button));

        _game.Drag([s_middle, new(0, 0)]);
        _game.Drag([new(0, 0), s_middle]);
        group.Interactable = false;
        _game.TapAt(s_middle);
        Assert.Equal(0, _clicks);

        group.Interactable = true;
        _game.TapAt(s_middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_popup_blocks_the_pointer_and_Escape_from_its_first_frame_to_its_last()
    {
        var close = new Button().Sized(10, 10).At(Anchors.TopLeft);
        var popup = new View("Popup") { IsModal = true, BackButton = close }.With(close);
        close.Clicked += () => popup.Hide();
        _canvas.Add(new View("Screen") { BackButton = _button }.With(_button)).Show(instantly: true);
        _canvas.Add(popup).Show();

        _game.TapAt(s_middle);
        _game.RunUntilScreen("Popup");
        _game.PressKey(Key.Escape);
        _game.PressKey(Key.Escape);
        _game.TapAt(s_middle);
        Assert.Equal((0, ViewState.Hiding), (_clicks, popup.State));

        _game.RunUntil(() => popup.IsHidden);
        _game.PressKey(Key.Escape);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_clicks_nothing()
    {
        var list = _canvas.Add(new ScrollArea(new UIElement().Sized(100, 500).With(_button.Stretch())).Sized(100, 200));

        _game.Drag([s_middle, s_middle - new Vector2(0, 60)], rest: 1);
        Assert.Equal((0, 60), (_clicks, MathF.Round(list.Offset)));

        _game.TurnWheel(-20);
        _game.Run(1);
        Assert.Equal(300, list.Offset);

        _game.TapAt(s_middle + new Vector2(0, -150));
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_gesture_that_arrives_within_one_frame_is_still_seen_step_by_step()
    {
        Input.Post(new InputEvent.PointerPressed(new(1, 1)));
        Input.Post(new InputEvent.PointerMoved(new(2, 2)));
        Input.Post(new InputEvent.PointerReleased(new(2, 2)));

        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            _game.Step();
            return Input.FirstFinger;
        });

        Assert.Equal(
            [new(0, new(1, 1), true, false), new(0, new(2, 2), false, false), new Finger(0, new(2, 2), false, true), null],
            seen.ToList());
    }
}

/*
 * Sends presses, drags, keys and wheel turns to a bare game and counts the clicks that buttons
 * report. Much of it concerns quick repeated presses: one that follows soon after another must not
 * trigger an action that has changed or appeared in between. The constructor makes the canvas and
 * counts the clicks of the shared button, but each test adds that button to a tree of its own.
 */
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

        // A press that leaves the button before its release, then one that begins outside it and
        // ends on it: neither is a click.
        _game.Drag([s_middle, new(0, 0)]);
        _game.Drag([new(0, 0), s_middle]);
        group.Interactable = false;
        _game.TapAt(s_middle);
        Assert.Equal(0, _clicks);

        group.Interactable = true;
        // Sets the next tap apart from the one before, so that it is not judged as the second
        // press of a double click.
        _game.Run(0.5f);
        _game.TapAt(s_middle);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// What happens to the button between the two taps: nothing, one of its parts gives way to
    /// another, a second button covers it, or it was not there for the first tap.
    /// </summary>
    public enum Change { None, SwapsAPart, CoveredByAnother, Appears }

    /// <param name="clicks">Those of the button, and tens for those of the one that covers it.</param>
    [Theory]
    [InlineData(Change.None, 0, 2)]
    [InlineData(Change.SwapsAPart, 0, 1)]
    [InlineData(Change.CoveredByAnother, 0, 1)]
    [InlineData(Change.Appears, 0, 0)]
    [InlineData(Change.SwapsAPart, 0.5f, 2)]
    [InlineData(Change.CoveredByAnother, 0.5f, 11)]
    [InlineData(Change.Appears, 0.5f, 1)]
    public void The_second_press_of_a_double_click_clicks_only_an_action_that_has_not_changed(
        Change change, float pause, int clicks)
    {
        var (price, advertisement) = (new UIElement(), new UIElement().Inactive());
        var cover = new Button().Sized(100, 100).Inactive();
        cover.Clicked += () => _clicks += 10;
        _canvas.Add(new UIElement().With(_button.With(price, advertisement), cover));
        // With Appears the first tap finds no button, so even after the pause the count comes to
        // 1.
        _button.SetActive(change != Change.Appears);

        _game.TapAt(s_middle);
        _button.SetActive(true);
        price.SetActive(change != Change.SwapsAPart);
        advertisement.SetActive(change == Change.SwapsAPart);
        cover.SetActive(change == Change.CoveredByAnother);
        // The pause must count in real time, since a game with its time stopped still takes
        // clicks.
        Time.Scale = 0;
        _game.Run(pause);
        // Still on the button, which reaches 50 from its middle, but not on the same point: a
        // double click need not be exact.
        _game.TapAt(s_middle + new Vector2(20, 0));

        Assert.Equal(clicks, _clicks);
    }

    /// <param name="coveredAfter">The click of the button after which a cover appears over it, or 0 for while the first
    /// press is held.</param>
    /// <param name="hold">In seconds, for every press; the pauses between them are 0.2 s.</param>
    /// <param name="clicks">Of the button (b) and the cover (c), with a last tap after the burst has ended.</param>
    [Theory]
    [InlineData(-1, 0, "bbbb")]
    [InlineData(1, 0, "bc")]
    [InlineData(2, 0, "bbc")]
    [InlineData(1, 0.35f, "bc")]
    [InlineData(0, 0.6f, "c")]
    public void No_press_of_a_burst_after_the_first_reaches_an_action_that_appeared_since(
        int coveredAfter, float hold, string clicks)
    {
        var cover = new Button().Sized(100, 100).Inactive();
        _canvas.Add(new UIElement().With(_button, cover));
        var clicked = "";
        _button.Clicked += () =>
        {
            // The cover is still away while this length grows to coveredAfter, so it equals the
            // number of button clicks. It is never -1 or 0 here, so those cases add no cover from
            // this handler.
            if ((clicked += "b").Length == coveredAfter)
                cover.SetActive(true);
        };
        cover.Clicked += () => clicked += "c";

        for (var i = 0; i < 3; i++)
        {
            _game.Press(s_middle + new Vector2(10 * i, 0));
            // Comes between press and release, so the first press ends under a cover it did not
            // begin on and clicks nothing. In later rounds the cover is already active.
            if (coveredAfter == 0)
                cover.SetActive(true);
            _game.Run(hold);
            _game.Release();
            // Shorter than the 0.5 s that ends a burst below, so the three presses stay one burst
            // even when each is held for 0.6 s.
            _game.Run(0.2f);
        }

        _game.Run(0.5f);
        _game.TapAt(s_middle);
        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void The_double_click_interval_is_the_devices()
    {
        _game.Device.DoubleClickInterval = TimeSpan.FromSeconds(2);
        var price = _button.Add(new UIElement());
        _canvas.Add(_button);

        _game.TapAt(s_middle);
        price.SetActive(false);
        // One second would be long enough to part two taps in the other tests, but lies within the
        // 2 s set here, so the second tap on the changed button is dropped.
        _game.Run(1);
        _game.TapAt(s_middle);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Fast_taps_along_a_row_of_tabs_each_click_though_each_tab_marks_itself()
    {
        var opened = new List<int>();
        var row = _canvas.Add(new Row(10));
        for (var i = 0; i < 3; i++)
        {
            // Copies i for each round. The handlers run after the loop, when a shared i would be 3
            // for all of them.
            var (index, mark) = (i, new UIElement().Inactive());
            row.Add(new Button().Sized(60, 60).With(mark)).Clicked += () =>
            {
                mark.SetActive(true);
                opened.Add(index);
            };
        }

        // No time is run between the taps. Each lands on another tab, whose own parts have not
        // changed, so the mark on the tab before must not hold it back.
        foreach (var tab in row.Children.Cast<Button>())
            _game.TapAt(Gestures.CenterOf(tab));

        Assert.Equal([0, 1, 2], opened);
    }

    [Fact]
    public void A_press_is_no_click_when_the_button_swaps_a_part_while_it_is_held()
    {
        var price = _button.Add(new UIElement());
        _canvas.Add(_button);

        _game.Press(s_middle);
        price.SetActive(false);
        _game.Release();
        // The held press gave no click. After this pause the next tap counts as new, and gives the
        // one expected.
        _game.Run(0.5f);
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
        // Shown without instantly, so the first tap comes while the popup is still on its way in.
        _canvas.Add(popup).Show();

        _game.TapAt(s_middle);
        _game.RunUntilScreen("Popup");
        // The first Escape presses the popup's close button. The second, and the tap, come while
        // it is hiding and must not fall through to the screen beneath.
        _game.PressKey(Key.Escape);
        _game.PressKey(Key.Escape);
        _game.TapAt(s_middle);
        Assert.Equal((0, ViewState.Hiding), (_clicks, popup.State));

        _game.RunUntil(() => popup.IsHidden);
        // With the popup gone, Escape reaches the screen's back button, which is the counted one.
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
        // Content of 500 in a window of 200 can scroll by 300 at most.
        Assert.Equal(300, list.Offset);

        // The window reaches 100 from the middle. The button inside goes on above it, but what is
        // clipped away takes no click.
        _game.TapAt(s_middle + new Vector2(0, -150));
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_gesture_that_arrives_within_one_frame_is_still_seen_step_by_step()
    {
        Input.Post(new InputEvent.PointerPressed(new(1, 1)));
        Input.Post(new InputEvent.PointerMoved(new(2, 2)));
        Input.Post(new InputEvent.PointerReleased(new(2, 2)));

        // Nothing is stepped until ToList enumerates this. Three posted events take three frames,
        // one each, and the fourth frame has no finger.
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

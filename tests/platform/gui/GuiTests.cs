/*
 * Runs immediate-mode drawing callbacks inside a bare game and works them with taps and drags.
 * Drawing puts a GuiSurface on a canvas, and state such as an open flag or a scroll position lives
 * in the test's local variables, which the callback reads and writes.
 */
namespace Vorn.Tests;

public sealed class GuiTests
{
    [Fact]
    public void Controls_report_each_click_once_and_follow_the_calls()
    {
        var (clicks, isOpen) = (0, false);
        using var game = Drawing(() =>
        {
            isOpen = Gui.Toggle(isOpen, "Open");
            if (isOpen && Gui.Button("Count"))
                clicks++;
            Gui.Label($"{clicks} clicks");
        });

        game.Tap("Open");
        game.Tap("Count");
        // Three more frames without a tap must leave the count at one.
        game.Step(3);
        Assert.Equal(["Open", "Count", "1 clicks"], game.Texts);

        game.Tap("Open");
        Assert.Equal(["Open", "1 clicks"], game.Texts);
    }

    [Fact]
    public void A_scroll_view_comes_back_where_its_caller_left_it()
    {
        var (isShown, position) = (true, Vector2.Zero);
        using var game = Drawing(() =>
        {
            if (!isShown)
                return;

            // Disposed when the callback returns, which closes the view after its rows.
            using var list = Gui.ScrollView(ref position);
            for (var i = 0; i < 100; i++)
                Gui.Button($"Row {i}");
        });
        game.Step();
        // The finger moves up from 800 to 300, which scrolls the list by 500.
        game.Drag([new(200, 800), new(200, 300)], rest: 1);
        Assert.Equal(500, position.Y, tolerance: 1);

        isShown = false;
        game.Step();
        isShown = true;
        game.Step(2);

        // After a frame without the view, its offset has to come from the position variable that
        // the caller kept.
        Assert.Equal(500, game.OnScreen<ScrollArea>().Single().Offset, tolerance: 1);
    }

    private static TestGame Drawing(Action draw) =>
        TestGame.Bare(binder => binder.Root.Add(new Canvas(0).With(new GuiSurface(draw).Stretch())));
}

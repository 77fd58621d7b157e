/*
 * Lays out small trees of elements on a canvas and compares the resulting slots with sums done by
 * hand, in units of a screen 540 wide and 960 high. LayOutNow gives the result at once, so no
 * frames are run. The static Screen values are changed after a RunScope has been opened.
 */
namespace Vorn.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void A_row_shares_what_fixed_children_leave_and_skips_inactive_ones()
    {
        using var run = new RunScope();
        UIElement[] cells =
        [
            new UIElement().Sized(100, 20),
            new UIElement().Sized(50).Inactive(),
            new UIElement().Flexible(1),
            new UIElement().Flexible(3),
        ];
        var row = new Row(10).StretchX(20).Padded(40, 5).At(Anchors.Bottom).With(cells);

        new Canvas(0).With(row).LayOutNow();

        // Margins of 20 leave 500 of the 540 units, and a height of 20 with 5 above and below
        // makes 30, so the top is at 960 - 30 = 930.
        Assert.Equal(new Rect(20, 930, 500, 30), row.Slot);
        // Inside the padding there are 420 units. The fixed 100 and two gaps of 10 leave 300,
        // shared 1 to 3 as 75 and 225. The inactive cell takes neither width nor a gap.
        Assert.Equal(
            [(40, 100), (150, 75), (235, 225)],
            cells.Where(cell => cell.IsActiveSelf).Select(cell => (cell.Slot.X, cell.Slot.Width)));
    }

    [Fact]
    public void A_column_grows_with_wrapped_text_which_stays_within_its_width()
    {
        using var run = new RunScope();
        var label = new Label("one two three four five six seven eight", new TextStyle(20)) { Wraps = true };
        var column = new Column().Sized(width: 150).Padded(10, 10).With(label);

        new Canvas(0).With(column).LayOutNow();

        Assert.InRange(label.Slot.Width, 80, 130);
        // The padding of 20 and three or four lines of 26.
        Assert.InRange(column.Slot.Height, 20 + 3 * 26, 20 + 4 * 26);
    }

    [Fact]
    public void Every_canvas_but_the_one_that_holds_the_top_strip_begins_below_it()
    {
        using var run = new RunScope();
        Screen.TopInset = 90;
        var (below, holder) = (new UIElement().StretchX().Sized(height: 20).At(Anchors.Top), new UIElement().StretchX().Sized(height: 20).At(Anchors.Top));
        new Canvas(0).With(below).LayOutNow();
        new Canvas(1) { HoldsTopInset = true }.With(holder).LayOutNow();

        Assert.Equal((90f, 0f), (Vector2.Transform(Vector2.Zero, below.LocalToWorld).Y, Vector2.Transform(Vector2.Zero, holder.LocalToWorld).Y));
    }

    /// <summary>
    /// At 1920 by 1080 the height decides: 1.125 pixels a unit make the column 607.5 wide, so its
    /// left edge is at 656.25. At 270 by 960 the width decides: half a pixel a unit makes it 480
    /// high, from 240 to 720.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 960, 540, 270, 480)]
    [InlineData(1920, 1080, 656.25f, 0, 0, 0)]
    [InlineData(270, 960, 270, 720, 540, 960)]
    public void The_column_is_centred_in_any_window(int width, int height, float pixelX, float pixelY, float x, float y)
    {
        using var run = new RunScope();
        Screen.Resize(width, height);

        Assert.Equal(0, Vector2.Distance(new(x, y), Screen.ToUnits(new(pixelX, pixelY))), 2);
    }
}

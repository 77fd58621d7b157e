/*
 * Scrolls a list of 10,000 items to its middle and then swaps in a list of two, checking the texts
 * by their height on screen and the number of cells made.
 */
namespace Vorn.Tests;

public sealed class EndlessListTests
{
    [Fact]
    public void A_few_cells_show_any_part_of_a_long_list()
    {
        using var game = TestGame.Bare();
        var list = new EndlessList<int, Cell>(() => new Label("", new TextStyle(18)).Add(new Cell()), cellSize: 90)
        {
            Spacing = 10,
        };
        game.Root.Add(new Canvas(0)).Add(list.Sized(200, 290));
        string TextAt(float y) => game.OnScreen<Label>().Single(label => MathF.Abs(label.Position.Y - y) < 1).Text;

        list.SetItems(Enumerable.Range(0, 10_000));
        list.Offset = list.OffsetOf(5000, alignment: 0.5f);
        // Cells of 90 with gaps of 10 repeat every 100, so around the centred 5000 at 480 its
        // neighbours sit at 380 and 580.
        Assert.Equal(["4999", "5000", "5001"], new float[] { 380, 480, 580 }.Select(TextAt));
        Assert.InRange(game.All<Cell>().Count(), 4, 12);

        list.SetItems([7, 8]);
        Assert.Equal(["7", "8"], game.Texts);
        // The old offset lies far beyond two items, so the list has to return to its start.
        Assert.Equal("7", TextAt(380));
    }

    private sealed class Cell : SceneComponent, IListCell<int>
    {
        public void UpdateContent(int item) => Object.Require<Label>().Text = $"{item}";
    }
}

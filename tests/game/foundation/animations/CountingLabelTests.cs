/*
 * Checks two ways a label counts towards a number over game steps, reading its text after stepping
 * a bare game.
 */
using _vorn.UI;

namespace Vorn.Tests;

public sealed class CountingLabelTests
{
    [Fact]
    public void A_reward_counts_up_in_whole_numbers()
    {
        using var game = TestGame.Bare();
        var label = game.Root.Add(Ui.RewardLabel());
        var animation = label.Require<DigitUIElementAnimation>();
        animation.SetTo(3);

        animation.Run();
        // The query is lazy: the forty steps run only when Distinct and ToList enumerate it below.
        var shown = Enumerable.Range(0, 40).Select(_ =>
        {
            game.Step();
            return label.Text;
        });

        Assert.Equal(["+0<sprite=0>", "+1<sprite=0>", "+2<sprite=0>", "+3<sprite=0>"], shown.Distinct().ToList());
    }

    /// <summary>
    /// Counting starts at the number inside the text, or at 0 if there is none; when that number
    /// already equals the target, the whole text stays.
    /// </summary>
    [Theory]
    [InlineData("place 12 of all", 20, "12", "20")]
    [InlineData("nothing", 20, "0", "20")]
    [InlineData("place 12 of all", 12, "place 12 of all", "place 12 of all")]
    public void A_number_counts_from_what_the_label_shows(string text, int target, string first, string last)
    {
        using var game = TestGame.Bare();
        var label = Ui.Text(text, 10);

        label.DOTextNumber(target, duration: 2, "0");
        game.Step();
        Assert.Equal(first, label.Text);

        game.Run(2);
        Assert.Equal(last, label.Text);
    }
}

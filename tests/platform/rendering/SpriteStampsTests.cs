/*
 * Compares the two ways to get a sprite's bitmap: GetNear, which shares one over similar sizes and
 * returns a matrix that fits it to its place, and Get, which makes one for each size.
 */
namespace Vorn.Tests;

public sealed class SpriteStampsTests
{
    [Fact]
    public void A_zooming_view_shares_one_bitmap_over_sizes_a_few_percent_apart_and_fits_it_to_each_place()
    {
        using var game = TestGame.Bare();
        using var stamps = new SpriteStamps();
        var star = App.Content.Sprite("icons/star");
        var center = new Vector2(100.4f, 50.7f);
        float[] sizes = [19.5f, 19.8f, 20.1f];
        // About 19.87. Shared sizes lie a sixteenth of a doubling apart, and all three sizes are
        // nearest to step 69.
        var kept = MathF.Pow(2, 69 / 16f);

        var near = sizes.Select(size => stamps.GetNear(star, Color.White, center, new(size, 0), new(0, size))).ToList();
        var exact = sizes.Select(size => stamps.Get(star, Color.White, center, new(size, 0), new(0, size)).Image).ToList();

        Assert.Single(near.Select(stamp => stamp.Image).Distinct());
        Assert.Equal(sizes.Length, exact.Distinct().Count());
        foreach (var ((image, toPixels), size) in near.Zip(sizes))
        {
            // The bitmap's middle, counted between pixel centres, must land on the requested
            // centre.
            var reach = (image.Width - 1) / 2f;
            Assert.True(Vector2.Distance(center, Vector2.Transform(new(reach), toPixels)) < 0.01f);
            // The horizontal scale times the kept size gives the size asked for: 19.5 needs about
            // 0.981.
            Assert.InRange(toPixels.M11 * kept, size - 0.01f, size + 0.01f);
        }
    }
}

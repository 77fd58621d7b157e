/*
 * Probes one tilted bar with a small square and a small circle at the same centre, expecting both
 * checks to agree.
 */
using Nerovan.Bots;

namespace Vorn.Tests;

public sealed class BotUtilityTests
{
    /// <summary>
    /// The bar reaches 2 along the diagonal: (1.5, 1.5) is 2.12 away and touches by the probe's
    /// size, (2, 2) at 2.83 does not.
    /// </summary>
    private static readonly SegmentModel s_diagonalBar = new(Vector2.Zero, Width: 4, Height: 1, Angle: 45, Amount: 1);

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1.5, 1.5, true)]
    [InlineData(1, -1, false)]
    [InlineData(2, 2, false)]
    public void A_turned_rectangle_meets_only_what_lies_along_it(float x, float y, bool meets)
    {
        var center = new Vector2(x, y);

        Assert.Equal(meets, BotUtility.IsSegmentIntersectSegment(s_diagonalBar, new SegmentModel(center, 0.5f, 0.5f, 0, 1)));
        Assert.Equal(meets, BotUtility.IsSegmentIntersectCircle(s_diagonalBar, center, 0.25f));
    }
}

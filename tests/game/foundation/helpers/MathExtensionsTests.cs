/*
 * Checks the listing of all k-element subsets against a plain count through bit masks, then on a
 * list too long for such masks.
 */
using Nerovan.Extensions;

namespace Vorn.Tests;

public sealed class MathExtensionsTests
{
    [Fact]
    public void Subsets_come_in_the_order_of_their_masks()
    {
        int[] list = [10, 11, 12, 13, 14, 15, 16];
        for (var k = 0; k <= list.Length + 1; k++)
        {
            // The highest bit stands for the first element, so for k = 2 mask 0000011 comes first
            // and gives [15, 16]. Sizes 0 and 8 give no subsets.
            var expected = Enumerable.Range(1, (1 << list.Length) - 1)
                .Where(mask => MathExtensions.numberOfSetBits(mask) == k)
                .Select(mask => list.Where((_, position) => (mask >> (list.Length - 1 - position) & 1) == 1).ToArray());

            Assert.Equal(expected, Subsets(list, k));
        }
    }

    [Fact]
    public void Subsets_of_a_list_wider_than_any_mask_are_complete()
    {
        var pairs = Subsets([.. Enumerable.Range(0, 70)], 2);

        Assert.Equal(70 * 69 / 2, pairs.Count);
        Assert.Equal([68, 69], pairs[0]);
        Assert.Equal([0, 1], pairs[^1]);
    }

    private static List<int[]> Subsets(int[] list, int k)
    {
        List<int[]> result = [];
        MathExtensions.GetAllCombinationsUsingBits(result, list, k);
        return result;
    }
}

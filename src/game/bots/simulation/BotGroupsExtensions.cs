/*
 * Works out how many fighters of one group outlive its crossings with groups of other owners. The
 * group is cut into rectangles along its path, as is each hostile group in turn, and every overlap
 * takes fighters from the rectangle it touches. The sum of what remains is returned and the
 * simulation is left unchanged, so the caller has to store it.
 */
using System.Runtime.InteropServices;
using Nerovan.Tools;

namespace Nerovan.Bots.Extensions;

/// <summary>Estimates the losses where groups of different owners cross, seeing each as a chain of rectangles.</summary>
public static class BotGroupsExtensions
{
    private const float WaveSize = BotBuildingsExtensions.WaveSize;

    /// <summary>What is left of one group. Each pair of rectangles that meet costs it the whole of the other group.</summary>
    public static float CalculateGroupsIntersectionAmount(this Simulation simulation, int index)
    {
        var groups = simulation.Groups;
        var fightersInSegment = simulation.Preset.FightersInSegment;
        var own = ThreadSafeListPool<SegmentModel>.Get();
        var others = ThreadSafeListPool<SegmentModel>.Get();

        GenerateSegments(own, groups[index], simulation.Paths[index], fightersInSegment);
        for (var i = 0; i < groups.Length; i++)
        {
            if (groups[i].Owner == groups[index].Owner || groups[i].Amount <= 0)
                continue;

            others.Clear();
            GenerateSegments(others, groups[i], simulation.Paths[i], fightersInSegment);
            // The span gives references into the list, so losses stay in its entries and add up
            // over the hostile groups.
            foreach (ref var segment in CollectionsMarshal.AsSpan(own))
                segment.Amount -= GetKilledAmountFromSegment(segment, others, groups[i].Amount);
        }

        var survivors = 0f;
        foreach (var segment in own)
            survivors += segment.Amount;

        ThreadSafeListPool<SegmentModel>.Return(own);
        ThreadSafeListPool<SegmentModel>.Return(others);
        return survivors;
    }

    /// <summary>Appends a group's rectangles, laid back from its head toward its source.</summary>
    public static void GenerateSegments(
        List<SegmentModel> segments, in GroupModel group, in PathModel path, int fightersInSegment)
    {
        // The distance between two waves, shared among the fighters of one: a delay of 0.5 at
        // speed 4 with waves of 10 would give 0.2 each.
        var lengthPerFighter = group.BurstDelay * group.Speed / WaveSize;
        var widthPerFighter = group.SegmentLen * 2 / WaveSize;
        var offset = 0f;
        // Needs fightersInSegment above 0, or left never shrinks. With 5, a group of 12 becomes 5,
        // 5 and 2.
        for (var left = group.Amount; left > 0; left -= fightersInSegment)
        {
            var amount = Math.Min(left, fightersInSegment);
            var length = lengthPerFighter * amount;
            // When the chain is longer than the way covered so far, its tail gathers at the start
            // of the path.
            path.TracePath(Math.Max(path.AccumulatedLength - offset, 0), out var center, out var angle);
            segments.Add(new SegmentModel(center, length, widthPerFighter * Math.Min(amount, WaveSize), angle, amount));
            offset += length;
        }
    }

    private static float GetKilledAmountFromSegment(in SegmentModel segment, List<SegmentModel> enemies, float enemyAmount)
    {
        var killed = 0f;
        foreach (ref readonly var enemy in CollectionsMarshal.AsSpan(enemies))
        {
            if (BotUtility.IsSegmentIntersectSegment(segment, enemy))
                killed += enemyAmount;
        }

        // The cap keeps a rectangle from falling below 0: two overlaps with a group of 8 make 16,
        // but 5 fighters lose just 5.
        return Math.Min(killed, segment.Amount);
    }
}

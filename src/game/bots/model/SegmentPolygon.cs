using System.Runtime.CompilerServices;

namespace Nerovan.Bots;

/// <summary>The four corners of a turned rectangle, held without an array.</summary>
[InlineArray(4)]
public struct SegmentPolygon
{
    private Vector2 _firstPoint;

    public SegmentPolygon(Vector2 center, float width, float height, float rotation) =>
        BotUtility.CalculateBounds(this, center, width, height, rotation);
}

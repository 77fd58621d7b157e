/*
 * Lays children out along one axis, 0 for x and 1 for y, so that Row and Column share the code.
 * Measuring and arranging both start from Budget, which adds up the fixed lengths and the flex.
 * Flexible children then split what is left through Share, and Justify counts only when there is
 * no flex to use it up.
 */
namespace Vorn.Platform;

/// <summary>A panel that lines its active children up. Across the line each sits by its anchor, or stretches.</summary>
public abstract class LinearLayout : Panel
{
    private readonly int _axis;

    private protected LinearLayout(int axis, float spacing)
    {
        _axis = axis;
        Spacing = spacing;
    }

    public float Spacing { get; set; }

    /// <summary>Where the children go when they leave space over.</summary>
    public Align Justify { get; set; } = Align.Center;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (fixedLength, totalFlex) = Budget(availableWidth);
        var size = Vector2.Zero;
        size[_axis] = -Spacing;
        foreach (var child in new ActiveChildren(this, floating: false))
        {
            // A flexible child of a row is measured at the width it will get, as its height may
            // depend on that.
            var wanted = child.Measure(
                _axis == 0 && child.Flex is { } flex ? Share(availableWidth - fixedLength, flex, totalFlex) : availableWidth);
            size[_axis] += wanted[_axis] + Spacing;
            size[1 - _axis] = MathF.Max(size[1 - _axis], wanted[1 - _axis]);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    private protected override void ArrangeChildren(Rect space)
    {
        var (fixedLength, totalFlex) = Budget(space.Width);
        var spare = space.Size[_axis] - fixedLength;
        var corner = space.Corner;
        // The spare length may be negative, in which case the overflow is shifted by the same
        // rule.
        if (totalFlex <= 0)
            corner[_axis] += spare * (int)Justify / 2;

        foreach (var child in new ActiveChildren(this, floating: false))
        {
            var size = space.Size;
            size[_axis] = child.Flex is { } flex ? Share(spare, flex, totalFlex) : child.Measure(space.Width)[_axis];
            child.PlaceIn(new Rect(corner, size), fillX: _axis == 0, fillY: _axis == 1);
            corner[_axis] += size[_axis] + Spacing;
        }
    }

    /// <summary>
    /// The test on flex also avoids dividing zero by zero when all flex is 0.
    /// </summary>
    private static float Share(float spare, float flex, float totalFlex) => flex > 0 ? MathF.Max(spare, 0) * flex / totalFlex : 0;

    private (float FixedLength, float TotalFlex) Budget(float availableWidth)
    {
        // Starting at -Spacing leaves one gap fewer than children: three of 20 with spacing 5 give
        // -5 + 3 * 25 = 70. A flexible child adds only its gap.
        var (length, flex) = (-Spacing, 0f);
        foreach (var child in new ActiveChildren(this, floating: false))
        {
            length += Spacing + (child.Flex is null ? child.Measure(availableWidth)[_axis] : 0);
            flex += child.Flex ?? 0;
        }

        return (length, flex);
    }
}

/// <summary>Children from left to right.</summary>
public class Row(float spacing = 0) : LinearLayout(0, spacing);

/// <summary>Children from top to bottom.</summary>
public class Column(float spacing = 0) : LinearLayout(1, spacing);

namespace Vorn.Platform;

/// <summary>Sizing and placing elements while building a screen. Each returns the element.</summary>
public static class Placement
{
    public static T Sized<T>(this T element, float? width = null, float? height = null) where T : UIElement
    {
        element.Width = width ?? element.Width;
        element.Height = height ?? element.Height;
        return element;
    }

    /// <summary>Anchors the element, offset by x to the right and y down.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : UIElement
    {
        element.Anchor = anchor;
        element.LocalPosition = new Vector2(x, y);
        return element;
    }

    /// <summary>Anchors the element over its parent, as a badge is: see <see cref="UIElement.IsFloating"/>.</summary>
    public static T Floating<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : UIElement
    {
        element.IsFloating = true;
        return element.At(anchor, x, y);
    }

    /// <summary>Fills the space it is given, but for margins.</summary>
    public static T Stretch<T>(this T element, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : UIElement
    {
        (element.StretchesX, element.StretchesY) = (true, true);
        element.Margin = new Insets(left, top, right, bottom);
        return element;
    }

    /// <summary>Fills the width it is given, but for a margin on both sides.</summary>
    public static T StretchX<T>(this T element, float margin = 0) where T : UIElement
    {
        element.StretchesX = true;
        element.Margin = element.Margin with { Left = margin, Right = margin };
        return element;
    }

    /// <inheritdoc cref="UIElement.Flex"/>
    public static T Flexible<T>(this T element, float share = 1) where T : UIElement
    {
        element.Flex = share;
        return element;
    }

    public static T Padded<T>(this T element, float horizontal, float vertical) where T : UIElement
    {
        element.Padding = new Insets(horizontal, vertical);
        return element;
    }
}

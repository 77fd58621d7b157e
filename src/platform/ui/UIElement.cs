namespace Vorn.Platform;

/// <summary>
/// A rectangle of the user interface, in screen units with y down. Its parent lays it out, by its anchor or in a row,
/// column or grid; <see cref="SceneObject.LocalPosition"/> is an offset from that place, so tweens never fight the layout.
/// Alpha and interactability apply to everything below it.
/// </summary>
public class UIElement : SceneObject, IFading
{
    /// <summary>A fixed width, or null for that of the content.</summary>
    public float? Width { get; set; }

    /// <summary>A fixed height, or null for that of the content.</summary>
    public float? Height { get; set; }

    /// <summary>The point of the element, from (0, 0) to (1, 1), that lies on the same point of the space it is given.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point, from (0, 0) to (1, 1), that the element scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    public bool StretchesX { get; set; }

    public bool StretchesY { get; set; }

    /// <summary>Space kept free around the element.</summary>
    public Insets Margin { get; set; }

    /// <summary>Space kept free between the element's edge and its children.</summary>
    public Insets Padding { get; set; }

    /// <summary>In a row or column: its share of the space that the others leave, instead of a size of its own.</summary>
    public float? Flex { get; set; }

    /// <summary>
    /// Placed by its anchor over the whole parent, outside its row, column or grid, and not counted in its size.
    /// </summary>
    public bool IsFloating { get; set; }

    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer stops here. Buttons, scroll areas and popups block it.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Where the last layout put the element, in its parent's space. See <see cref="LayOutNow"/>.</summary>
    public Rect Slot { get; private set; }

    /// <summary>The element's rectangle in its own space, as of the last layout.</summary>
    public Rect Bounds => new(Vector2.Zero, Slot.Size);

    /// <summary>The screen position of the pivot.</summary>
    public override Vector2 Position
    {
        get
        {
            LayOutNow();
            return Vector2.Transform(Pivot * Slot.Size, LocalToWorld);
        }

        set
        {
            LayOutNow();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - Slot.Corner - Pivot * Slot.Size;
        }
    }

    /// <summary>Whether the element is active and neither it nor anything above it refuses input.</summary>
    public virtual bool IsUsable => IsActive && Interactable && (Parent is not UIElement parent || parent.IsUsable);

    internal override Matrix3x2 LocalToParent =>
        Matrix3x2.CreateTranslation(-Pivot * Slot.Size)
        * base.LocalToParent
        * Matrix3x2.CreateTranslation(Slot.Corner + Pivot * Slot.Size);

    private protected virtual float CornerRadius => 0;

    /// <summary>Layout happens before drawing and hit testing; call this to read sizes and slots at any other time.</summary>
    public void LayOutNow()
    {
        if (Parent is not UIElement parent)
        {
            Arrange(RootSlot);
            return;
        }

        parent.LayOutNow();
        if (!IsActiveSelf)
            parent.PlaceByAnchor(this);
    }

    /// <summary>The size the element asks for, margins included, when it may be as wide as given.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Size;

        var content = MeasureContent((Width ?? availableWidth - Margin.Size.X) - Padding.Size.X) + Padding.Size;
        return new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
    }

    /// <summary>Puts the element in a space: filling it where it stretches, by its anchor where it does not.</summary>
    internal void PlaceIn(Rect space, bool fillX = false, bool fillY = false)
    {
        (fillX, fillY) = (fillX || StretchesX, fillY || StretchesY);
        var wanted = fillX && fillY ? space.Size : Measure(space.Width);
        var size = new Vector2(fillX ? space.Width : wanted.X, fillY ? space.Height : wanted.Y);
        Arrange(Margin.Shrink(new Rect(space.Corner + (space.Size - size) * Anchor, size)));
    }

    internal void Paint(Painter painter)
    {
        if (Alpha <= 0)
            return;

        using var _ = painter.Save();
        painter.Transform(LocalToParent);
        painter.Opacity *= MathF.Min(Alpha, 1);
        Draw(painter);
        if (ClipsChildren)
            painter.Clip(Bounds, CornerRadius);
        foreach (var child in new ActiveChildren(this))
            child.Paint(painter);
    }

    /// <summary>The topmost element that blocks the pointer at a point of the parent's space. Invisible ones don't.</summary>
    internal UIElement? HitTest(Vector2 point)
    {
        if (!IsActive || Alpha <= 0 || !Matrix3x2.Invert(LocalToParent, out var toLocal))
            return null;

        var local = Vector2.Transform(point, toLocal);
        var isInside = Covers(local);
        for (var i = Children.Count - 1; i >= 0 && (isInside || !ClipsChildren); i--)
        {
            if ((Children[i] as UIElement)?.HitTest(local) is { } hit)
                return hit;
        }

        return isInside && BlocksPointer ? this : null;
    }

    /// <summary>Draws the element within <see cref="Bounds"/>, below its children.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>The size of what is inside, without padding. By default that of the largest child.</summary>
    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in new ActiveChildren(this, floating: false))
            size = Vector2.Max(size, child.Measure(availableWidth));
        return size;
    }

    private protected virtual Rect RootSlot => new(Vector2.Zero, Screen.Size);

    private protected virtual bool Covers(Vector2 localPoint) => Bounds.Contains(localPoint);

    private protected virtual void ArrangeChildren(Rect space)
    {
        foreach (var child in new ActiveChildren(this, floating: false))
            child.PlaceIn(space);
    }

    private void PlaceByAnchor(UIElement child) => child.PlaceIn(child.IsFloating ? Bounds : Padding.Shrink(Bounds));

    private void Arrange(Rect slot)
    {
        Slot = slot;
        ArrangeChildren(Padding.Shrink(Bounds));
        foreach (var child in new ActiveChildren(this, floating: true))
            PlaceByAnchor(child);
    }
}

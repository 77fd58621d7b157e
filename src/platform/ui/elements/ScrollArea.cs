namespace Vorn.Platform;

/// <summary>A window onto taller or wider content, moved by dragging or the wheel. A flick glides on.</summary>
public class ScrollArea : Panel, IDragHandler, IWheelHandler
{
    private const float WheelSpeed = 700;
    private const float Friction = 7;
    private const float ThumbWidth = 4;

    private static readonly Color s_thumb = Color.Rgb(0x66788C).WithAlpha(0.4f);

    private float _offset;
    private float _velocity;
    private bool _isDragged;

    public ScrollArea(UIElement content)
    {
        Content = Add(content);
        BlocksPointer = true;
        ClipsChildren = true;
        Add(new Glide(this));
    }

    /// <summary>Raised when the offset has changed, for whatever reason.</summary>
    public event Action? Scrolled;

    public UIElement Content { get; }

    /// <summary>Whether the player can move the content.</summary>
    public bool IsDraggable { get; set; } = true;

    /// <summary>Whether the content moves sideways. There is no thumb then.</summary>
    public bool IsHorizontal { get; init; }

    /// <summary>How far the content has moved up, or left. Setting it stops a glide.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _velocity = 0;
            LayOutNow();
            MoveTo(value);
        }
    }

    /// <summary>The largest offset, as of the last layout.</summary>
    public float MaxOffset { get; private set; }

    private int Axis => IsHorizontal ? 0 : 1;

    void IDragHandler.OnDrag(Vector2 screenPoint, Vector2 movement)
    {
        if (!IsDraggable)
            return;

        _isDragged = true;
        _velocity = float.Lerp(_velocity, -movement[Axis] / MathF.Max(Time.UnscaledDelta, 0.008f), 0.5f);
        MoveTo(_offset - movement[Axis] / LossyScale[Axis]);
    }

    void IDragHandler.OnDragEnd() => _isDragged = false;

    void IWheelHandler.OnWheel(float notches) => _velocity -= IsDraggable ? notches * WheelSpeed : 0;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (MaxOffset < 1 || IsHorizontal)
            return;

        var track = Padding.Shrink(Bounds);
        var length = MathF.Max(track.Height * track.Height / (track.Height + MaxOffset), 30);
        var top = track.Y + (track.Height - length) * _offset / MaxOffset;
        painter.Fill(new Rect(Bounds.Right - 2 * ThumbWidth, top, ThumbWidth, length), s_thumb, ThumbWidth);
    }

    private protected override void ArrangeChildren(Rect space)
    {
        var length = Content.Measure(space.Width)[Axis];
        MaxOffset = MathF.Max(length - space.Size[Axis], 0);
        _offset = MathF.Min(_offset, MaxOffset);
        Content.PlaceIn(IsHorizontal
            ? space with { X = space.X - _offset, Width = length }
            : space with { Y = space.Y - _offset, Height = length });
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        if (offset == _offset)
            return;

        _offset = offset;
        Scrolled?.Invoke();
    }

    private sealed class Glide(ScrollArea area) : SceneComponent
    {
        protected internal override void OnUpdate()
        {
            if (MathF.Abs(area._velocity) < 1)
                return;

            if (!area._isDragged)
                area.MoveTo(area._offset + area._velocity * Time.UnscaledDelta);
            area._velocity *= MathF.Exp(-Friction * Time.UnscaledDelta * (area._isDragged ? 3 : 1));
        }

        protected override void OnDisable() => area._velocity = 0;
    }
}

namespace Vorn.Platform;

/// <summary>
/// What a press would do: the element that takes it, and which of that element's parts are switched on. A button that
/// swaps its parts, a price for an advertisement say, has turned into another action in place.
/// </summary>
internal readonly struct PressAction
{
    private readonly UIElement[] _parts;

    private PressAction(UIElement? target, UIElement[] parts) => (Target, _parts) = (target, parts);

    public UIElement? Target { get; }

    public static PressAction Of(UIElement? target) =>
        new(target, target is null ? [] : [.. target.GetAllInChildren<UIElement>().Where(part => part.IsActive)]);

    public bool IsSameAs(PressAction other) => Target == other.Target && _parts.AsSpan().SequenceEqual(other._parts);
}

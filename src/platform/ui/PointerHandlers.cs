namespace Vorn.Platform;

/// <summary>An element that answers the pointer on itself or on anything below it.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 screenPoint);

    /// <summary>The press has ended; it is a click when the pointer is still on the element and did not drag.</summary>
    void OnRelease(bool isClick);
}

/// <summary>An element that takes a press over, from whatever is inside it, once the pointer moves.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 screenPoint, Vector2 movement);

    void OnDragEnd();
}

/// <summary>An element that answers the wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

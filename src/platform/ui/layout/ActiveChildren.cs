namespace Vorn.Platform;

/// <summary>
/// Walks an element's switched-on child elements without allocating: all, or only those that do or don't float.
/// </summary>
internal struct ActiveChildren(UIElement parent, bool? floating = null)
{
    private int _index = -1;

    public readonly UIElement Current => (UIElement)parent.Children[_index];

    public readonly ActiveChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < parent.Children.Count)
        {
            if (parent.Children[_index] is UIElement { IsActiveSelf: true, IsDestroyed: false } child
                && child.IsFloating == (floating ?? child.IsFloating))
                return true;
        }

        return false;
    }
}

namespace Vorn.Platform;

/// <summary>
/// Turns the calls of the <see cref="Gui"/> into ordinary elements, which bring layout, drawing and the pointer with them.
/// An element is kept for as long as the same call comes at the same place.
/// </summary>
internal sealed class GuiPass(UIElement surface)
{
    private static readonly RunLocal<GuiPass?> s_current = new(() => null);

    private readonly Node _root = new("", surface, surface);
    private readonly Stack<Node> _open = new();

    public static GuiPass Current => s_current.Value ?? throw new InvalidOperationException("No GUI surface is being drawn.");

    public UIElement Surface => surface;

    public void Run(Action draw)
    {
        s_current.Value = this;
        Enter(_root);
        Log.Guard(draw);
        while (_open.Count > 0)
            Close();
        s_current.Value = null;
    }

    public T Next<T>(string key, Func<T> create) where T : UIElement => (T)Match(key, create, null).Element;

    /// <summary>Like <see cref="Next"/>, and what follows goes inside the element, or inside a part of it.</summary>
    public T Open<T>(string key, Func<T> create, Func<T, UIElement>? inside = null) where T : UIElement
    {
        var node = Match(key, create, inside);
        Enter(node);
        return (T)node.Element;
    }

    public void Close() => _open.Pop().DropUnvisited();

    private void Enter(Node node)
    {
        node.Visited = 0;
        _open.Push(node);
    }

    private Node Match<T>(string key, Func<T> create, Func<T, UIElement>? inside) where T : UIElement
    {
        var group = _open.Peek();
        var old = group.Children.ElementAtOrDefault(group.Visited);
        if (old is null || old.Key != key || old.Element.GetType() != typeof(T))
        {
            group.DropUnvisited();
            var element = create();
            if (group.Inside is Row)
                element.Flexible();
            else
                element.StretchesX = key != nameof(Gui.Area);
            group.Children.Add(new Node(key, group.Inside.Add(element), inside?.Invoke(element) ?? element));
        }

        return group.Children[group.Visited++];
    }

    private sealed record Node(string Key, UIElement Element, UIElement Inside)
    {
        public List<Node> Children { get; } = [];

        public int Visited { get; set; }

        public void DropUnvisited()
        {
            for (var i = Visited; i < Children.Count; i++)
                Children[i].Element.Destroy();
            Children.RemoveRange(Visited, Children.Count - Visited);
        }
    }
}

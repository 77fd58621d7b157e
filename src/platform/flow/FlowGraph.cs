namespace Vorn.Platform;

/// <summary>
/// Decides which screen shows. It enters its first node when it starts and then follows the <see cref="FlowEvents"/>;
/// a node ignores those it has no edge for. Popups open and close over any node.
/// </summary>
public sealed class FlowGraph : SceneComponent
{
    private readonly List<FlowNode> _nodes = [];
    private readonly List<(View View, string OpenOn, string[] CloseOn)> _popups = [];

    /// <summary>Raised with the node that was left, if any, and the one that was entered.</summary>
    public event Action<FlowNode?, FlowNode>? NodeChanged;

    public FlowNode? ActiveNode { get; private set; }

    public FlowNode AddNode(string name, View view)
    {
        _nodes.Add(new FlowNode(name, view));
        return _nodes[^1];
    }

    public void AddPopup(View view, string openOn, params string[] closeOn) => _popups.Add((view, openOn, closeOn));

    public FlowNode? FindNode(string name) => _nodes.Find(node => node.Name == name);

    public void GoTo(FlowNode node)
    {
        var previous = ActiveNode;
        ActiveNode = node;
        Log.Info($"Screen: {node.Name}");
        previous?.View.Hide();
        node.View.Show(instantly: previous is null);
        NodeChanged?.Invoke(previous, node);
    }

    protected override void OnStart()
    {
        FlowEvents.Handled += Follow;
        GoTo(_nodes[0]);
    }

    protected override void OnDestroy() => FlowEvents.Handled -= Follow;

    private void Follow(string flowEvent)
    {
        foreach (var (view, openOn, closeOn) in _popups)
        {
            if (flowEvent == openOn)
                view.Show();
            else if (closeOn.Contains(flowEvent))
                view.Hide();
        }

        if (ActiveNode?.Follow(flowEvent) is { } target)
            GoTo(target);
    }
}

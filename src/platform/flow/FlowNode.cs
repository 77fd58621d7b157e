namespace Vorn.Platform;

/// <summary>A place in the user interface: the view that shows there and the events that lead on.</summary>
public sealed class FlowNode(string name, View view)
{
    private readonly Dictionary<string, FlowNode> _edges = [];

    public string Name { get; } = name;

    public View View { get; } = view;

    /// <summary>Adds an edge and returns this node.</summary>
    public FlowNode On(string flowEvent, FlowNode target)
    {
        _edges.Add(flowEvent, target);
        return this;
    }

    internal FlowNode? Follow(string flowEvent) => _edges.GetValueOrDefault(flowEvent);
}

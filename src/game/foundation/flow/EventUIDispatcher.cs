/// <summary>
/// Where code meets the graph of screens. Code raises a named event, the handlers of that name run, and the graph
/// decides what opens or closes.
/// </summary>
public sealed class EventUIDispatcher(FlowGraph graphController) : SceneComponent
{
    private readonly FlowGraph _graphController = graphController;
    private readonly Dictionary<string, List<Action>> _handlers = [];

    public event Action? MovedToMenu;

    public FlowGraph GraphController => _graphController;

    /// <summary>Queues an event. Its handlers run after the current phase of the frame.</summary>
    public void Raise(string eventString) => FlowEvents.Raise(eventString);

    public void AddHandler(string eventString, Action handler)
    {
        if (!_handlers.TryGetValue(eventString, out var handlers))
            _handlers[eventString] = handlers = [];
        handlers.Add(handler);
    }

    public void RemoveHandler(string eventString, Action handler) => _handlers.GetValueOrDefault(eventString)?.Remove(handler);

    public void OnEventCame(string eventString)
    {
        foreach (var handler in _handlers.GetValueOrDefault(eventString)?.ToArray() ?? [])
            Log.Guard(handler);
    }

    public void GoToNode(string nodeName)
    {
        var node = _graphController.FindNode(nodeName) ?? throw new ArgumentException($"No node '{nodeName}'.", nameof(nodeName));
        if (node != _graphController.ActiveNode)
            _graphController.GoTo(node);
    }

    public void MoveToMenu()
    {
        GoToNode(UIFlowKeys.MENU_NODE);
        MovedToMenu?.Invoke();
    }

    protected override void OnCreate()
    {
        AddHandler(UIFlowKeys.GO_TO_MENU, () => MovedToMenu?.Invoke());
        FlowEvents.Received += OnEventCame;
    }

    protected override void OnDestroy() => FlowEvents.Received -= OnEventCame;

    public static class UIFlowKeys
    {
        public const string MENU_NODE = "MenuNode";
        public const string GO_TO_MENU = "GoToMenu";
    }
}

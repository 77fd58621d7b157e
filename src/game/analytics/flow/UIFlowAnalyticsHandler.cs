namespace _project.Analytics;

/// <summary>Reports every node of the graph of screens that becomes active.</summary>
public sealed class UIFlowAnalyticsHandler(EventUIDispatcher dispatcher) : IInitializable, IDisposable
{
    // Services are initialized before any component starts, so the graph has not entered its first node yet.
    public void Initialize() => dispatcher.GraphController.NodeChanged += OnNodeChanged;

    public void Dispose() => dispatcher.GraphController.NodeChanged -= OnNodeChanged;

    private static void OnNodeChanged(FlowNode? left, FlowNode entered) => UIFlowAnalytics.TrackFlowNodeEnter(entered);
}

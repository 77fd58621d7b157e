/*
 * Waits in a routine until the graph has an active node, then reports that node and follows the
 * graph's changes until disposal.
 */
namespace _project.Analytics;

/// <summary>Reports every node of the graph of screens that becomes active, from the one it starts with.</summary>
public sealed class UIFlowAnalyticsHandler(EventUIDispatcher dispatcher, SceneRoutinesRunner routinesRunner)
    : IInitializable, IDisposable
{
    private Routine? _flowStartWaitRoutine;

    public void Initialize()
    {
        var graph = dispatcher.GraphController;
        _flowStartWaitRoutine = routinesRunner.StartRoutine(
            Routines.After(Wait.Until(() => graph.ActiveNode is not null), () => OnFlowStarted(graph)));
    }

    public void Dispose()
    {
        // The wait is stopped first so that it can't subscribe after disposal. If it never
        // finished, removing the absent handler does nothing.
        routinesRunner.StopRoutine(_flowStartWaitRoutine);
        _flowStartWaitRoutine = null;
        dispatcher.GraphController.NodeChanged -= OnNodeChanged;
    }

    private static void OnFlowStarted(FlowGraph graphController)
    {
        // The first node became active before this subscription, so it is reported by hand below.
        graphController.NodeChanged += OnNodeChanged;
        if (graphController.ActiveNode is { } first)
            UIFlowAnalytics.TrackFlowNodeEnter(first);
    }

    private static void OnNodeChanged(FlowNode? left, FlowNode entered) => UIFlowAnalytics.TrackFlowNodeEnter(entered);
}

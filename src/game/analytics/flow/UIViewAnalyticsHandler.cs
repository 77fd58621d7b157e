/*
 * Ties a view's show and hide events to UIFlowAnalytics for as long as the component lives. The id
 * and placement given at construction are kept as defaults, while the events use current copies
 * that callers may change and reset.
 */
namespace _project.Analytics;

/// <summary>Reports when a view, such as a popup, starts to show and to hide.</summary>
public sealed class UIViewAnalyticsHandler(
    View view, string id, string placement = "", bool trackShow = true, bool trackHide = true)
    : SceneComponent
{
    private readonly View _view = view;
    private readonly string _id = id;
    private readonly string _placement = placement;
    private readonly bool _trackShow = trackShow;
    private readonly bool _trackHide = trackHide;
    /// <summary>
    /// A changed id stays until it is reset or changed again. If it changes while the view is
    /// shown, the exit is reported under a different id from the enter.
    /// </summary>
    private string _currentId = id;
    /// <summary>
    /// While this is empty, UIFlowAnalytics uses the last node entered.
    /// </summary>
    private string _currentPlacement = placement;

    public void ChangeViewId(string id) => _currentId = id;

    public void ChangeViewPlacement(string placement) => _currentPlacement = placement;

    public void ResetViewId() => _currentId = _id;

    public void ResetViewPlacement() => _currentPlacement = _placement;

    protected override void OnCreate()
    {
        _view.ShowStarted += OnShowStarted;
        _view.HideStarted += OnHideStarted;
    }

    protected override void OnDestroy()
    {
        _view.ShowStarted -= OnShowStarted;
        _view.HideStarted -= OnHideStarted;
    }

    private void OnShowStarted()
    {
        if (_trackShow)
            UIFlowAnalytics.TrackFlowViewEnter(_view, _currentId, _currentPlacement);
    }

    private void OnHideStarted()
    {
        if (_trackHide)
            UIFlowAnalytics.TrackFlowViewExit(_view, _currentId, _currentPlacement);
    }
}

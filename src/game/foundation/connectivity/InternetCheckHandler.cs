/*
 * Apply switches both sets of panels in opposite directions, once on enabling and again whenever
 * the connectivity service reports a status. Returning to the application, by resuming or by
 * regaining focus, asks that service for a new check. Construct has to run before the component is
 * enabled, because OnEnable already uses the service.
 */
using Nerovan.Advertisement;

/// <summary>Shows one set of panels while there is a connection and another while there is none.</summary>
/// <param name="isIgnoreAdvertisementStatus">Shows the online panels always. So does being rid of advertisements.</param>
public sealed class InternetCheckHandler(
    SceneObject[] onlinePanels, SceneObject[] offlinePanels, bool isIgnoreAdvertisementStatus = true) : SceneComponent
{
    private readonly SceneObject[] _onlinePanels = onlinePanels;
    private readonly SceneObject[] _offlinePanels = offlinePanels;
    private readonly bool _isIgnoreAdvertisementStatus = isIgnoreAdvertisementStatus;
    private IConnectivity _onlineCheck = null!;
    private Advertisement _advertisement = null!;

    public void Construct(IConnectivity onlineCheck, Advertisement advertisement) =>
        (_onlineCheck, _advertisement) = (onlineCheck, advertisement);

    protected override void OnEnable()
    {
        _onlineCheck.StatusChanged += Apply;
        // The event tells only of later reports, so the present status is applied by hand.
        Apply(_onlineCheck.IsInternetAvailable);
    }

    /// <summary>
    /// Pairs with OnEnable; otherwise each further enabling would add one more subscription.
    /// </summary>
    protected override void OnDisable() => _onlineCheck.StatusChanged -= Apply;

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            _onlineCheck.Check();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            _onlineCheck.Check();
    }

    private void Apply(bool isConnected)
    {
        // Any one of the three is enough, so the offline panels show only when all are false. The
        // purchase is read anew at each call.
        var isOnline = isConnected || _isIgnoreAdvertisementStatus || _advertisement.IsAdsBought;
        foreach (var panel in _onlinePanels)
            panel.SetActive(isOnline);
        foreach (var panel in _offlinePanels)
            panel.SetActive(!isOnline);
    }
}

/*
 * Picks one of three panel groups from two facts, whether the mode is available and whether there
 * is internet. It listens to both only while enabled, and refreshes on enabling to catch what
 * changed in between.
 */
namespace _vorn.PVP;

/// <summary>Shows the panels for a competitive mode that is open, locked, or open while the device is offline.</summary>
public sealed class UIPvpAvailableChecker(
    SceneObject[] availablePanels, SceneObject[] unavailablePanels, SceneObject[] offlinePanels)
    : SceneComponent
{
    private readonly SceneObject[] _availablePanels = availablePanels;
    private readonly SceneObject[] _unavailablePanels = unavailablePanels;
    private readonly SceneObject[] _offlinePanels = offlinePanels;
    private PvpController? _pvp;
    private IConnectivity _internet = null!;

    public void Construct(PvpController? pvp, IConnectivity internet) => (_pvp, _internet) = (pvp, internet);

    protected override void OnEnable()
    {
        // Without a competitive mode the panels stay as they are.
        if (_pvp is null)
            return;

        _pvp.IsPvpAvailableChanged += OnChanged;
        _internet.StatusChanged += OnChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        _pvp?.IsPvpAvailableChanged -= OnChanged;
        // Runs even if nothing was subscribed, since removing an absent handler does nothing.
        _internet.StatusChanged -= OnChanged;
    }

    /// <summary>
    /// The flag is ignored because it means a different thing for each event; Refresh reads both
    /// states anew.
    /// </summary>
    private void OnChanged(bool state) => Refresh();

    private void Refresh()
    {
        var isAvailable = _pvp is { IsAvailable: true };
        _availablePanels.SetActive(isAvailable && _internet.IsInternetAvailable);
        _unavailablePanels.SetActive(!isAvailable);
        _offlinePanels.SetActive(isAvailable && !_internet.IsInternetAvailable);
    }
}

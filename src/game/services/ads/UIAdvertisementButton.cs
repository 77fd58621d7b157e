/*
 * Ties a button's interactable state to whether an interstitial or a rewarded advertisement is
 * loaded. OnCreate finds the button on the same object, and OnEnable runs Refresh, which sets the
 * state and, if nothing is loaded, can start a wait that enables the button later.
 */
namespace Nerovan.Advertisement;

/// <summary>Keeps the button it is on from being pressed until its kind of advertisement is loaded.</summary>
public sealed class UIAdvertisementButton(
    UIAdvertisementButton.AdType adType = UIAdvertisementButton.AdType.Rewarded,
    bool isWaitForAdsInitializationInRoutine = true) : SceneComponent
{
    private readonly AdType _adType = adType;
    private readonly bool _isWaitForAdsInitializationInRoutine = isWaitForAdsInitializationInRoutine;
    private Advertisement? _advertisement;
    private Button? _button;
    private Routine? _waitingForLoadingRoutine;

    public enum AdType { Rewarded, Interstitial }

    /// <summary>
    /// False when there is no advertisement service, so Refresh then disables the button.
    /// </summary>
    public bool IsAdAvailable => _advertisement is not null
        && (_adType == AdType.Interstitial ? _advertisement.IsInterstitialAvailable : _advertisement.IsRewardedAvailable);

    public void Construct(Advertisement? advertisement) => _advertisement = advertisement;

    public void Refresh()
    {
        // Ends the wait of an earlier Refresh, so that repeated enabling does not pile up waits.
        _waitingForLoadingRoutine?.Stop();
        ToggleInteraction(IsAdAvailable);
        if (!IsAdAvailable && _isWaitForAdsInitializationInRoutine)
            _waitingForLoadingRoutine = StartRoutine(Routines.After(Wait.Until(() => IsAdAvailable), Enable));
    }

    public void Enable() => ToggleInteraction(true);

    public void Disable() => ToggleInteraction(false);

    /// <summary>
    /// Does nothing until OnCreate has found the button.
    /// </summary>
    public void ToggleInteraction(bool isActive) => _button?.Interactable = isActive;

    protected override void OnCreate() => _button = Object.Require<Button>();

    protected override void OnEnable() => Refresh();
}

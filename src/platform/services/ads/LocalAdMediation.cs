/*
 * Plays the part of an ad service by splitting the work between two full-screen helpers and a
 * banner helper. They call back into this component for the fault to act out, the routines that
 * delay their answers, and the record of the latest showing. A caller connects, loads a unit,
 * waits for the answer a frame later and then shows it. Disconnect drops pending answers and
 * listeners, but the key, the consent, the fault and the latest showing stay.
 */
namespace Vorn.Platform;

/// <summary>The ways in which <see cref="LocalAdMediation"/> can be made to fail.</summary>
public enum AdFault { None, FailedStart, NoFill, DisplayFailure, Throws }

/// <summary>
/// Ad mediation without a network: it loads, shows and calls back in the order of a real service, but what it shows are
/// placeholders, and they earn nothing. It runs on unscaled time.
/// </summary>
public sealed class LocalAdMediation : SceneComponent, IAdMediation
{
    private readonly LocalFullScreenAds _interstitials;
    private readonly LocalFullScreenAds _rewarded;
    private readonly LocalBannerAds _banners;
    private string _key = "";
    /// <summary>
    /// Only the status page reads this; loading and showing do not wait for the start.
    /// </summary>
    private bool _isStarted;
    private AdInfo? _latest;
    private DiagnosticsPage? _statusPage;
    private DiagnosticsPage? _latestPage;

    public LocalAdMediation(IAdPlaceholders placeholders)
    {
        // Both helpers share one card and hear the same clicks, so each must check that the card
        // is its own.
        _interstitials = new LocalFullScreenAds(this, placeholders, isRewarded: false);
        _rewarded = new LocalFullScreenAds(this, placeholders, isRewarded: true);
        _banners = new LocalBannerAds(this, placeholders);
    }

    public event Action<AdMediationInfo>? Started;

    public IFullScreenAds Interstitials => _interstitials;

    public IFullScreenAds Rewarded => _rewarded;

    public IBannerAds Banners => _banners;

    /// <summary>
    /// Read at the moment it matters: Throws, FailedStart and DisplayFailure when the call is made,
    /// NoFill when the answer comes. Setting NoFill right after a Load therefore still makes that
    /// load fail.
    /// </summary>
    public AdFault Fault { get; set; }

    /// <summary>Null until a decision was passed on.</summary>
    public bool? HasUserConsent { get; private set; }

    /// <summary>Whether an advertisement covers the game.</summary>
    public bool IsShowing => _interstitials.IsShowing || _rewarded.IsShowing;

    public void SetUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void SetKey(string key) => _key = key;

    public void Connect()
    {
        FailIfBroken();
        if (Fault == AdFault.FailedStart)
            return;

        Answer(() =>
        {
            _isStarted = true;
            Started?.Invoke(new AdMediationInfo(CountryCode: ""));
        });
    }

    public void Disconnect()
    {
        // Routines stop before the helpers are reset; otherwise the answer to an earlier Load
        // could mark a unit as loaded after the reset.
        StopAllRoutines();
        Started = null;
        _isStarted = false;
        _interstitials.Reset();
        _rewarded.Reset();
        _banners.Reset();
    }

    public void ShowMediationDebugger() =>
        (_statusPage ??= Object.Add(new DiagnosticsPage("Mediation debugger", DrawStatus))).Show();

    public void ShowCreativeDebugger() =>
        (_latestPage ??= Object.Add(new DiagnosticsPage("Creative debugger", DrawLatest))).Show();

    internal void FailIfBroken()
    {
        if (Fault == AdFault.Throws)
            throw new InvalidOperationException("The ad mediation is out of order.");
    }

    /// <summary>Calls back in the next frame.</summary>
    internal void Answer(Action callback) => StartRoutine(Routines.NextFrame(callback));

    /// <summary>
    /// The record is both kept for the creative debugger and returned, so the page and the revenue
    /// event describe the same showing.
    /// </summary>
    internal AdInfo RecordShowing(string unitId, string format, string placement) =>
        _latest = new AdInfo(unitId, format, NetworkName: "Local", NetworkPlacement: "placeholder", placement, Revenue: 0);

    private void DrawStatus()
    {
        DiagnosticsPage.Facts(
            ("Service", "local placeholders"),
            ("Started", _isStarted ? "yes" : "no"),
            ("Key", _key == "" ? "not set" : "set"),
            ("Consent", HasUserConsent switch { true => "given", false => "refused", null => "unknown" }),
            ("Fault", Fault.ToString()));
        DiagnosticsPage.Facts(
            ("Interstitial", _interstitials.Status),
            ("Rewarded", _rewarded.Status),
            ("Banner", _banners.Status));
    }

    private void DrawLatest()
    {
        if (_latest is null)
        {
            Gui.Label("No advertisement has been shown yet.");
            return;
        }

        DiagnosticsPage.Facts(
            ("Format", _latest.AdFormat ?? ""),
            ("Placement", _latest.Placement),
            ("Unit", _latest.AdUnitIdentifier),
            ("Network", _latest.NetworkName),
            ("Network placement", _latest.NetworkPlacement),
            ("Revenue", string.Create(CultureInfo.InvariantCulture, $"{_latest.Revenue:0.00} USD")));
    }
}

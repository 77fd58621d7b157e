/*
 * Takes one kind of full-screen advertisement from load to close. The state is in two fields: the
 * unit that is loaded, and the routine that runs while the card is up. Show uses up the load and
 * starts Play, which times the card and raises the events. Close is the single way out, whether
 * the time is up, the player closes the card or the service is reset.
 */
namespace Vorn.Platform;

/// <summary>A placeholder card that can be closed at any time and goes by itself when it has run.</summary>
sealed class LocalFullScreenAds : IFullScreenAds
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 3;

    // Long enough to see that the card has run to its end.
    private const float LingerSeconds = 0.4f;

    private readonly LocalAdMediation _mediation;
    private readonly IAdPlaceholders _placeholders;
    private readonly bool _isRewarded;
    private string? _loadedUnitId;
    private Routine? _playing;

    public LocalFullScreenAds(LocalAdMediation mediation, IAdPlaceholders placeholders, bool isRewarded)
    {
        (_mediation, _placeholders, _isRewarded) = (mediation, placeholders, isRewarded);
        placeholders.CloseClicked += Close;
        placeholders.CardClicked += () =>
        {
            if (IsShowing)
                Clicked?.Invoke();
        };
    }

    public event Action? Loaded, LoadFailed, Clicked, Displayed, DisplayFailed, RewardReceived, Hidden;

    public event Action<AdInfo>? RevenuePaid;

    public bool IsShowing => _playing is not null;

    public string Status => IsShowing ? "showing" : _loadedUnitId is null ? "not loaded" : "ready";

    private string Format => _isRewarded ? "REWARDED" : "INTER";

    public bool IsReady(string unitId) => _loadedUnitId == unitId;

    public void Load(string unitId)
    {
        _mediation.FailIfBroken();
        _mediation.Answer(() =>
        {
            _loadedUnitId = _mediation.Fault == AdFault.NoFill ? null : unitId;
            (_loadedUnitId is null ? LoadFailed : Loaded)?.Invoke();
        });
    }

    public void Show(string unitId, string placement)
    {
        _mediation.FailIfBroken();
        // Asks the mediation, not just this helper, because an interstitial and a rewarded
        // advertisement cannot share the card.
        var canShow = IsReady(unitId) && !_mediation.IsShowing && _mediation.Fault != AdFault.DisplayFailure;
        // The load is spent even when the showing fails, so another Show needs another Load first.
        _loadedUnitId = null;
        if (canShow)
            _playing = _mediation.StartRoutine(Play(_mediation.RecordShowing(unitId, Format, placement)));
        else
            _mediation.Answer(() => DisplayFailed?.Invoke());
    }

    public void Reset()
    {
        // Listeners go before Close, so the card comes down without raising Hidden.
        Loaded = LoadFailed = Clicked = Displayed = DisplayFailed = RewardReceived = Hidden = null;
        RevenuePaid = null;
        _loadedUnitId = null;
        Close();
    }

    // The listeners are guarded: one that throws must not leave the card up for good.
    private IEnumerator<Wait> Play(AdInfo info)
    {
        _placeholders.ShowCard(_isRewarded);
        yield return Wait.Frame;
        Log.Guard(() => Displayed?.Invoke());
        Log.Guard(() => RevenuePaid?.Invoke(info));

        var seconds = _isRewarded ? RewardedSeconds : InterstitialSeconds;
        // Progress is the share of unscaled time: 1.5 of 3 seconds gives 0.5. The loop ends before
        // it reports a full run, hence the 1 set after it.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            _placeholders.SetProgress(elapsed / seconds);
            yield return Wait.Frame;
        }

        _placeholders.SetProgress(1);
        if (_isRewarded)
        {
            // Reached only by a full run. Closing earlier gives Hidden without a reward; closing
            // during the linger keeps it.
            Log.Guard(() => RewardReceived?.Invoke());
            yield return Wait.UnscaledSeconds(LingerSeconds);
        }

        Close();
    }

    /// <summary>
    /// Does nothing unless this helper's card is up, so a close click meant for the other kind
    /// raises no Hidden here. The field is cleared before Hidden, so a listener sees IsShowing as
    /// false and can show the next one. Hidden comes last, when the card is already down, so a
    /// listener that throws cannot keep it up.
    /// </summary>
    private void Close()
    {
        if (_playing is null)
            return;

        _playing.Stop();
        _playing = null;
        _placeholders.HideCard();
        Hidden?.Invoke();
    }
}

/*
 * Shows the banner once it is both loaded and wanted. The answer to Create and the call of Show
 * each end in Present, which checks both flags, so the two may come in either order.
 */
namespace Vorn.Platform;

/// <summary>A placeholder strip. Without fill there is none, and the screens keep its space.</summary>
sealed class LocalBannerAds : IBannerAds
{
    private readonly LocalAdMediation _mediation;
    private readonly IAdPlaceholders _placeholders;
    private Color _background = Color.White;
    private string _placement = "";
    private bool _isLoaded;
    private bool _isWanted;

    public LocalBannerAds(LocalAdMediation mediation, IAdPlaceholders placeholders)
    {
        (_mediation, _placeholders) = (mediation, placeholders);
        // The lambda looks up Clicked at each press, so this one subscription serves listeners
        // added later and outlives Reset.
        placeholders.BannerClicked += () => Clicked?.Invoke();
    }

    public event Action? Loaded, LoadFailed, Clicked;

    public event Action<AdInfo>? RevenuePaid;

    public string Status => !_isLoaded ? "not loaded" : _isWanted ? "showing" : "hidden";

    public void Create(string unitId)
    {
        _mediation.FailIfBroken();
        _mediation.Answer(() =>
        {
            _isLoaded = _mediation.Fault != AdFault.NoFill;
            (_isLoaded ? Loaded : LoadFailed)?.Invoke();
            Present(unitId);
        });
    }

    /// <summary>
    /// Only stored here; the colour reaches the strip the next time Present shows it.
    /// </summary>
    public void SetBackgroundColor(string unitId, Color color) => _background = color;

    public void SetPlacement(string unitId, string placement) => _placement = placement;

    public void Show(string unitId)
    {
        _mediation.FailIfBroken();
        _isWanted = true;
        Present(unitId);
    }

    public void Hide(string unitId)
    {
        _isWanted = false;
        _placeholders.HideBanner();
    }

    public void Reset()
    {
        Loaded = LoadFailed = Clicked = null;
        RevenuePaid = null;
        _isLoaded = _isWanted = false;
        _placeholders.HideBanner();
    }

    /// <summary>
    /// Each pass beyond the check counts as a new showing: calling Show twice on a loaded banner
    /// records two and raises RevenuePaid twice, each a frame later.
    /// </summary>
    private void Present(string unitId)
    {
        if (!_isLoaded || !_isWanted)
            return;

        _placeholders.ShowBanner(_background);
        var info = _mediation.RecordShowing(unitId, "BANNER", _placement);
        _mediation.Answer(() => RevenuePaid?.Invoke(info));
    }
}

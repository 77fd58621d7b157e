using Nerovan.Advertisement;
using Nerovan.Purchases.UI;

namespace _vorn.IAPs.UI;

/// <summary>The offer to switch advertisements off, which the win screen shows after some levels.</summary>
public sealed class UINoAdsOfferView(OfferFrame frame, UIIAPItem item, int[] levelsAfterThatShowOffer)
    : UIIapItemView(frame, item)
{
    private readonly int[] _levelsAfterThatShowOffer = levelsAfterThatShowOffer;
    private Advertisement? _advertisement;
    private EventUIDispatcher _dispatcher = null!;
    private Action<bool>? _hiddenCallback;

    public bool IsAvailable => _advertisement is { IsAdsBought: false };

    /// <summary>Whether the player has ever been shown the offer.</summary>
    public bool IsShown => PrefsExtensions.GetBool(PrefsKeys.IsShown);

    public bool IsLevelAfterThatNeedShowOffer(int levelNumber) => _levelsAfterThatShowOffer.Contains(levelNumber);

    /// <summary>The callback runs once, as the screen starts to hide, and learns whether advertisements are off now.</summary>
    public void Show(Action<bool> callback)
    {
        PrefsExtensions.SetBool(PrefsKeys.IsShown, true);
        _hiddenCallback = callback;
        _dispatcher.Raise(UIFlowKeys.NoAds);
    }

    public override void Hide()
    {
        if (_hiddenCallback is null)
            _dispatcher.Raise(Navigation.Back);
        base.Hide();
    }

    protected override void SetupBeforeHide()
    {
        base.SetupBeforeHide();
        var callback = _hiddenCallback;
        _hiddenCallback = null;
        callback?.Invoke(!IsAvailable);
    }

    private void Construct(Advertisement? advertisement, EventUIDispatcher dispatcher)
    {
        _advertisement = advertisement;
        _dispatcher = dispatcher;
    }

    public static class PrefsKeys
    {
        public const string IsShown = "UINoAdsOfferView_isShown";
    }

    public static class UIFlowKeys
    {
        public const string NoAds = "offers/noads";
    }
}

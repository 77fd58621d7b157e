using Nerovan.Purchases;
using Nerovan.Purchases.UI;

namespace _vorn.IAPs.UI;

/// <summary>A screen of offers. It asks the store for one at a time; the payouts are granted elsewhere.</summary>
public abstract class BaseUIIapView(OfferFrame frame) : SceneComponent
{
    private readonly View? _view = frame.View;
    private readonly Button[] _closeButtons = frame.CloseButtons;
    private readonly UIElement? _initializingPanel = frame.InitializingPanel;
    private IAPManager _iapManager = null!;

    /// <summary>The item whose offer was asked for and has not been taken yet, with the request made for it.</summary>
    /// <remarks>Only the refusal of that request releases the item; another item waits until then.</remarks>
    private (IUIIAPItem Item, PurchaseRequest Request)? _purchasingItem;

    /// <summary>Whether an offer request is pending, which the item held for it says.</summary>
    private bool _isClicked => _purchasingItem is not null;

    protected IAPManager IapManager => _iapManager;

    public virtual void Show()
    {
        if (_view is not null)
        {
            _view.Show();
            return;
        }

        Object.SetActive(true);
        SetupBeforeShow();
        SetupAfterShow();
    }

    public virtual void Hide()
    {
        if (_view is not null)
        {
            _view.Hide();
            return;
        }

        SetupBeforeHide();
        Object.SetActive(false);
        SetupAfterHide();
    }

    protected override void OnCreate()
    {
        _initializingPanel?.SetActive(false);
        _view?.ShowStarted += SetupBeforeShow;
        _view?.ShowFinished += SetupAfterShow;
        _view?.HideStarted += SetupBeforeHide;
        _view?.HideFinished += SetupAfterHide;
    }

    protected override void OnStart()
    {
        foreach (var button in _closeButtons)
            button.Clicked += Hide;
    }

    protected override void OnDestroy() => UnsubscribeFromIaps();

    protected virtual void SetupBeforeShow()
    {
        SubscribeToIaps();
        Refresh();
        _purchasingItem = null;
    }

    protected virtual void SetupAfterShow()
    {
    }

    protected virtual void SetupBeforeHide() => UnsubscribeFromIaps();

    protected virtual void SetupAfterHide()
    {
    }

    protected abstract void UpdateIapItemsInfo();

    protected virtual void DoPurchaseCompleted(IUIIAPItem item, Product product)
    {
    }

    protected void OnItemClicked(IUIIAPItem item)
    {
        if (!_isClicked && _iapManager.TakeOffer(item.ProductId, out var request))
            _purchasingItem = (item, request);
    }

    private void Construct(IAPManager iapManager) => _iapManager = iapManager;

    private void SubscribeToIaps()
    {
        _iapManager.Initialized += OnInitialized;
        _iapManager.PurchaseCompleted += OnPurchaseCompleted;
        _iapManager.PurchaseFailed += OnPurchaseFailed;
    }

    private void UnsubscribeFromIaps()
    {
        _iapManager.Initialized -= OnInitialized;
        _iapManager.PurchaseCompleted -= OnPurchaseCompleted;
        _iapManager.PurchaseFailed -= OnPurchaseFailed;
    }

    private void Refresh()
    {
        _initializingPanel?.SetActive(!_iapManager.IsInitialized);
        UpdateIapItemsInfo();
    }

    private void OnInitialized(bool isReady) => Refresh();

    private void OnPurchaseCompleted(Product product)
    {
        if (_purchasingItem is not { } pending || pending.Item.ProductId != product.definition.id)
            return;

        DoPurchaseCompleted(pending.Item, product);
        _purchasingItem = null;
    }

    /// <summary>A cancelled purchase releases the click, as a refused request does.</summary>
    private void OnPurchaseFailed(PurchaseRequest request)
    {
        if (request == _purchasingItem?.Request)
            _purchasingItem = null;
    }
}

using Nerovan.Advertisement;
using Nerovan.Purchases;

namespace _vorn.IAPs.UI;

/// <summary>The menu's button that takes the no-ads offer. It is there for as long as advertisements are.</summary>
public sealed class UINoAdsButton(string productId, Button button) : SceneComponent
{
    private readonly string _productId = productId;
    private readonly Button _button = button;
    private IAPManager _iapManager = null!;
    private Advertisement _advertisement = null!;
    private bool _isClicked;

    protected override void OnCreate() => _button.Clicked += OnClicked;

    protected override void OnEnable()
    {
        _advertisement.AdsBoughtChanged += OnAdsBoughtChanged;
        _iapManager.PurchaseCompleted += OnPurchaseEnded;
        _iapManager.PurchaseFailed += OnPurchaseEnded;
        OnAdsBoughtChanged(_advertisement.IsAdsBought);
    }

    protected override void OnDisable()
    {
        _advertisement.AdsBoughtChanged -= OnAdsBoughtChanged;
        _iapManager.PurchaseCompleted -= OnPurchaseEnded;
        _iapManager.PurchaseFailed -= OnPurchaseEnded;
    }

    private void Construct(IAPManager iapManager, Advertisement advertisement)
    {
        _iapManager = iapManager;
        _advertisement = advertisement;
    }

    private void OnAdsBoughtChanged(bool isBought) => _button.SetActive(!isBought);

    private void OnClicked()
    {
        if (_isClicked)
            return;

        _isClicked = true;
        if (!_iapManager.TakeOffer(_productId))
            _isClicked = false;
    }

    /// <summary>Taken or cancelled, the offer may be asked for again.</summary>
    private void OnPurchaseEnded(Product product) => _isClicked &= product.definition.id != _productId;
}

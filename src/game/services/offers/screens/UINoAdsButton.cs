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

    /// <summary>The pending request, while the button waits for it: only its own refusal releases the button.</summary>
    private PurchaseRequest? _request;

    /// <summary>Whether an offer request is pending, which the request itself says.</summary>
    private bool _isClicked => _request is not null;

    protected override void OnCreate() => _button.Clicked += OnClicked;

    protected override void OnEnable()
    {
        _advertisement.AdsBoughtChanged += OnAdsBoughtChanged;
        _iapManager.PurchaseCompleted += OnPurchaseCompleted;
        _iapManager.PurchaseFailed += OnPurchaseFailed;
        OnAdsBoughtChanged(_advertisement.IsAdsBought);
    }

    protected override void OnDisable()
    {
        _advertisement.AdsBoughtChanged -= OnAdsBoughtChanged;
        _iapManager.PurchaseCompleted -= OnPurchaseCompleted;
        _iapManager.PurchaseFailed -= OnPurchaseFailed;
    }

    private void Construct(IAPManager iapManager, Advertisement advertisement)
    {
        _iapManager = iapManager;
        _advertisement = advertisement;
    }

    private void OnAdsBoughtChanged(bool isBought) => _button.SetActive(!isBought);

    private void OnClicked()
    {
        if (!_isClicked)
            _iapManager.TakeOffer(_productId, out _request);
    }

    /// <summary>Taken or cancelled, the offer may be asked for again.</summary>
    private void OnPurchaseCompleted(Product product)
    {
        if (product.definition.id == _productId)
            _request = null;
    }

    private void OnPurchaseFailed(PurchaseRequest request)
    {
        if (request == _request)
            _request = null;
    }
}

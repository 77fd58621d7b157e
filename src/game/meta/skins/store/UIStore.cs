/*
 * Runs the store window: it opens pages, follows the selected tile and shows the buttons that suit
 * its skin. OnCreate wires the buttons, tiles and tabs, and each time the view starts to show,
 * Setup reopens the last page. Tile clicks arrive in OnElementClicked and go on to SelectElement,
 * then ChangeSelected, which updates the preview and the buttons. Currency changes repeat that
 * last step for the skin already selected. Construct has to run before OnEnable, which subscribes
 * to the currencies.
 */
using _vorn.Currencies;
using Nerovan.Advertisement;
using Nerovan.Currency;
using Nerovan.Purchases;
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>The skin store. This part turns its pages and follows the selection.</summary>
public sealed partial class UIStore(View view, UITabPage[] tabs, TileShelf shelf, UIPreviewer previewer, StoreButtons buttons)
    : SceneComponent
{
    private readonly View _view = view;
    private readonly UITabPage[] _pageButtons = tabs;
    private readonly TileShelf _shelf = shelf;
    private readonly UIPreviewer _previewer = previewer;
    private readonly StoreButtons _buttons = buttons;
    private SkinCatalogue _skinSystem = null!;
    private SkinManager _skinManager = null!;
    private Advertisement _advertisement = null!;
    private HardCurrencyManager _hardCurrencyManager = null!;
    private IAPManager _iapManager = null!;
    private Currency _soft = null!;
    private Currency _hard = null!;
    /// <summary>
    /// Outlives closing the store, so the same page opens next time; the first time it is page 0.
    /// </summary>
    private int _currentPage;

    protected override void OnCreate()
    {
        UnlockOnClick(_buttons.UnlockByAds, ECostType.ADS);
        UnlockOnClick(_buttons.UnlockBySoft, ECostType.SOFT);
        UnlockOnClick(_buttons.UnlockByHard, ECostType.HARD);
        UnlockOnClick(_buttons.UnlockByReal, ECostType.REAL);
        // With nothing selected, SelectElement receives null and returns.
        _buttons.Choose.Clicked += () => SelectElement(_shelf.Selected, setAsCurrent: true, tryUnlockIfLocked: false);
        _shelf.Clicked += OnElementClicked;
        foreach (var tab in _pageButtons)
            tab.Clicked += clicked => OpenPage(clicked.PageIndex, withoutEffect: false);
        _view.ShowStarted += Setup;
    }

    protected override void OnEnable()
    {
        _soft.Updated += OnCurrencyUpdated;
        _hard.Updated += OnCurrencyUpdated;
        _hardCurrencyManager.AvailableChanged += OnHardAvailableChanged;
    }

    protected override void OnDisable()
    {
        _soft.Updated -= OnCurrencyUpdated;
        _hard.Updated -= OnCurrencyUpdated;
        _hardCurrencyManager.AvailableChanged -= OnHardAvailableChanged;
        // Also marks the shelf as not filled, so OpenPage rebuilds the same page at the next
        // showing instead of returning early.
        _shelf.Clear(destroy: false);
    }

    /// <summary>
    /// Closing the store does not drop a pending offer, so a purchase that completes later still
    /// unlocks its skin. Only destruction ends the wait, or the purchase manager would go on
    /// calling a destroyed store.
    /// </summary>
    protected override void OnDestroy() => StopWaitingForOffer();

    private void Construct(
        SkinCatalogue skinSystem,
        CurrencyManager currencyManager,
        Advertisement advertisement,
        SkinManager skinManager,
        HardCurrencyManager hardCurrencyManager,
        IAPManager iapManager)
    {
        _skinSystem = skinSystem;
        _advertisement = advertisement;
        _skinManager = skinManager;
        _hardCurrencyManager = hardCurrencyManager;
        _iapManager = iapManager;
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
        _hard = currencyManager.Require(CurrenciesKeys.HARD);
    }

    private void Setup()
    {
        OpenLastActivePage();
        UpdateTabAlert();
    }

    private void OpenLastActivePage() => OpenPage(_currentPage, withoutEffect: true);

    private void OpenPage(int index, bool withoutEffect)
    {
        // A click on the open tab changes nothing, but after the store was closed the shelf is
        // empty and the same index goes through.
        if (index == _currentPage && _shelf.IsFilled)
            return;

        foreach (var tab in _pageButtons)
            tab.SetSelectState(tab.PageIndex == index);
        // The shelf must be emptied before Fill, which would otherwise add the new tiles after the
        // old ones.
        _shelf.Clear(destroy: false);
        _currentPage = index;

        var (page, grid) = (_pageButtons[index], _shelf.Content);
        (grid.CellSize, grid.Spacing, grid.Columns) = (page.ElementSize, page.ElementsSpace, page.GridElements);
        _buttons.SetActive(page.ShowCommonButtons);

        // What the last page had selected is not chosen: the preview starts again from the chosen skins.
        _previewer.FillDefault();
        // When the current skin is not on this page, Fill returns null, nothing is selected and
        // the preview keeps the chosen skins.
        SelectElement(_shelf.Fill(_skinSystem, page.Filter, withoutEffect), setAsCurrent: false, tryUnlockIfLocked: false);
    }

    /// <summary>
    /// A tile can ask for an unlock without being selected; the purchase then leaves the preview
    /// and the selection alone. With neither flag set the click does nothing.
    /// </summary>
    private void OnElementClicked(UIStoreElement element, bool select, bool setAsCurrent, bool tryUnlockIfLocked)
    {
        if (select)
            SelectElement(element, setAsCurrent, tryUnlockIfLocked);
        else if (tryUnlockIfLocked)
            TryUnlockSkin(element.Skin, element.CostType, select: false, setAsCurrent);
    }

    private void SelectElement(UIStoreElement? element, bool setAsCurrent, bool tryUnlockIfLocked)
    {
        if (element is null)
            return;

        _shelf.Select(element);
        ChangeSelected(element.Skin, setAsCurrent);
        // Only on pages whose tiles have their own buttons can a click pay; elsewhere the window's
        // buttons do. A locked skin was not made current above, so setAsCurrent is passed on to
        // take effect once it is unlocked.
        if (tryUnlockIfLocked && !_pageButtons[_currentPage].ShowCommonButtons)
            TryUnlockSkin(element.Skin, element.CostType, select: true, setAsCurrent);
        _shelf.UpdateElementsStates();
    }

    /// <summary>
    /// Chooses among three sets of buttons: owned, locked but available for sale, and locked but
    /// not available, which is shown as a prize. A locked skin is previewed too, but setAsCurrent
    /// is ignored for it.
    /// </summary>
    private void ChangeSelected(VornSkin skin, bool setAsCurrent)
    {
        _previewer.SelectSkin(skin);
        if (!skin.IsLocked)
        {
            // Done before IsSelected is read below, so the buttons already treat the skin as
            // chosen.
            if (setAsCurrent)
                SetAsCurrent(skin);
            _buttons.ShowOwned(_skinSystem.IsSelected(skin));
        }
        else if (skin.IsAvailable)
        {
            _buttons.ShowForSale(skin, CanBeUnlockedByHard(skin), _soft.IsEnough(skin.Cost), _iapManager.GetOfferPrice(skin));
        }
        else
        {
            _buttons.ShowPrize(skin);
        }
    }

    /// <summary>
    /// Passes false for setAsCurrent, since a change of balance must not put on a skin that the
    /// player is only looking at.
    /// </summary>
    private void UpdateSelected()
    {
        if (_shelf.Selected is { } selected)
            ChangeSelected(selected.Skin, setAsCurrent: false);
        _shelf.UpdateElementsStates();
    }

    private void SetAsCurrent(Skin skin)
    {
        _skinSystem.SelectSkin(skin);
        _skinManager.SelectSkins();
    }

    private void UpdateTabAlert()
    {
        // Keeps the rest of the tab's filter but replaces its availability, so a locked skin that
        // is only a prize raises no alert.
        foreach (var tab in _pageButtons)
            tab.SetAlertState(_skinSystem.HasLocked(tab.Filter with { Availability = Availability.Available }));
    }

    private void OnCurrencyUpdated(Currency currency, float difference)
    {
        UpdateSelected();
        UpdateTabAlert();
    }

    private void OnHardAvailableChanged(bool isAvailable) => UpdateSelected();
}

/*
 * Shows one skin on a tile and reports clicks through an event, without unlocking or selecting the
 * skin itself. Construct has to run first, since filling a tile asks the catalogue and the
 * managers. The store's Initialize builds on the display one, which paints the tile and resets its
 * marks; it then turns the controls on, works out the unlock hint and CostType, and last refreshes
 * the current and locked marks. Subclasses name their skin type and may override how the skin, the
 * marks and the hints are drawn.
 */
using _vorn.Currencies;
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>A tile: one skin painted with the player's other skins, its marks, and how it can be unlocked.</summary>
public abstract class UIStoreElement(TileParts parts) : SceneComponent
{
    protected const float FadeTime = 0.1f;

    private const float PopInTime = 0.15f;
    private const float CurrentMarkTime = 0.3f;

    private readonly UIElement _container = parts.Container;
    private readonly UIElement _controls = parts.Controls;
    private readonly IPaintable[] _areasImages = parts.Areas;
    private readonly Image[] _buildingsImages = parts.Buildings;
    private readonly Image[] _fightersImages = parts.Fighters;
    private readonly Image? _silhouette = parts.Silhouette;
    private readonly bool _useAreaColorForBuildings = parts.UseAreaColorForBuildings;
    private readonly Button _selectButton = parts.SelectButton;
    private readonly bool _selectByClick = parts.SelectByClick;
    private readonly bool _setAsCurrentByClick = parts.SetAsCurrentByClick;
    private readonly bool _tryUnlockIfLockedByClick = parts.TryUnlockIfLockedByClick;
    private readonly UIElement _lockedPanel = parts.LockedPanel;
    private readonly UIElement _selectedPanel = parts.SelectedPanel;
    private readonly UIElement _currentPanel = parts.CurrentPanel;
    private readonly UIElement _prizePanel = parts.PrizePanel;
    private readonly UIElement _unlockByAdsPanel = parts.UnlockByAdsPanel;
    private readonly UIElement _unlockByHardPanel = parts.UnlockByHardPanel;
    private readonly Label _prizeText = parts.PrizeText;
    private readonly Label? _priceTag = parts.PriceTag;
    private readonly Label _unlockByHardCostText = parts.UnlockByHardCostText;
    private readonly string _unlockByHardCostTextFormat = "{0:F0}<sprite=0>";
    private SkinCatalogue _skinSystem = null!;
    private SkinManager _skinManager = null!;
    private HardCurrencyManager _hardCurrencyManager = null!;
    private VornSkin? _skin;

    public delegate void ClickedDelegate(UIStoreElement element, bool select, bool setAsCurrent, bool tryUnlockIfLocked);

    public event ClickedDelegate? Clicked;

    /// <summary>The class of the skins that this tile shows.</summary>
    public abstract Type SkinType { get; }

    /// <summary>
    /// Throws until the first Initialize, so code that may run earlier has to ask HasSkin.
    /// </summary>
    public VornSkin Skin => _skin ?? throw new InvalidOperationException("The tile shows no skin yet.");

    /// <summary>How a click on this tile unlocks its skin. It is never soft currency.</summary>
    public ECostType CostType { get; protected set; }

    protected bool HasSkin => _skin is not null;

    /// <summary>Fills the tile for a store.</summary>
    public void Initialize(VornSkin skin, IReadOnlyList<Skin> currentSkins, float delay, bool withoutEffect)
    {
        // The shared part comes first because it hides the controls, stops a running pop-in and
        // sets the full scale, which the lines below change again.
        Initialize(skin, currentSkins);
        _controls.SetActive(true);
        if (!withoutEffect)
        {
            _container.LocalScale = Vector2.Zero;
            _container.TweenScale(1, PopInTime).SetEase(Ease.Linear).SetDelay(delay);
        }

        SetUnlockInfo(skin);
        UpdateStatus();
    }

    /// <summary>Fills the tile for display only.</summary>
    public void Initialize(Skin skin, IReadOnlyList<Skin> currentSkins)
    {
        // Set before anything is drawn, because an override of SetCurrentSate may read Skin, which
        // throws while this is null. A skin that is not a VornSkin fails at this cast.
        _skin = (VornSkin)skin;
        _selectButton.Name = skin.Id;
        _controls.SetActive(false);
        _container.KillTweens();
        _container.LocalScale = Vector2.One;
        // The player's skins go first and the tile's own skin last, so that it replaces the one of
        // its kind: with red as the current colour, a blue tile is painted red and then blue.
        SetSkinsVisual(currentSkins);
        SetSkin(skin);
        SetCurrentSate(false, immediately: true);
        SetSelectedState(false, immediately: true);
        SetLockedState(false, immediately: true);
    }

    public void Select() => SetSelectedState(true, immediately: false);

    public void Deselect() => SetSelectedState(false, immediately: false);

    public void UpdateStatus()
    {
        SetCurrentSate(_skinSystem.IsSelected(Skin), immediately: false);
        SetLockedState(Skin.IsLocked, immediately: true);
    }

    /// <summary>
    /// Stops what still moves on the panel, so that an older fade cannot pull it back later.
    /// Returns the tween so that the caller can set its ease, or null when the alpha was set at
    /// once.
    /// </summary>
    protected static Tween? Fade(UIElement panel, bool isShown, bool immediately, float time = FadeTime)
    {
        panel.KillTweens();
        if (!immediately)
            return panel.TweenFade(isShown ? 1 : 0, time);

        panel.Alpha = isShown ? 1 : 0;
        return null;
    }

    protected override void OnCreate() => _selectButton.Clicked += OnButtonClicked;

    protected override void OnDisable()
    {
        foreach (var element in new[] { _container, _selectedPanel, _currentPanel, _lockedPanel })
            element.KillTweens();
    }

    protected virtual void OnButtonClicked() =>
        RaiseClicked(_selectByClick, _setAsCurrentByClick, _tryUnlockIfLockedByClick);

    /// <summary>
    /// An event can only be raised by the class that declares it, so subclasses with more buttons
    /// have to come through here.
    /// </summary>
    protected void RaiseClicked(bool select, bool setAsCurrent, bool tryUnlockIfLocked) =>
        Clicked?.Invoke(this, select, setAsCurrent, tryUnlockIfLocked);

    protected void SetLockedState(bool isLocked, bool immediately) => Fade(_lockedPanel, isLocked, immediately);

    protected virtual void SetSelectedState(bool isSelected, bool immediately) =>
        Fade(_selectedPanel, isSelected, immediately)?.SetEase(Ease.Linear);

    protected virtual void SetCurrentSate(bool isCurrent, bool immediately)
    {
        var (mark, scale) = (_currentPanel, new Vector2(isCurrent ? 1 : 0));
        // The fade has to come before the scaling, because it kills the mark's tweens and would
        // take a new scale tween with it.
        Fade(mark, isCurrent, immediately, CurrentMarkTime)?.SetEase(Ease.Linear);
        if (immediately)
            mark.LocalScale = scale;
        else
            mark.TweenScale(scale, CurrentMarkTime).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Tries the hints in a fixed order: where a prize is won, then gems, then the rest. A skin
    /// sold only for coins or as an offer gets a price tag at most and leaves CostType at NONE. If
    /// gems are ruled out, a skin with the flags SOFT and ADS and a cost of 500 shows 500 on the
    /// tag together with the ads panel, and CostType becomes ADS.
    /// </summary>
    protected virtual void SetUnlockInfo(VornSkin skin)
    {
        DisableUnlockPanels();
        CostType = ECostType.NONE;
        if (!skin.IsAvailable)
        {
            _prizeText.Text = skin.ContainsGroup(SkinGroups.LEAGUE) ? "LEAGUE" : "REWARD BOX";
            _prizePanel.Alpha = 1;
        }
        else if (_hardCurrencyManager.CanBeUnlockedByHard(skin, onlyByHard: false))
        {
            _unlockByHardCostText.Text = string.Format(CultureInfo.InvariantCulture, _unlockByHardCostTextFormat, skin.Cost);
            _unlockByHardPanel.Alpha = 1;
            CostType = ECostType.HARD;
        }
        else
        {
            _priceTag?.Text = PriceOf(skin);
            if (skin.CostType.HasFlag(ECostType.ADS))
            {
                _unlockByAdsPanel.Alpha = 1;
                CostType = ECostType.ADS;
            }
        }
    }

    /// <summary>
    /// Clears what an earlier skin left behind, since the rest of SetUnlockInfo only turns panels
    /// on. A subclass that adds a panel has to extend this.
    /// </summary>
    protected virtual void DisableUnlockPanels()
    {
        _unlockByAdsPanel.Alpha = 0;
        _unlockByHardPanel.Alpha = 0;
        _prizePanel.Alpha = 0;
        _priceTag?.Text = "";
    }

    protected virtual void SetSkin(Skin skin)
    {
        SetSkinsVisual([skin]);
        // A skin that is neither a building nor a fighter yields null here, which clears the
        // sprite of an earlier skin.
        _silhouette?.Sprite = (skin as BuildingSkin)?.SpawnerSkin ?? (skin as FighterSkin)?.Skin;
    }

    /// <summary>
    /// Coins win over an offer when both flags are set. A skin with neither, such as one for ads
    /// only, reads FREE.
    /// </summary>
    private static string PriceOf(VornSkin skin) =>
        skin.CostType.HasFlag(ECostType.SOFT) ? FormattableString.Invariant($"{skin.Cost} <sprite=0>")
        : skin.CostType.HasFlag(ECostType.REAL) ? "OFFER"
        : "FREE";

    private void Construct(SkinCatalogue skinSystem, SkinManager skinManager, HardCurrencyManager hardCurrencyManager)
    {
        _skinSystem = skinSystem;
        _skinManager = skinManager;
        _hardCurrencyManager = hardCurrencyManager;
    }

    /// <summary>
    /// The style is looked up before the loop because a colour's palette depends on it, wherever
    /// the style stands in the list. SetSkin passes a list of one, so a colour tile ends with the
    /// palette of its colour alone.
    /// </summary>
    private void SetSkinsVisual(IReadOnlyList<Skin> skins)
    {
        var style = skins.OfType<StyleSkin>().FirstOrDefault();
        foreach (var skin in skins)
        {
            if (skin is FighterSkin fighter)
                Array.ForEach(_fightersImages, image => image.Sprite = fighter.Skin);
            else if (skin is BuildingSkin building)
                Array.ForEach(_buildingsImages, image => image.Sprite = building.SpawnerSkin);
            else if (skin is ColorSkin color)
                SetColorPalette(style is null ? _skinManager.GetColorBySkin(color) : _skinManager.GetColorBySkin(style, color));
        }
    }

    private void SetColorPalette(ColorPalette palette)
    {
        palette.Area.Paint(_areasImages);
        (_useAreaColorForBuildings ? palette.Area : palette.Base).Paint(_buildingsImages);
        palette.Fighter.Paint(_fightersImages);
    }
}

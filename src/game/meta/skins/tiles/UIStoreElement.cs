using _vorn.Currencies;
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>A tile: one skin painted with the player's other skins, its marks, and how it can be unlocked.</summary>
public abstract class UIStoreElement(TileParts parts) : SceneComponent
{
    protected const float FadeTime = 0.1f;

    private const float PopInTime = 0.15f;
    private const float CurrentMarkTime = 0.3f;

    private readonly TileParts _parts = parts;
    private readonly string _unlockByHardCostTextFormat = "{0:F0}<sprite=0>";
    private SkinCatalogue _skinSystem = null!;
    private SkinManager _skinManager = null!;
    private HardCurrencyManager _hardCurrencyManager = null!;
    private VornSkin? _skin;

    public delegate void ClickedDelegate(UIStoreElement element, bool select, bool setAsCurrent, bool tryUnlockIfLocked);

    public event ClickedDelegate? Clicked;

    /// <summary>The class of the skins that this tile shows.</summary>
    public abstract Type SkinType { get; }

    public VornSkin Skin => _skin ?? throw new InvalidOperationException("The tile shows no skin yet.");

    /// <summary>How a click on this tile unlocks its skin. It is never soft currency.</summary>
    public ECostType CostType { get; protected set; }

    protected bool HasSkin => _skin is not null;

    /// <summary>Fills the tile for a store.</summary>
    public void Initialize(VornSkin skin, IReadOnlyList<Skin> currentSkins, float delay, bool withoutEffect)
    {
        Initialize(skin, currentSkins);
        _parts.Controls.SetActive(true);
        if (!withoutEffect)
        {
            _parts.Container.LocalScale = Vector2.Zero;
            _parts.Container.TweenScale(1, PopInTime).SetEase(Ease.Linear).SetDelay(delay);
        }

        SetUnlockInfo(skin);
        UpdateStatus();
    }

    /// <summary>Fills the tile for display only.</summary>
    public void Initialize(Skin skin, IReadOnlyList<Skin> currentSkins)
    {
        _skin = (VornSkin)skin;
        _parts.SelectButton.Name = skin.Id;
        _parts.Controls.SetActive(false);
        _parts.Container.KillTweens();
        _parts.Container.LocalScale = Vector2.One;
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

    protected static Tween? Fade(UIElement panel, bool isShown, bool immediately, float time = FadeTime)
    {
        panel.KillTweens();
        if (!immediately)
            return panel.TweenFade(isShown ? 1 : 0, time);

        panel.Alpha = isShown ? 1 : 0;
        return null;
    }

    protected override void OnCreate() => _parts.SelectButton.Clicked += OnButtonClicked;

    protected override void OnDisable()
    {
        foreach (var element in new[] { _parts.Container, _parts.SelectedPanel, _parts.CurrentPanel, _parts.LockedPanel })
            element.KillTweens();
    }

    protected virtual void OnButtonClicked() =>
        RaiseClicked(_parts.SelectByClick, _parts.SetAsCurrentByClick, _parts.TryUnlockIfLockedByClick);

    protected void RaiseClicked(bool select, bool setAsCurrent, bool tryUnlockIfLocked) =>
        Clicked?.Invoke(this, select, setAsCurrent, tryUnlockIfLocked);

    protected void SetLockedState(bool isLocked, bool immediately) => Fade(_parts.LockedPanel, isLocked, immediately);

    protected virtual void SetSelectedState(bool isSelected, bool immediately) =>
        Fade(_parts.SelectedPanel, isSelected, immediately)?.SetEase(Ease.Linear);

    protected virtual void SetCurrentSate(bool isCurrent, bool immediately)
    {
        var (mark, scale) = (_parts.CurrentPanel, new Vector2(isCurrent ? 1 : 0));
        Fade(mark, isCurrent, immediately, CurrentMarkTime)?.SetEase(Ease.Linear);
        if (immediately)
            mark.LocalScale = scale;
        else
            mark.TweenScale(scale, CurrentMarkTime).SetEase(Ease.Linear);
    }

    protected virtual void SetUnlockInfo(VornSkin skin)
    {
        DisableUnlockPanels();
        CostType = ECostType.NONE;
        if (!skin.IsAvailable)
        {
            _parts.PrizeText.Text = skin.ContainsGroup(SkinGroups.LEAGUE) ? "LEAGUE" : "REWARD BOX";
            _parts.PrizePanel.Alpha = 1;
        }
        else if (_hardCurrencyManager.CanBeUnlockedByHard(skin, onlyByHard: false))
        {
            _parts.UnlockByHardCostText.Text = string.Format(CultureInfo.InvariantCulture, _unlockByHardCostTextFormat, skin.Cost);
            _parts.UnlockByHardPanel.Alpha = 1;
            CostType = ECostType.HARD;
        }
        else
        {
            _parts.PriceTag?.Text = PriceOf(skin);
            if (skin.CostType.HasFlag(ECostType.ADS))
            {
                _parts.UnlockByAdsPanel.Alpha = 1;
                CostType = ECostType.ADS;
            }
        }
    }

    protected virtual void DisableUnlockPanels()
    {
        _parts.UnlockByAdsPanel.Alpha = 0;
        _parts.UnlockByHardPanel.Alpha = 0;
        _parts.PrizePanel.Alpha = 0;
        _parts.PriceTag?.Text = "";
    }

    protected virtual void SetSkin(Skin skin)
    {
        SetSkinsVisual([skin]);
        _parts.Silhouette?.Sprite = (skin as BuildingSkin)?.SpawnerSkin ?? (skin as FighterSkin)?.Skin;
    }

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

    private void SetSkinsVisual(IReadOnlyList<Skin> skins)
    {
        var style = skins.OfType<StyleSkin>().FirstOrDefault();
        foreach (var skin in skins)
        {
            if (skin is FighterSkin fighter)
                Array.ForEach(_parts.Fighters, image => image.Sprite = fighter.Skin);
            else if (skin is BuildingSkin building)
                Array.ForEach(_parts.Buildings, image => image.Sprite = building.SpawnerSkin);
            else if (skin is ColorSkin color)
                SetColorPalette(style is null ? _skinManager.GetColorBySkin(color) : _skinManager.GetColorBySkin(style, color));
        }
    }

    private void SetColorPalette(ColorPalette palette)
    {
        palette.Area.Paint(_parts.Areas);
        (_parts.UseAreaColorForBuildings ? palette.Area : palette.Base).Paint(_parts.Buildings);
        palette.Fighter.Paint(_parts.Fighters);
    }
}

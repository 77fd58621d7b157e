using _vorn.SkinSystem;

namespace _vorn.Skins;

/// <summary>Lets a developer force a map style, and the skins of chosen owners.</summary>
public sealed class SkinsDevConfigs : Asset
{
    [Authored] private readonly bool _isEnabled = false;
    [Authored] private readonly StyleSkin? _styleSkin = null;
    [Authored] private readonly SkinsConfig[] _skinsConfigs = [];

    public event Action? SkinsChanged;

    /// <summary>Holds even while the owners' overrides are switched off.</summary>
    public StyleSkin? StyleSkin => _styleSkin;

    public bool HasStyleSkin => _styleSkin is not null;

    public void RaiseChanged() => SkinsChanged?.Invoke();

    /// <summary>True when there is an entry for the owner, also one that is switched off.</summary>
    public bool TryFillSkinsForPlayer(PlayerType playerId, ref SkinManager.SkinSetting setting)
    {
        if (!_isEnabled || Array.Find(_skinsConfigs, config => config.PlayerId == playerId) is not { } entry)
            return false;

        setting = entry.Apply(setting);
        return true;
    }

    /// <summary>The skins forced on one owner. Those that are not set stay as they are.</summary>
    public sealed class SkinsConfig
    {
        [Authored] private readonly bool _isEnabled = false;
        [Authored] private readonly PlayerType _playerId = PlayerType.Neutral;
        [Authored] private readonly BuildingSkin? _buildingSkin = null;
        [Authored] private readonly FighterSkin? _fighterSkin = null;
        [Authored] private readonly ColorSkin? _colorSkin = null;

        public PlayerType PlayerId => _playerId;

        public SkinManager.SkinSetting Apply(SkinManager.SkinSetting setting) => !_isEnabled ? setting : setting with
        {
            BuildingSkin = _buildingSkin ?? setting.BuildingSkin,
            FighterSkin = _fighterSkin ?? setting.FighterSkin,
            ColorSkin = _colorSkin ?? setting.ColorSkin,
        };
    }
}

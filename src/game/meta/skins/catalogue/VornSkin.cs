using Nerovan.SkinSystem;

namespace _vorn.SkinSystem;

/// <summary>A skin of this game: it has a price and unlock levels, and is locked until the player owns it.</summary>
public abstract class VornSkin : Skin, IValidated
{
    private const string LOCKED_PREFIX = "_locked_";

    [Authored] private readonly ECostType _costType = ECostType.NONE;
    [Authored] private readonly int _cost = 0;
    [Authored] private readonly float _weightForBot = 100;
    [Authored] private readonly float _additionalWeight = 0;
    [Authored] private readonly int _playerLevelUnlock = 0;
    [Authored] private readonly int _enemyLevelUnlock = 0;
    [Authored] private readonly string _iapProductId = "";
    [Authored] private bool _isLocked;

    public ECostType CostType => _costType;

    public int Cost => _cost;

    public float Weight => _weightForBot;

    public float AdditionalWeight => _additionalWeight;

    public bool IsLocked => _isLocked;

    /// <summary>The lowest absolute level at which the player may get it.</summary>
    public int PlayerLevelUnlock => _playerLevelUnlock;

    /// <summary>The lowest absolute level at which computer opponents may wear it.</summary>
    public int EnemyLevelUnlock => _enemyLevelUnlock;

    /// <summary>The offer that sells it.</summary>
    public string IAPProductId => _iapProductId;

    public void SetLocked(bool isLocked)
    {
        _isLocked = isLocked;
        SaveVornInfo();
    }

    public void SaveVornInfo() => StoredSettings.SetInt(PrefsKey(LOCKED_PREFIX), _isLocked ? 1 : 0);

    public void LoadVornInfo()
    {
        if (!IsIgnorePrefs && StoredSettings.HasKey(PrefsKey(LOCKED_PREFIX)))
            _isLocked = StoredSettings.GetInt(PrefsKey(LOCKED_PREFIX), _isLocked ? 1 : 0) == 1;
    }

    public void Validate(ContentCheck check)
    {
        check.Require(_cost >= 0, nameof(_cost), "must not be negative");
        check.Require(
            !_costType.HasFlag(ECostType.REAL) || _iapProductId.Length > 0, nameof(_iapProductId), "must name the offer");
    }
}

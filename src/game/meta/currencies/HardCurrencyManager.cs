using _vorn.SkinSystem;

namespace _vorn.Currencies;

/// <summary>The gate that decides whether anything is offered for hard currency. The shipped game never opens it.</summary>
public sealed class HardCurrencyManager : IInitializable
{
    private bool _isAvailable;

    public event Action<bool>? AvailableChanged;

    public bool IsAvailable => _isAvailable;

    public void Initialize() => OnAdsBoughtChanged(false);

    /// <summary>Opens or closes the gate.</summary>
    public void OnAdsBoughtChanged(bool isBought)
    {
        _isAvailable = isBought;
        AvailableChanged?.Invoke(isBought);
    }

    /// <summary>A skin that is sold for nothing but hard currency counts even while the gate is closed.</summary>
    public bool CanBeUnlockedByHard(VornSkin skin, bool onlyByHard = false) =>
        skin.Cost != 0
        && skin.CostType.HasFlag(ECostType.HARD)
        && (skin.CostType == ECostType.HARD || (!onlyByHard && IsAvailable));
}

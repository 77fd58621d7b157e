using _vorn.IAPs.UI;
using _vorn.SkinSystem;

namespace _vorn.Currencies;

/// <summary>The gate that decides whether anything is offered for hard currency. The shipped game never opens it.</summary>
public sealed class HardCurrencyManager(UIBankView bankView) : IInitializable
{
    private readonly UIBankView _bankView = bankView;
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

    /// <summary>Shows the bank, and returns it for callers that wait until it hides.</summary>
    public UIBankView OpenBank()
    {
        _bankView.Show();
        return _bankView;
    }

    /// <summary>A skin that is sold for nothing but hard currency counts even while the gate is closed.</summary>
    public bool CanBeUnlockedByHard(VornSkin skin, bool onlyByHard = false) =>
        skin.Cost != 0
        && skin.CostType.HasFlag(ECostType.HARD)
        && (skin.CostType == ECostType.HARD || (!onlyByHard && IsAvailable));
}

using Nerovan.Currency;

namespace _vorn.PVP;

/// <summary>The competitive score: a currency that is read as a whole number and never falls below zero.</summary>
public sealed class PvpPlayerScoreController(CurrencyManager currencyManager)
{
    /// <summary>Raised by the changes made here, not by those made to the currency itself.</summary>
    public event Action<int>? AmountChanged;

    public Currency Currency { get; } = currencyManager.Require(CurrenciesKeys.PVP_SCORES);

    public int Amount => (int)MathF.Round(Currency.Amount);

    public void Earn(int value)
    {
        Currency.Earn(value);
        AmountChanged?.Invoke(Amount);
    }

    public void Lose(int value)
    {
        Currency.Spend(Currency.IsEnough(value) ? value : Amount);
        AmountChanged?.Invoke(Amount);
    }

    public void Set(int value)
    {
        Currency.Set(value);
        AmountChanged?.Invoke(Amount);
    }

    public void Clear() => Set(0);
}

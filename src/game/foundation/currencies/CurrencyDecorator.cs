namespace Nerovan.Currency;

/// <summary>A rule that adjusts or vetoes the new amounts of a currency.</summary>
public abstract class CurrencyDecorator : Asset
{
    private Currency? _baseCurrency;

    /// <summary>The currency that loaded this rule last; several may share one.</summary>
    protected Currency? BaseCurrency => _baseCurrency;

    public void Initialize(Currency currency) => _baseCurrency = currency;

    /// <summary>False is a veto.</summary>
    public virtual bool TrySet(float newAmount, out float decoratedAmount)
    {
        decoratedAmount = newAmount;
        return true;
    }
}

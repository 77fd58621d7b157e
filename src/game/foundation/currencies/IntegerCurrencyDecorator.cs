/*
 * Rounds each new amount by the authored mode and never vetoes.
 */
namespace Nerovan.Currency;

/// <summary>Keeps an amount whole.</summary>
public sealed class IntegerCurrencyDecorator : CurrencyDecorator
{
    [Authored] private readonly RoundMode _roundMode = RoundMode.Round;

    public enum RoundMode { Round, Cut, ToLower, ToUpper }

    public override bool TrySet(float newAmount, out float decoratedAmount)
    {
        // The modes part ways on halves and signs: -2.5 becomes -2 with Round, Cut and ToUpper but
        // -3 with ToLower, while 2.5 becomes 3 only with ToUpper.
        decoratedAmount = _roundMode switch
        {
            RoundMode.Cut => MathF.Truncate(newAmount),
            RoundMode.ToLower => MathF.Floor(newAmount),
            RoundMode.ToUpper => MathF.Ceiling(newAmount),
            _ => MathF.Round(newAmount, MidpointRounding.ToEven),
        };
        return true;
    }
}

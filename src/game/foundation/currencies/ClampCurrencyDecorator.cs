/*
 * Clamps and never vetoes: with the default limits 120 becomes 100 and -5 becomes 0. A limit that
 * is switched off gives way to the end of the float range.
 */
namespace Nerovan.Currency;

/// <summary>Keeps an amount within limits.</summary>
public sealed class ClampCurrencyDecorator : CurrencyDecorator, IValidated
{
    [Authored] private readonly bool _useUpLimit = true;
    [Authored] private readonly float _upLimit = 100;
    [Authored] private readonly bool _useDownLimit = true;
    [Authored] private readonly float _downLimit = 0;

    private float Lower => _useDownLimit ? _downLimit : float.MinValue;

    private float Upper => _useUpLimit ? _upLimit : float.MaxValue;

    public override bool TrySet(float newAmount, out float decoratedAmount)
    {
        decoratedAmount = Math.Clamp(newAmount, Lower, Upper);
        return true;
    }

    /// <summary>
    /// Catches crossed limits in the content, for which Math.Clamp would throw at the first set.
    /// </summary>
    public void Validate(ContentCheck check) => check.Require(Lower <= Upper, nameof(_upLimit), "it is below the lower limit");
}

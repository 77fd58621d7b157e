/*
 * Keeps a label in step with one currency, which Construct looks up by its id. While enabled it
 * listens for changes and answers each with a tween sequence; while disabled it hears nothing, so
 * enabling writes the current amount afresh. Shake is separate: it moves the scene object and
 * leaves the label's own effect alone.
 */
using Nerovan.Currency;

namespace _vorn.Currencies;

/// <summary>Shows a currency's amount, and counts, swells and flashes when it changes.</summary>
/// <remarks>The last three settings are those of <see cref="Shake"/>.</remarks>
public sealed class UICurrencyUpdater(
    Label currencyText,
    string currencyId,
    bool useColorChanging = true,
    float updatingDuration = 0.5f,
    float scaleChangeDuration = 0.1f,
    float scaleUp = 1.5f,
    float duration = 0.75f,
    float strength = 7,
    int vibrato = 15) : SceneComponent
{
    private const string Format = "F0";

    private readonly Label _currencyText = currencyText;
    private readonly string _currencyId = currencyId;
    private readonly bool _useColorChanging = useColorChanging;
    private readonly float _updatingDuration = updatingDuration;
    private readonly float _scaleChangeDuration = scaleChangeDuration;
    private readonly float _scaleUp = scaleUp;
    private readonly float _duration = duration;
    private readonly float _strength = strength;
    private readonly int _vibrato = vibrato;
    private readonly Color _decreaseColor = Theme.Alert;
    private readonly Color _increaseColor = Theme.Go;
    /// <summary>
    /// Taken before an effect can tint the label, so this is the colour to return to.
    /// </summary>
    private readonly Color _startColor = currencyText.Color;
    private Currency _currency = null!;
    private Vector2 _startPosition;

    public void Construct(CurrencyManager currencyManager) => _currency = currencyManager.Require(_currencyId);

    public void SetActive(bool isActive) => _currencyText.SetActive(isActive);

    public void Shake()
    {
        // A shake cut short leaves the object off its place, so the position is restored first;
        // otherwise repeated shakes would make it drift.
        Object.KillTweens();
        Object.LocalPosition = _startPosition;
        Object.TweenShake(_duration, _strength, _vibrato);
    }

    protected override void OnCreate() => _startPosition = Object.LocalPosition;

    protected override void OnEnable()
    {
        _currency.Updated += OnUpdated;
        _currencyText.Text = _currency.Amount.ToString(Format, CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        _currency.Updated -= OnUpdated;
        Rest();
    }

    private void OnUpdated(Currency currency, float decrease)
    {
        // Ends the effect still running, so that two quick changes do not fight over scale and
        // colour.
        Rest();

        // Unscaled, because hard currency is also bought and spent while the airdrop offer holds the game still.
        var effect = Tween.Sequence()
            .Append(_currencyText.TweenScale(_scaleUp, _scaleChangeDuration))
            .Append(_currencyText.DOTextNumber(currency.Amount, _updatingDuration, Format))
            .Append(_currencyText.TweenScale(1, _scaleChangeDuration));
        // The colour runs beside the steps above. With the default times, swelling, counting and
        // shrinking take 0.1, 0.5 and 0.1 seconds, while the tint comes in from 0 to 0.5 and fades
        // out from 0.5 to 1. A negative decrease means the amount grew.
        if (_useColorChanging)
        {
            effect
                .Insert(0, _currencyText.TweenColor(decrease < 0 ? _increaseColor : _decreaseColor, _updatingDuration))
                .Insert(_updatingDuration, _currencyText.TweenColor(_startColor, _updatingDuration));
        }

        // The owner set here is what lets Rest find the sequence and kill it.
        effect.SetUnscaled().SetOwner(this);
    }

    /// <summary>
    /// Killing a tween leaves its values where they stood, so scale and colour are put back by
    /// hand.
    /// </summary>
    private void Rest()
    {
        this.KillTweens();
        _currencyText.LocalScale = Vector2.One;
        _currencyText.Color = _startColor;
    }
}

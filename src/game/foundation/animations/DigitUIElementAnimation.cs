/// <summary>Counts the label it is on from one whole number to another.</summary>
public sealed class DigitUIElementAnimation(
    string format = "+{0}<sprite=0>", float duration = 0.5f, float delay = 0, Ease ease = Ease.Linear) : UIElementAnimation
{
    private readonly string _format = format;
    private readonly float _duration = duration;
    private readonly float _delay = delay;
    private readonly Ease _ease = ease;
    private int _from;
    private int _to;
    private float _currentDelay;
    private Label? _text;

    public override void Initialize()
    {
        // Run calls this each time, so without the guard a delay from SetDelay would be
        // overwritten by the default one.
        if (IsInitialized)
            return;

        base.Initialize();
        _text = Object.Require<Label>();
        _currentDelay = _delay;
    }

    public override void Run()
    {
        Initialize();
        Stop();
        var (from, to) = (_from, _to);
        // Puts the start value on the label at once, so that the old text does not stay during the
        // delay.
        Show(from);
        // The cast drops the fraction, so from 0 to 10 the label shows 5 at t = 0.55 and reaches
        // 10 only at t = 1.
        Tween.Value(0, 1, _duration, t => Show((int)double.Lerp(from, to, t)))
            .SetDelay(_currentDelay).SetEase(_ease).SetOwner(this);
    }

    public override void Stop() => this.KillTweens();

    /// <summary>
    /// Takes effect at the next Run, which copies both ends before it counts.
    /// </summary>
    public void SetFrom(int value) => _from = value;

    public void SetTo(int value) => _to = value;

    public void SetDelay(float delay) => _currentDelay = delay;

    public void Reset() => _currentDelay = _delay;

    private void Show(int value) => _text?.Text = string.Format(CultureInfo.InvariantCulture, _format, value);
}

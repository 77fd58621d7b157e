/*
 * Every overload ends in Count, which runs a tween from 0 to 1 and writes the value for each step
 * into the label. The overloads without a start first read one from the label's text through
 * Shown. Parsing and formatting both use the invariant culture, so a written number can be read
 * back whatever the device's language.
 */
using System.Text.RegularExpressions;

namespace _vorn.UI;

/// <summary>Counts a label to a number. The label owns the tween.</summary>
public static partial class TextNumberTweenExtensions
{
    [GeneratedRegex("[+-]?[0-9]+")]
    private static partial Regex WholeNumber { get; }

    [GeneratedRegex("[+-]?([0-9]*[.])?[0-9]+")]
    private static partial Regex Number { get; }

    /// <summary>Counts from the number that the label shows, or from 0.</summary>
    public static Tween DOTextNumber(this Label label, int target, float duration, string format) =>
        label.DOTextNumber(Shown<int>(label, WholeNumber), target, duration, format);

    /// <inheritdoc cref="DOTextNumber(Label, int, float, string)"/>
    public static Tween DOTextNumber(this Label label, float target, float duration, string format) =>
        label.DOTextNumber(Shown<float>(label, Number), target, duration, format);

    /// <summary>
    /// Interpolates in double, which holds every int exactly, and rounds halves to even: from 0 to
    /// 5 the middle, 2.5, shows as 2.
    /// </summary>
    public static Tween DOTextNumber(this Label label, int start, int target, float duration, string format) =>
        Count(label, start, target, duration, format, t => (int)Math.Round(double.Lerp(start, target, t)));

    public static Tween DOTextNumber(this Label label, float start, float target, float duration, string format) =>
        Count(label, start, target, duration, format, t => float.Lerp(start, target, t));

    private static Tween Count<T>(Label label, T start, T target, float duration, string format, Func<float, T> valueAt)
        where T : INumber<T> =>
        Tween.Value(0, 1, duration, t =>
        {
            // With equal ends the text is left exactly as it is, not even reformatted.
            if (start != target)
                label.Text = valueAt(t).ToString(format, CultureInfo.InvariantCulture);
        }).SetOwner(label);

    /// <summary>
    /// Tries the whole text first, then the first match inside it, so "x1.5" counts from 1.5 as a
    /// float and from 1 as an int. Text without a number gives 0.
    /// </summary>
    private static T Shown<T>(Label label, Regex pattern) where T : INumber<T> =>
        T.TryParse(label.Text, CultureInfo.InvariantCulture, out var value)
        || T.TryParse(pattern.Match(label.Text).Value, CultureInfo.InvariantCulture, out value) ? value : T.Zero;
}

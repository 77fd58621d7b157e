namespace _vorn.Currencies;

/// <summary>The countdown that the free reward's button and popup share.</summary>
static class FreeRewardTimer
{
    private const float Interval = 0.25f;

    /// <summary>Keeps the time left in a label, in the format chosen for it, until the reward is due.</summary>
    public static IEnumerator<Wait> CountDown(
        this FreeHardCurrencyManager manager, Label text, string textFormat, Func<TimeSpan, string> format, Action due)
    {
        while (manager.TimeLeft is var left && left > TimeSpan.Zero)
        {
            var time = left.ToString(format(left), CultureInfo.InvariantCulture);
            text.Text = string.Format(CultureInfo.InvariantCulture, textFormat, time);
            yield return Wait.Seconds(Interval);
        }

        due();
    }
}

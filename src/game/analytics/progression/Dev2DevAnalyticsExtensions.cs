namespace Soltrane.Analytics;

/// <summary>
/// Turns parameters into the types that the <see cref="IProgressionAnalytics"/> service takes, and drops empty ones.
/// </summary>
static class Dev2DevAnalyticsExtensions
{
    public static void AddData(this Dictionary<string, object?> parameters, Dictionary<string, object?> data)
    {
        foreach (var (key, value) in data)
            parameters.AddData(key, value);
    }

    public static void AddData(this Dictionary<string, object?> parameters, string key, object? value)
    {
        if (key.Length == 0 || value is null or "")
            return;

        parameters[key] = value switch
        {
            bool => value,
            short or int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
            float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };
    }
}

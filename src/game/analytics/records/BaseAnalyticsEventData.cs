/*
 * Gives records a printed form made from their own GetData, one indented "key: value" line per
 * parameter.
 */
namespace Soltrane.Analytics;

/// <summary>A record that can print its parameters.</summary>
public abstract class BaseAnalyticsEventData : IAnalyticsEventData
{
    public abstract void GetData(Dictionary<string, object?> data);

    public override string ToString()
    {
        // The text is complete before the dictionary is cleared and goes back to the pool.
        using var parameters = new PooledParameters([this]);
        return string.Join('\n', parameters.Data.Select(entry => FormattableString.Invariant($"\t{entry.Key}: {entry.Value}")));
    }
}

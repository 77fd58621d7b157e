namespace Soltrane.Analytics;

/// <summary>The parameters of some records, in a dictionary that goes back to its pool when this is disposed.</summary>
readonly struct PooledParameters : IDisposable
{
    private static readonly RunLocal<Stack<Dictionary<string, object?>>> s_pool = new(() => []);

    public PooledParameters(IAnalyticsEventData?[] eventData)
    {
        Data = s_pool.Value.TryPop(out var free) ? free : [];
        eventData.GetData(Data);
    }

    public Dictionary<string, object?> Data { get; }

    public void Dispose()
    {
        Data.Clear();
        s_pool.Value.Push(Data);
    }
}

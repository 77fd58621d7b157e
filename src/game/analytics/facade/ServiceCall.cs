namespace Soltrane.Analytics;

/// <summary>What every adapter does around a call to its service.</summary>
static class ServiceCall
{
    /// <summary>The gate before a service: a call that comes before it has started is dropped with a warning.</summary>
    public static bool Passes(bool isStarted, string warning)
    {
        if (!isStarted)
            Log.Warning(warning);
        return isStarted;
    }

    /// <summary>
    /// Makes the call and says whether it went well. What it throws is logged, after an error made from its message.
    /// </summary>
    public static bool Try(Action call, Func<string, string> describeFailure)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(describeFailure(exception.Message));
            Log.Exception(exception);
            return false;
        }
    }
}

/// <summary>What every adapter does around a call to its outside service.</summary>
static class ServiceCall
{
    /// <summary>The gate before a service: a call that comes before it has started is dropped with a warning.</summary>
    public static bool Passes(bool isStarted, string warning)
    {
        if (!isStarted)
            Log.Warning(warning);
        return isStarted;
    }

    /// <summary>Makes the call and says whether it went well. What it throws goes to the handler, not to the caller.</summary>
    public static bool Attempt(Action call, Action<Exception> onFailure)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            onFailure(exception);
            return false;
        }
    }

    /// <summary>An attempt whose exception is logged, after an error made from its message.</summary>
    public static bool Try(Action call, Func<string, string> describeFailure) => Attempt(call, exception =>
    {
        Log.Error(describeFailure(exception.Message));
        Log.Exception(exception);
    });
}

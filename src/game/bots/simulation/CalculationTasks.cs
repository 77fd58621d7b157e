namespace Nerovan.Bots;

/// <summary>What all logics do with the tasks of their calculations.</summary>
static class CalculationTasks
{
    /// <summary>Whether a finished calculation has a result. A failure is logged, so that the bot can go on.</summary>
    public static bool Succeeded(this Task calculation)
    {
        if (calculation.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
        return calculation.IsCompletedSuccessfully;
    }

    public static void Cancel(ref CancellationTokenSource? source)
    {
        source?.Cancel();
        source?.Dispose();
        source = null;
    }
}

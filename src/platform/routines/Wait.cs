namespace Vorn.Platform;

/// <summary>What a routine yields. Every wait but a nested routine lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration = 0, bool isUnscaled = false, Func<bool>? condition = null, IEnumerator<Wait>? nested = null)
    {
        Duration = duration;
        IsUnscaled = isUnscaled;
        Condition = condition;
        Nested = nested;
    }

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    internal Func<bool>? Condition { get; }

    internal IEnumerator<Wait>? Nested { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, isUnscaled: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs another routine to its end; the caller goes on in the frame in which it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(nested: routine);

    /// <summary>Waits until a task has ended, whether well, cancelled or failed.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

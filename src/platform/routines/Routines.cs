namespace Vorn.Platform;

/// <summary>Routines that make one delayed call. Like any routine, they end with the component that runs them.</summary>
public static class Routines
{
    public static IEnumerator<Wait> NextFrame(Action callback) => After(Wait.Frame, callback);

    public static IEnumerator<Wait> After(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}

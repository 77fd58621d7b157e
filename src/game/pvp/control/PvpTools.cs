namespace _vorn.PVP;

/// <summary>The clock by which the competitive mode dates games.</summary>
public static class PvpTools
{
    public static long CurrentTimeInTicks() => App.Clock.GetLocalNow().Ticks;
}

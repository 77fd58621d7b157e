using System.Runtime.CompilerServices;

namespace Vorn.Tests;

/// <summary>Runs every test in a zone with an offset and daylight saving, where mixing local and universal time shows.</summary>
static class LocalTimeZone
{
    /// <summary>In that zone, the clocks go back an hour at this moment.</summary>
    public static readonly DateTimeOffset SummerTimeEnd = new(2026, 10, 25, 1, 0, 0, TimeSpan.Zero);

    // Windows ignores the variable and keeps the machine's zone.
    [ModuleInitializer]
    internal static void Set()
    {
        Environment.SetEnvironmentVariable("TZ", "Europe/Berlin");
        TimeZoneInfo.ClearCachedData();
    }
}

namespace Soltrane.Analytics;

/// <summary>The masks that the game sends with.</summary>
public static class AnalyticsMasks
{
    /// <summary>Most events.</summary>
    public const EAnalytic Game = EAnalytic.APPMETRICA | EAnalytic.FIREBASE;

    /// <summary>Items received and previewed, and the way through the screens.</summary>
    public const EAnalytic ItemsAndFlow = Game | EAnalytic.DEV2DEV;

    public const EAnalytic AdRevenue = EAnalytic.APPSFLYER | EAnalytic.FACEBOOK | EAnalytic.FIREBASE;

    /// <summary>The services that buffer their events, flushed when a battle starts and when it finishes.</summary>
    public const EAnalytic Buffered = EAnalytic.APPMETRICA | EAnalytic.DEV2DEV;
}

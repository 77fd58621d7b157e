namespace Soltrane.Analytics;

/// <summary>The analytics services. A combination is the mask that selects who receives an event.</summary>
[Flags]
public enum EAnalytic
{
    NONE = 0,
    APPSFLYER = 1,
    FACEBOOK = 2,
    APPMETRICA = 4,
    FIREBASE = 8,
    GAMEANALYTICS = 16,
    DEV2DEV = 32,
}

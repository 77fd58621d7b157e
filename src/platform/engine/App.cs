namespace Vorn.Platform;

/// <summary>The running application and what its host provides.</summary>
public static class App
{
    private static readonly RunLocal<int> s_targetFrameRate = new(() => 0);
    private static readonly RunLocal<int> s_qualityLevel = new(() => 1);

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static ContentLibrary Content => Engine.Current.Host.Content;

    public static DataFolder Data => Engine.Current.Host.Data;

    public static IDevice Device => Engine.Current.Host.Device;

    /// <inheritdoc cref="Engine.Settings"/>
    public static SettingsFile Settings => Engine.Current.Settings;

    public static TimeProvider Clock => Engine.Current.Host.Clock;

    /// <summary>Real seconds since the engine started, which unlike <see cref="Time"/> include all of a long frame.</summary>
    public static float Uptime => (float)Clock.GetElapsedTime(Engine.Current.StartTimestamp).TotalSeconds;

    public static bool IsDeveloperMode => Engine.Current.Host.IsDeveloperMode;

    /// <summary>The most frames a second the host should draw; 0 follows the display.</summary>
    public static int TargetFrameRate
    {
        get => s_targetFrameRate.Value;
        set => s_targetFrameRate.Value = value;
    }

    /// <summary>At 0 edges are not smoothed, which is cheaper to draw; any higher level smooths them.</summary>
    public static int QualityLevel
    {
        get => s_qualityLevel.Value;
        set => s_qualityLevel.Value = value;
    }

    /// <summary>Opens an http or https link. Anything else opens nothing.</summary>
    public static void OpenLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Device.Browse(page);
        else
            Log.Warning($"Not a web link, so nothing was opened: '{link}'");
    }
}

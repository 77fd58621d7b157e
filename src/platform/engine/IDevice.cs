namespace Vorn.Platform;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>What a system that has no setting of its own uses.</summary>
    static TimeSpan StandardDoubleClickInterval => TimeSpan.FromMilliseconds(500);

    /// <summary>The user's language and region as a tag such as "de-DE".</summary>
    string Locale { get; }

    string OperatingSystem { get; }

    /// <summary>Whether the operating system reports a network. It may be slow, and may be asked from any thread.</summary>
    bool HasNetwork { get; }

    /// <summary>The longest pause between two presses that still makes them one double click.</summary>
    TimeSpan DoubleClickInterval { get; }

    /// <summary>A light impact, where the device can give one.</summary>
    void Vibrate();

    /// <summary>Opens a web page in the system's browser. Reach it through <see cref="App.OpenLink"/>.</summary>
    void Browse(Uri page);
}

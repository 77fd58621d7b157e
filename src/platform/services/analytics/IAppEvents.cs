namespace Vorn.Platform;

/// <summary>The analytics service for advertisers, whose events carry a value that it sums.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <param name="completed">Called when the attempt has ended, well or not.</param>
    /// <param name="gameShownChanged">Called when the service covers the game with a view of its own, and when it leaves.</param>
    void Initialize(Action completed, Action<bool> gameShownChanged);

    void ActivateApp();

    void SetAdvertiserTrackingEnabled(bool isEnabled);

    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?> parameters);
}

namespace Vorn.Platform;

/// <summary>Whether the device can reach the internet.</summary>
public interface IConnectivity
{
    event Action<bool> StatusChanged;

    bool IsInternetAvailable { get; }

    /// <summary>Looks again now. A change is reported a little later.</summary>
    void Check();
}

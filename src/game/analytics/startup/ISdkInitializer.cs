namespace Soltrane.SDK;

/// <summary>Starts one outside service.</summary>
public interface ISdkInitializer
{
    /// <summary>An attempt has ended: whether it succeeded.</summary>
    event Action<bool> Initialized;

    /// <summary>Whether any attempt has ended.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether the last attempt succeeded.</summary>
    bool IsInitializedSuccess { get; }

    bool MustBeInitialized { get; }

    bool MustBeInitializedSuccess { get; }
}

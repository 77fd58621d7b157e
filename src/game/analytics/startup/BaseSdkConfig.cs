namespace Soltrane.SDK;

/// <summary>How an outside service is started.</summary>
public abstract class BaseSdkConfig : Asset
{
    [Authored] private readonly bool _mustBeInitialized = false;
    [Authored] private readonly bool _mustBeInitializedSuccess = false;
    [Authored] private readonly float _initDelay = 0;

    public bool MustBeInitialized => _mustBeInitialized;

    public bool MustBeInitializedSuccess => _mustBeInitializedSuccess;

    /// <summary>Seconds of game time. Events sent meanwhile are lost to the service.</summary>
    public float InitDelay => _initDelay;
}

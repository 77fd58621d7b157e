namespace Soltrane.SDK;

/// <summary>Hosts the routines that start the outside services, for the whole run.</summary>
public sealed class SDKRoutinesRunner : SceneComponent;

namespace _project.Loading;

/// <summary>What the loading scene loads, and whether its view stays until the first level exists.</summary>
public sealed class LoadingConfig(int sceneToLoad, bool isWaitForGameInit)
{
    private readonly int _sceneToLoad = sceneToLoad;
    private readonly bool _isWaitForGameInit = isWaitForGameInit;

    public int SceneToLoad => _sceneToLoad;

    public bool IsWaitForGameInit => _isWaitForGameInit;
}

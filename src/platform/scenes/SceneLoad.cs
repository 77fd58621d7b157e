namespace Vorn.Platform;

/// <summary>A scene on its way in. Its progress stops at 0.9 while activation is held.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}

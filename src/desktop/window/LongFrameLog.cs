namespace Vorn.Desktop;

/// <summary>Logs every frame that a player would notice, and the longest so far of those that they would not.</summary>
internal sealed class LongFrameLog(SceneManager scenes)
{
    private const int NoticeableMilliseconds = 50;

    private int _longest;
    private int _sceneCount;

    public void Add(TimeSpan frame)
    {
        // Loading a scene is expected to take long, and must not hide what follows.
        if (_sceneCount != scenes.Loaded.Count)
            (_sceneCount, _longest) = (scenes.Loaded.Count, 0);

        var milliseconds = (int)Math.Ceiling(frame.TotalMilliseconds);
        if (milliseconds > Math.Min(_longest, NoticeableMilliseconds))
            Log.Info($"Long frame: {milliseconds} ms");
        _longest = Math.Max(_longest, milliseconds);
    }
}

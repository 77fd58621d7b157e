namespace _project;

/// <summary>A scene component that hosts routines. Its subclasses differ only in how long they live.</summary>
public abstract class BaseRoutinesRunner : SceneComponent, IRoutinesRunner
{
    private bool _isDisabled;

    public void StopRoutine(Routine? handle)
    {
        if (!_isDisabled && !IsDestroyed)
            handle?.Stop();
    }

    protected override void OnDisable() => _isDisabled = true;
}

public sealed class ProjectRoutinesRunner : BaseRoutinesRunner;

public sealed class SceneRoutinesRunner : BaseRoutinesRunner;

public sealed class LevelRoutinesRunner : BaseRoutinesRunner;

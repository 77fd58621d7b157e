namespace _project;

/// <summary>Runs routines for services, which have no scene object of their own. A scene resolves its nearest host.</summary>
public interface IRoutinesRunner
{
    Routine StartRoutine(IEnumerator<Wait> routine);

    void StopRoutine(Routine? handle);

    void StopAllRoutines();
}

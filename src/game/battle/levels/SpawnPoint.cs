/// <summary>Marks the building below it as a start.</summary>
public sealed class SpawnPoint : SceneComponent
{
    public enum ESpawnType
    {
        Player = 0,
        Bot = 1,
        PlayerOrBot = 2,
        PlayerButOnlyOnePoint = 4,
    }
}

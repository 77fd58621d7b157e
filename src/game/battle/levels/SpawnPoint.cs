/// <summary>Marks the building below it as a start.</summary>
public sealed class SpawnPoint(SpawnPoint.ESpawnType spawnType) : SceneComponent
{
    private readonly ESpawnType _spawnType = spawnType;
    private Building? _selected;

    public enum ESpawnType
    {
        Player = 0,
        Bot = 1,
        PlayerOrBot = 2,
        PlayerButOnlyOnePoint = 4,
    }

    public ESpawnType SpawnType => _spawnType;

    /// <summary>The building, once the point has given it an owner.</summary>
    public Building? Selected => _selected;

    /// <summary>Gives the building its owner, who is entered in the table and leaves the list of waiting bots.</summary>
    public PlayerType SetOwner(Dictionary<PlayerType, SpawnPoint> spawnsByPlayers, List<PlayerType> bots)
    {
        var owner = GetNewOwner(spawnsByPlayers, bots);
        if (owner == PlayerType.Neutral)
            return owner;

        _selected = Object.GetAllInChildren<Building>().First();
        _selected.SetStartOwner(owner);
        spawnsByPlayers.Add(owner, this);
        bots.Remove(owner);
        return owner;
    }

    public PlayerType GetNewOwner(Dictionary<PlayerType, SpawnPoint> spawnsByPlayers, List<PlayerType> bots) => _spawnType switch
    {
        ESpawnType.Player => PlayerType.Player,
        not ESpawnType.Bot when !spawnsByPlayers.ContainsKey(PlayerType.Player) => PlayerType.Player,
        ESpawnType.Bot or ESpawnType.PlayerOrBot => bots.FirstOrDefault(PlayerType.Neutral),
        _ => PlayerType.Neutral,
    };
}

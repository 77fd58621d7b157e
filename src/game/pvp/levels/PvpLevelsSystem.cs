namespace _vorn.PVP;

/// <summary>Chooses the map of a match.</summary>
public sealed class PvpLevelsSystem(PvpLevelsConfigs config)
{
    public event Action<Level>? LevelLoaded;

    public void LoadRandomLevel() => LevelLoaded?.Invoke(config.Levels[GameRandom.Range(0, config.Levels.Count)]);
}

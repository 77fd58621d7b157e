namespace _vorn.PVP;

/// <summary>Saves the opponents' database when the application is paused, since it may never be resumed.</summary>
sealed class PvpEnemiesPauseSaver : SceneComponent
{
    private PvpEnemiesDataController _data = null!;

    public void Construct(PvpEnemiesDataController data) => _data = data;

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            _data.SaveData();
    }
}

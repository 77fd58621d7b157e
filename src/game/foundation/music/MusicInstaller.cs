/// <summary>Puts the background music in the scene.</summary>
sealed class MusicInstaller : IInstaller
{
    private const float SecondsBetweenSongs = 10;

    public void InstallBindings(Binder binder) =>
        binder.BindComponent(new PlaylistController()).Object.Add(new Playlist(SecondsBetweenSongs));
}

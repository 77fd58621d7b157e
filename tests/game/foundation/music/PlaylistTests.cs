/*
 * Checks how game results, menu events and pauses between songs act together on the music volume.
 * Start builds the needed services in a bare game, and VolumeAfter lets time pass before reading
 * the volume, because changes fade in.
 */
using _vorn.Gameplays;

namespace Vorn.Tests.Foundation;

public sealed class PlaylistTests
{
    private const float Rest = 5;

    /// <summary>
    /// Win and Lose lower the music to a fifth, while Leave keeps it at full volume.
    /// </summary>
    [Theory]
    [InlineData(StopType.Win, 0.2f)]
    [InlineData(StopType.Lose, 0.2f)]
    [InlineData(StopType.Leave, 1)]
    public void A_result_lowers_the_music_until_the_menu(StopType stop, float volume)
    {
        using var game = Start();

        game.Get<GameplayStateController>().StopGame(stop);
        Assert.Equal(volume, VolumeAfter(game, 0.5f), 3);

        FlowEvents.Raise("GoToMenu");
        Assert.Equal(1, VolumeAfter(game, 0.5f));
    }

    [Fact]
    public void A_song_that_ends_under_a_result_does_not_leave_the_music_low()
    {
        using var game = Start();
        game.Get<GameplayStateController>().StopWithWin();
        game.Run(1);

        game.Get<Playlist>().OnSongEnded();
        // Seven seconds outlast the rest of five, so the next song is playing and must still be at
        // the lowered volume.
        Assert.Equal(0.2f, VolumeAfter(game, Rest + 2), 3);

        FlowEvents.Raise("GoToMenu");
        Assert.Equal(1, VolumeAfter(game, 0.5f));
    }

    [Fact]
    public void Nothing_that_happens_in_a_rest_ends_it_or_leaves_the_music_silent()
    {
        using var game = Start();
        game.Get<Playlist>().OnSongEnded();
        game.Run(0.5f);
        FlowEvents.Raise("GoToMenu");
        game.Run(1.5f);

        game.Get<GameplayStateController>().StartGame(0, 0);
        // This comes 2 seconds into the rest. Were it to start a new one, silence would last until
        // second 7, and the check at 0.5 + 1.5 + 1 + 3.5 = 6.5 seconds would fail.
        game.Get<Playlist>().OnSongEnded();
        Assert.Equal(0, VolumeAfter(game, 1));
        Assert.True(game.Get<PlaylistController>().IsPaused);

        Assert.Equal(1, VolumeAfter(game, Rest - 1.5f));
        Assert.False(game.Get<PlaylistController>().IsPaused);
    }

    private static TestGame Start()
    {
        var game = TestGame.Bare(binder =>
        {
            binder.Install(new _project.SceneContextInstaller());
            binder.Bind<GameplayStateController>();
            // The graph is empty, so "GoToMenu" reaches the listeners without moving any view.
            binder.BindComponent(new EventUIDispatcher(new FlowGraph()));
            binder.BindComponent(new PlaylistController());
            binder.BindComponent(new Playlist(Rest));
        });
        game.Step();
        return game;
    }

    private static float VolumeAfter(TestGame game, float seconds)
    {
        game.Run(seconds);
        return game.Get<PlaylistController>().Volume;
    }
}

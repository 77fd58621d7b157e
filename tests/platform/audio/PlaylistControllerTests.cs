/*
 * Plays a two-song list, once without an audio sink and otherwise through a ManualSink, to show
 * what moves a song on. Without a sink the game's unscaled time does; with one, it is the samples
 * a test pulls through Peak. Changes to the playlist reach the sound with a game step, so tests
 * step before they listen.
 */
using Vorn.Headless;

namespace Vorn.Tests;

public class PlaylistControllerTests
{
    private static readonly GameOptions s_shortSongs = new GameOptions().WithContent(
        "configs/audio.json",
        """{ "playlists": { "Short": { "songs": ["effects/victory", "effects/upgrade"], "gap": 0.5 } } }""");

    [Fact]
    public void Without_a_loudspeaker_songs_end_on_time_and_a_pause_holds_them()
    {
        using var game = TestGame.Bare(options: s_shortSongs);
        var playlist = Start(game);
        var ends = new List<(double Time, string? Next)>();
        playlist.SongEnded += () => ends.Add((Math.Round(Time.UnscaledNow * 2) / 2, playlist.CurrentSong));
        // Songs and fades must run on although scaled time stands still.
        Time.Scale = 0;

        // The fade takes one of the six seconds run next and the pause the other five. Two seconds
        // of song are left, so it ends at 8.
        playlist.FadeTo(0, 1, playlist.Pause);
        game.Run(6);
        playlist.Unpause();
        game.Run(4);

        // Three seconds of song around five of pause; then the gap and a song of one second.
        Assert.Equal([(8, "upgrade"), (9.5, "victory")], ends);
    }

    [Fact]
    public void With_a_loudspeaker_a_song_ends_when_it_has_been_heard_muted_or_not()
    {
        var sink = new ManualSink();
        using var game = TestGame.Bare(options: s_shortSongs with { AudioSink = sink });
        var playlist = Start(game);

        game.Run(5);
        // Five seconds of game time outlast the three-second song, yet it still sounds, as none of
        // it had been pulled.
        Assert.InRange(sink.Peak(0.3f), 0.05, 1);

        Audio.IsMusicMuted = true;
        Assert.Equal(0, PeakOnceSettled(game, sink));
        Assert.Equal("victory", playlist.CurrentSong);

        // Muted sound counts as heard: these three seconds carry the song past its end, and the
        // step lets the controller notice.
        sink.Peak(3);
        game.Step();
        Assert.Equal("upgrade", playlist.CurrentSong);
    }

    [Fact]
    public void A_paused_song_is_silent_and_keeps_its_place_and_a_destroyed_controller_ends_it()
    {
        var sink = new ManualSink();
        using var game = TestGame.Bare(options: s_shortSongs with { AudioSink = sink });
        var playlist = Start(game);

        playlist.Pause();
        game.Step();
        // Longer than the whole song, so one that ran on in silence would have nothing left to
        // play after Unpause.
        Assert.Equal(0, sink.Peak(5));

        playlist.Unpause();
        Assert.InRange(PeakOnceSettled(game, sink), 0.05, 1);

        playlist.Destroy();
        Assert.Equal(0, PeakOnceSettled(game, sink));
    }

    private static PlaylistController Start(TestGame game)
    {
        var playlist = game.Root.Add(new PlaylistController());
        playlist.StartPlaylist("Short");
        return playlist;
    }

    private static float PeakOnceSettled(TestGame game, ManualSink sink)
    {
        game.Step();
        // Swallows the short fade that follows a change, so that the peak returned belongs to the
        // settled sound.
        sink.Peak(0.05f);
        return sink.Peak(0.2f);
    }
}

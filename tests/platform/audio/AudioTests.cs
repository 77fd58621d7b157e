/*
 * Checks playback, bus fades and the loading of sounds without a sound device. The playing tests
 * start a bare game and look at what comes out: the peak in a ManualSink, the Played event or the
 * bytes allocated. The loading tests need no game and expect damaged input to be refused.
 */
using Vorn.Headless;

namespace Vorn.Tests;

public class AudioTests
{
    [Fact]
    public void A_sound_is_heard_until_it_is_stopped_and_only_its_own_bus_mutes_it()
    {
        var sink = new ManualSink();
        using var game = TestGame.Bare(options: new GameOptions { AudioSink = sink });
        // Muting this bus silences "capture" but not "victory", which plays through another one.
        Audio.Bus("GameplaySounds").IsMuted = true;

        Audio.Play("capture");
        Assert.Equal(0, sink.Peak(0.2f));

        Audio.Play("victory");
        Assert.InRange(sink.Peak(0.2f), 0.05, 1);

        Audio.Stop("victory");
        // Takes the first 0.05 seconds after the stop and ignores them, so a short tail is
        // allowed; after that the output must be exactly silent.
        sink.Peak(0.05f);
        Assert.Equal(0, sink.Peak(1));
    }

    [Fact]
    public void A_bus_fades_while_game_time_stands_still_and_the_latest_fade_wins()
    {
        using var game = TestGame.Bare();
        var played = new List<PlayedSound>();
        Audio.Played += played.Add;
        var bus = Audio.Bus("GameplaySounds");
        // Stops game time, so the fades can only move by real frame time.
        Time.Scale = 0;
        Audio.Play("hit");

        bus.FadeTo(0, 2);
        game.Run(0.5f);
        // A quarter of the two-second fade from 1 to 0 has passed, which leaves 0.75.
        Assert.Equal(0.75f, bus.Volume, 0.01f);

        bus.FadeTo(0.5f, 0.2f);
        // Runs past the end of the first fade as well. If that were still at work, the volume
        // would be 0 and not half.
        game.Run(2);
        Audio.Play("hit");
        Assert.Equal(played[0].Volume / 2, played[1].Volume, 0.001f);
    }

    [Fact]
    public void Playing_a_sound_allocates_nothing()
    {
        using var game = TestGame.Bare(options: new GameOptions { AudioSink = new ManualSink() });
        // Played once before measuring, so that what is set up on first use isn't counted.
        Audio.Play("hit");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Audio.Play("hit", volume: 0.9f, pitch: 1.1f, delay: 0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("""{ "sounds": { "hit": { "bus": "Drums" } } }""", "sounds.hit.bus")]
    [InlineData("""{ "sounds": { "hit": { "file": "effects/none" } } }""", "sounds.hit.file")]
    [InlineData("""{ "sounds": { "hit": { "voices": 0 } } }""", "sounds.hit.voices")]
    [InlineData("""{ "playlists": { "Main": { "songs": [] } } }""", ".songs")]
    public void A_broken_config_is_refused_with_its_member(string change, string member)
    {
        var content = new ContentLibrary(new GameOptions().Content.With("configs/audio.json", change));

        // The library is built outside the assertion, so the refusal has to come when the config
        // is read.
        Assert.Contains(member, Assert.Throws<ContentException>(content.Get<AudioConfig>).Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void A_file_that_was_cut_short_is_refused(double share)
    {
        using var temp = new TempFolder();
        var whole = File.ReadAllBytes(Path.Combine(new GameOptions().Content.Folder, "audio/effects/victory.ogg"));
        var path = Path.Combine(temp.Path, "cut.ogg");
        // A share of 0 writes an empty file and 0.5 the first half. Both must give null, not an
        // exception.
        File.WriteAllBytes(path, whole[..(int)(whole.Length * share)]);

        Assert.Null(AudioFile.Find(path));
    }
}

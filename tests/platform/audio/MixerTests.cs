/*
 * Drives a Mixer by hand and checks the samples that come out. Play puts voices on one shared bus,
 * and Listen pulls the next stretch of sound into a buffer, so mixer time moves on only by the
 * length of what is pulled. The order of Play and Listen calls therefore decides how far a voice
 * has got when the next thing happens. The test framework makes a new instance for each case, so
 * mixer and bus start fresh.
 */
namespace Vorn.Tests;

public class MixerTests
{
    private readonly Mixer _mixer = new();
    private readonly AudioBus _bus = new();

    [Fact]
    public void A_voice_starts_after_its_delay_and_its_pitch_sets_its_length()
    {
        // One second at pitch 2 lasts 0.5 s, so after the delay it sounds from 0.25 s to 0.75 s,
        // at 0.4 * 0.5 = 0.2.
        _mixer.Play(new Voice(Steady(0.4f, seconds: 1), _bus, volume: 0.5f, pitch: 2, delay: 0.25f), limit: 1);

        var heard = Listen(1);

        Assert.Equal(0.25, SecondsAt(Array.FindIndex(heard, sample => sample != 0)), 0.001);
        Assert.Equal(0.75, SecondsAt(Array.FindLastIndex(heard, sample => sample != 0)), 0.001);
        Assert.Equal(0.2f, heard.Max(), 0.0001f);
    }

    [Fact]
    public void A_crowd_is_held_to_the_voice_limit_and_leaves_other_sounds_alone()
    {
        var crowd = Steady(0.01f, seconds: 1);
        for (var i = 0; i < 200; i++)
            Play(crowd, limit: 3);
        Play(Steady(0.2f, seconds: 1));

        // Three of the 200 crowd voices at 0.01 plus the other clip at 0.2 make 0.23.
        Assert.Equal(0.23f, Listen(0.1).Max(), 0.0001f);
    }

    [Fact]
    public void At_the_limit_a_voice_that_was_heard_makes_way_for_the_new_one()
    {
        var clip = Steady(0.1f, seconds: 1);
        Play(clip);
        Listen(0.5);

        Play(clip);
        // Skips the handover, where old and new voice may overlap. The 0.9 s checked next still
        // end within the new voice's one second.
        Listen(0.05);

        Assert.All(Listen(0.9), sample => Assert.Equal(0.1f, sample, 0.0001f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_or_muting_fades_without_a_click_and_covers_delayed_voices(bool byMuting)
    {
        var clip = Steady(0.5f, seconds: 1);
        Play(clip, limit: 2);
        // Would begin 0.2 s after the stop, within the last stretch listened to, which must be
        // silent.
        _mixer.Play(new Voice(clip, _bus, volume: 1, pitch: 1, delay: 0.3f), limit: 2);
        Listen(0.1);

        if (byMuting)
            _bus.IsMuted = true;
        else
            _mixer.Stop(clip);

        // The level before the fade goes in front, so that a jump at the very first sample is
        // caught too.
        float[] fading = [0.5f, .. Listen(0.05)];
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01));
        Assert.Equal(0, Listen(0.5).Max());
    }

    [Fact]
    public void An_overloaded_mix_is_turned_down_and_recovers()
    {
        // Unscaled, these ten and the quiet clip would add up to 9.1.
        for (var i = 0; i < 10; i++)
            Play(Steady(0.9f, seconds: 0.2));
        Play(Steady(0.1f, seconds: 4));

        var loud = Listen(0.15);

        Assert.InRange(loud.Max(), 0.5, 1);
        Assert.InRange(loud[^1], 0.5, 0.8);
        // The loud voices end at 0.2 s; by 3.15 s the quiet one must be back at its own level.
        Assert.Equal(0.1f, Listen(3)[^1], 0.001f);
    }

    private static double SecondsAt(int sample) => (double)sample / IAudioSink.Channels / IAudioSink.SampleRate;

    /// <summary>
    /// Cuts to whole frames before multiplying by the channels, so a buffer never ends in the
    /// middle of a frame.
    /// </summary>
    private static int SamplesIn(double seconds) => (int)(seconds * IAudioSink.SampleRate) * IAudioSink.Channels;

    private static Clip Steady(float level, double seconds) => new([.. Enumerable.Repeat(level, SamplesIn(seconds))]);

    private void Play(Clip clip, int limit = 1) => _mixer.Play(new Voice(clip, _bus, volume: 1, pitch: 1, delay: 0), limit);

    private float[] Listen(double seconds)
    {
        var samples = new float[SamplesIn(seconds)];
        _mixer.Fill(samples);
        return samples;
    }
}

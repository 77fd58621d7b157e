namespace Vorn.Tools.Sounds;

/// <summary>
/// What is played under the melody in every bar. Both lines are phrases: the figure's notes are numbers of chord tones,
/// the bass line's are semitones above the chord's bass note.
/// </summary>
sealed record Accompaniment(Instrument Instrument, string Figure, string BassLine, double PadLevel);

/// <summary>A run of bars, each written as a chord, a bar line and the melody over it: "Am | C5 E5 A4:2".</summary>
sealed record Section(string[] Bars, Instrument Lead, Accompaniment Accompaniment);

/// <summary>A piece of music and its performance.</summary>
sealed record Piece(int BeatsPerMinute, int BeatsPerBar, Section[] Form)
{
    private const double RingOutSeconds = 3;

    // A player is never exactly on the beat, nor equally loud twice.
    private const double MaxLateSeconds = 0.012;
    private const double MaxSofter = 0.15;

    private double BeatSeconds => 60.0 / BeatsPerMinute;

    public Track Perform()
    {
        var barSeconds = BeatsPerBar * BeatSeconds;
        var bars = Form.SelectMany(section => section.Bars.Select(bar => (section, bar.Split('|')))).ToList();
        var track = new Track(bars.Count * barSeconds + RingOutSeconds);
        var random = new Random(1);
        foreach (var (index, (section, bar)) in bars.Index())
        {
            var start = index * barSeconds;
            var chord = Chord.Parse(bar[0].Trim());
            var under = section.Accompaniment;
            PlayLine(bar[1], section.Lead, Pitch.Parse, level: 1, pan: 0.1);
            PlayLine(under.Figure, under.Instrument, tone => chord[Number(tone)], level: 0.36, pan: -0.4);
            PlayLine(under.BassLine, Instrument.Bass, interval => chord.Bass.Up(Number(interval)), level: 0.55, pan: 0);
            foreach (var (voice, tone) in chord.Tones.Index())
                track.Add(Instrument.Pad.Play(tone, barSeconds), start, under.PadLevel, pan: 0.6 * (voice - 1));

            void PlayLine(string line, Instrument instrument, Func<string, Pitch> pitchOf, double level, double pan)
            {
                foreach (var note in ParseBar(line).Notes)
                {
                    var at = start + note.Start * BeatSeconds + random.NextDouble() * MaxLateSeconds;
                    var gain = level * Stress(note.Start) * (1 - random.NextDouble() * MaxSofter);
                    track.Add(instrument.Play(pitchOf(note.Name), note.Length * BeatSeconds * 0.92), at, gain, pan);
                }
            }
        }

        return track.WithReverb(seconds: 1.9, level: 0.3).FadeOut(RingOutSeconds / 2);
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static double Stress(double beat) => beat == 0 ? 1 : double.IsInteger(beat) ? 0.88 : 0.76;

    private Phrase ParseBar(string line)
    {
        var phrase = Phrase.Parse(line);
        return phrase.Beats == BeatsPerBar ? phrase : throw new FormatException($"'{line}' is not {BeatsPerBar} beats long.");
    }
}

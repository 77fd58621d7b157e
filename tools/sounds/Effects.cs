using static Vorn.Tools.Sounds.Instrument;
using static Vorn.Tools.Sounds.Noises;

namespace Vorn.Tools.Sounds;

/// <summary>The sound effects: wood, bubbles and bells, in C major.</summary>
static class Effects
{
    public static Track Click() => new Track(0.08).Play(Woodblock, "G5", beat: 0.03).Add(Glide(330, 260, 0.05), gain: 0.4);

    /// <summary>Heard by the dozen, like <see cref="Hit"/>, so it is short, round and dry.</summary>
    public static Track Fly() => new Track(0.1).Add(Glide(380, 760, 0.1, attack: 0.012));

    public static Track Hit() => new Track(0.09).Add(Glide(430, 190, 0.09)).Add(Air(1300, 600, 0.04, 0.004), gain: 0.45);

    /// <summary>Sounds for a building won and for one lost, so it rises only by a plain fourth.</summary>
    public static Track Capture() => new Track(0.8)
        .Add(Glide(220, 110, 0.16), gain: 0.7)
        .Play(Marimba, "G4 C5:3", beat: 0.075)
        .Play(Bell, "- G5:2", beat: 0.075, gain: 0.25)
        .InRoom();

    /// <summary>Three counts, then the chord 1.6 s in, as the countdown shows its word.</summary>
    public static Track Go() => new Track(3)
        .Play(Marimba, "G4 G4 G4", beat: 1.6 / 3)
        .Add(Air(300, 1400, 0.5, 0.42), at: 1.15, gain: 0.2)
        .Strum(Horn, "C4 G4 C5 E5", at: 1.6, seconds: 0.45, gain: 0.4)
        .Strum(Bell, "C5 G5", at: 1.6, seconds: 0.5, gain: 0.35)
        .InRoom();

    public static Track Victory() => new Track(3)
        .Play(Horn, "G4 C5 E5 G5:2 E5 G5:2 A5:2", beat: 0.11, gain: 0.8)
        .Play(Marimba, "C4:3 E4:3 G4:2 F4:2", beat: 0.11, gain: 0.5)
        .Strum(Horn, "C4 G4 E5 C6", at: 1.1, seconds: 0.9, gain: 0.45)
        .Strum(Bass, "C3", at: 1.1, seconds: 1, gain: 0.5)
        .Play(Bell, "-:16 C5 E5 G5 C6 E6:4", beat: 0.075, gain: 0.2)
        .InRoom();

    public static Track Defeat() => new Track(2.8)
        .Play(Keys, "E5 C5 B4", beat: 0.28, gain: 0.8)
        .Strum(Keys, "D4 F4", at: 0, seconds: 0.7, gain: 0.3)
        .Strum(Keys, "A3 C4 E4 A4", at: 0.9, seconds: 1.2, gain: 0.42)
        .Strum(Bass, "A2", at: 0.9, seconds: 1.2, gain: 0.5)
        .InRoom();

    public static Track Upgrade() => new Track(1)
        .Play(Marimba, "C5 E5 G5 C6:3", beat: 0.06)
        .Play(Bell, "-:3 E6", beat: 0.06, gain: 0.3)
        .InRoom();

    /// <summary>Climbs for the second in which the gift shakes, then rings as it opens.</summary>
    public static Track Lootbox() => new Track(2.8)
        .Play(Harp, "G3 C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 -", beat: 1.0 / 12, gain: 0.45)
        .Add(Air(300, 1800, 1.05, 0.9), gain: 0.25)
        .Add(Glide(260, 620, 0.1), at: 1, gain: 0.7)
        .Strum(Bell, "C5 E5 G5 C6", at: 1, seconds: 0.8, gain: 0.5)
        .Play(Bell, "-:13 G6 E6 D6 E6:3", beat: 0.1, gain: 0.14)
        .InRoom();

    /// <summary>A call, then a clock that ticks until the game stops the sound.</summary>
    public static Track AskForHelp() => new Track(10)
        .Play(Horn, "D4 G4:2 D4 A4:4", beat: 0.12)
        .Play(Woodblock, "-:2 " + string.Join(' ', Enumerable.Repeat("G5 D5", 9)), beat: 0.5, gain: 0.6)
        .InRoom();

    public static Track AskForHelpNegative() => new Track(1.1)
        .Play(Marimba, "E4 C4 A3:3", beat: 0.13)
        .Play(Horn, "-:2 A3:2", beat: 0.13, gain: 0.4)
        .InRoom();

    /// <summary>A bugle call, and the planes passing over.</summary>
    public static Track AskForHelpReceived() => new Track(2.2)
        .Play(Horn, "G4 C5 E5 G5:5", beat: 0.1)
        .Strum(Horn, "C4 E4", at: 0.3, seconds: 0.5, gain: 0.35)
        .Add(Air(900, 250, 1.8, 0.6), at: 0.2, gain: 0.5)
        .InRoom();

    /// <summary>Plays a phrase in which a beat lasts <paramref name="beat"/> seconds.</summary>
    private static Track Play(this Track track, Instrument instrument, string phrase, double beat, double gain = 1)
    {
        foreach (var note in Phrase.Parse(phrase).Notes)
            track.Add(instrument.Play(Pitch.Parse(note.Name), note.Length * beat), note.Start * beat, gain);
        return track;
    }

    /// <summary>Plays notes almost together, spread from left to right.</summary>
    private static Track Strum(this Track track, Instrument instrument, string chord, double at, double seconds, double gain)
    {
        var names = chord.Split(' ');
        foreach (var (index, name) in names.Index())
        {
            var pan = 0.2 * (index - (names.Length - 1) / 2.0);
            track.Add(instrument.Play(Pitch.Parse(name), seconds), at + 0.012 * index, gain, pan);
        }

        return track;
    }

    private static Track InRoom(this Track track) => track.WithReverb(seconds: 0.9, level: 0.22).FadeOut(0.3);
}

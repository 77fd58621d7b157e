/*
 * Holds three scores as text and returns each as a Piece. A method writes its melodies as arrays
 * of bars, defines the accompaniments, then lists sections in playing order, each joining bars, a
 * lead instrument and an accompaniment. Nothing is parsed here: Piece.Perform reads the strings,
 * and throws a FormatException for an unreadable chord or for a melody, figure or bass line that
 * does not fill its bar exactly. A slip in a score therefore shows only when the piece is
 * performed.
 */
using static Vorn.Tools.Sounds.Instrument;

namespace Vorn.Tools.Sounds;

/// <summary>The scores of the background music. Their keys are neighbours of the effects' C major, so nothing clashes.</summary>
static class Music
{
    /// <summary>An easy walk in C major: A, A', B, A'.</summary>
    public static Piece Harbour()
    {
        // Shared by question and answer, so a change here is heard in all three of their sections.
        // Lengths must add up to 4: the first bar is 1 + .5 + .5 + 1 + 1.
        string[] opening =
        [
            "C    | E5 G5:.5 E5:.5 D5 C5",
            "G/B  | D5:1.5 B4:.5 G4:2",
            "Am   | C5 E5:.5 C5:.5 B4 A4",
            "F    | A4:1.5 C5:.5 F5:2",
        ];
        string[] question =
        [
            .. opening,
            "C/E  | E5:1.5 D5:.5 C5 G4",
            "Dm7  | A4 C5 F5 E5",
            "Gsus | D5:3 C5",
            "G    | B4 D5:2 -",
        ];
        // Differs from question only in its last four bars, which come to rest on C where question
        // stops on G.
        string[] answer =
        [
            .. opening,
            "C/E  | G5:1.5 E5:.5 C5 E5",
            "Dm7  | F5 E5:.5 D5:.5 A4:2",
            "G    | B4 C5:.5 D5:1.5 B4",
            "C    | C5:3 -",
        ];
        string[] bridge =
        [
            "F    | A5:2 G5 F5",
            "G    | G5:1.5 D5:.5 D5:2",
            "Em   | G5:2 E5 D5",
            "Am   | E5:1.5 C5:.5 C5:2",
            "Dm7  | F5 E5 D5 C5",
            "C/E  | E5 C5 G4:2",
            "F    | A4 C5 F5 E5",
            "G    | D5:3 -",
        ];
        // Chords have three tones, so 0, 1 and 2 go up through the chord and 3 is tone 0 an octave
        // higher.
        var walking = new Accompaniment(Harp, "0 1 2 1", "0:4", PadLevel: 0.07);
        var flowing = new Accompaniment(Harp, "0:.5 1:.5 2:.5 3:.5 1:.5 2:.5 3:.5 2:.5", "0:2.5 0:.5 0", PadLevel: 0.11);
        // The 12 in the bass line is in semitones, an octave above the chord's bass note; in the
        // figure it would be a chord tone's number.
        var lilting = new Accompaniment(Marimba, "-:.5 1:.5 2 -:.5 1:.5 3:.5 2:.5", "0:1.5 0:.5 12 0", PadLevel: 0.15);
        var closing = new Accompaniment(Harp, "0:.25 1:.25 2:.25 3:3.25", "0:4", PadLevel: 0.11);
        // The form has 2 + 8 + 8 + 8 + 8 + 2 = 36 bars, or 144 beats: about 98 seconds at 88 beats
        // a minute, before the ring-out.
        return new Piece(BeatsPerMinute: 88, BeatsPerBar: 4,
        [
            new(["C | -:4", "Gsus | -:3 G4"], Keys, walking),
            new(question, Keys, walking),
            new(answer, Keys, flowing),
            new(bridge, Flute, lilting),
            new(answer, Keys, flowing),
            new(["F | A4 C5 F5:2", "C | E5:4"], Bell, closing),
        ]);
    }

    /// <summary>A waltz in F major: A, A', B, B, A, A'.</summary>
    public static Piece PaperBoats()
    {
        string[] opening =
        [
            "F   | A4 C5 F5",
            "Am  | E5:2 C5",
            "Bb  | D5:1.5 F5:.5 D5",
            "F   | C5:3",
            "Gm  | Bb4 D5 G5",
        ];
        // Holds both A and A', 5 + 3 + 5 + 3 = 16 bars, so one section plays the two. In the last
        // bar the melody rests while the accompaniment goes on.
        string[] theme =
        [
            .. opening,
            "Dm  | F5:2 D5",
            "Bb  | D5:1.5 C5:.5 Bb4",
            "C   | G4:3",
            .. opening,
            "C   | E5:1.5 D5:.5 E5",
            "F   | F5:3",
            "F   | -:3",
        ];
        string[] trio =
        [
            "Dm  | A5:2 F5",
            "Am  | E5:1.5 F5:.5 E5",
            "Bb  | F5:2 D5",
            "F   | C5:1.5 D5:.5 C5",
            "Gm  | Bb4 A4 G4",
            "F/A | A4 C5 F5",
            "Bb  | G5:1.5 F5:.5 D5",
            "C   | E5:2 -",
        ];
        // The bass takes the first beat and the figure the other two. Rests must be written out,
        // since each line has to fill its 3 beats.
        var stepping = new Accompaniment(Marimba, "- 1 2", "0:2 -", PadLevel: 0.09);
        var rippling = new Accompaniment(Harp, "0:.5 1:.5 2:.5 3:.5 2:.5 1:.5", "0:3", PadLevel: 0.13);
        var closing = new Accompaniment(Harp, "0:.25 1:.25 2:.25 3:2.25", "0:3", PadLevel: 0.11);
        // The form has 4 + 16 + 8 + 8 + 16 + 2 = 54 bars, or 162 beats: 90 seconds at 108 beats a
        // minute.
        return new Piece(BeatsPerMinute: 108, BeatsPerBar: 3,
        [
            new(["F | -:3", "Bb | -:3", "F | -:3", "C | -:3"], Bell, stepping),
            new(theme, Bell, stepping),
            new(trio, Keys, rippling),
            new(trio, Flute, stepping),
            new(theme, Keys, rippling),
            new(["Bb | D5 F5 G5", "F | F5:3"], Bell, closing),
        ]);
    }

    /// <summary>A slow air in A minor that brightens in the middle: A, B, A'.</summary>
    public static Piece NightTide()
    {
        // Only six bars; the form adds the last two of each eight, so that A and A' can end
        // differently.
        string[] opening =
        [
            "Am  | A4:.5 B4:.5 C5 E5:2",
            "F   | F5 E5:.5 C5:.5 A4:2",
            "C   | G4:.5 A4:.5 C5 E5:1.5 D5:.5",
            "G   | D5:3 -",
            "Am  | A4:.5 B4:.5 C5 E5 A5",
            "F   | A5 G5:.5 F5:.5 C5:2",
        ];
        string[] middle =
        [
            "F   | -:.5 A4:.5 C5:.5 F5:.5 A5:2",
            "G   | G5:1.5 F5:.5 D5:2",
            "C   | -:.5 G4:.5 C5:.5 E5:.5 G5:2",
            "Am  | E5:1.5 D5:.5 C5:2",
            "Dm7 | -:.5 F4:.5 A4:.5 D5:.5 F5:2",
            "C/E | E5:1.5 D5:.5 C5 G4",
            "F   | A4 C5 F5 E5:.5 C5:.5",
            "Em  | B4:3 -",
        ];
        var swaying = new Accompaniment(Harp, "0:.5 1:.5 2:.5 3:1.5 2", "0:4", PadLevel: 0.12);
        var rolling = new Accompaniment(Harp, "0:.5 2:.5 1:.5 3:.5 0:.5 2:.5 1:.5 2:.5", "0:3 0", PadLevel: 0.16);
        var closing = new Accompaniment(Harp, "0:.25 1:.25 2:.25 3:3.25", "0:4", PadLevel: 0.12);
        // The form has 2 + 8 + 8 + 8 + 1 = 27 bars, about 85 seconds at 76 beats a minute.
        return new Piece(BeatsPerMinute: 76, BeatsPerBar: 4,
        [
            new(["Am | -:4", "Em | -:4"], Flute, swaying),
            new([.. opening, "Dm7 | D5 F5 E5 D5", "Em | B4:3 -"], Flute, swaying),
            new(middle, Keys, rolling),
            new([.. opening, "Dm7 | D5 F5 E5 D5", "Em | E5:2 B4 G4"], Flute, rolling),
            new(["Am | A4:4"], Flute, closing),
        ]);
    }
}

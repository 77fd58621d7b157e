namespace Vorn.Tools.Sounds;

/// <summary>A note of the equal-tempered scale, counted in semitones; middle C is 60.</summary>
readonly record struct Pitch(int Semitone)
{
    public double Hertz => 440 * Math.Pow(2, (Semitone - 69) / 12.0);

    /// <summary>Reads a name such as "C4", "F#3" or "Bb4".</summary>
    public static Pitch Parse(string name)
    {
        var step = name[0] is >= 'A' and <= 'G' ? "C D EF G A B".IndexOf(name[0]) : throw NotANote(name);
        var accidental = name[1..^1] switch { "" => 0, "#" => 1, "b" => -1, _ => throw NotANote(name) };
        return new Pitch(12 * (name[^1] - '0' + 1) + step + accidental);
    }

    public Pitch Up(int semitones) => new(Semitone + semitones);

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public Pitch InOctaveFrom(Pitch lowest) => lowest.Up(((Semitone - lowest.Semitone) % 12 + 12) % 12);

    private static FormatException NotANote(string name) => new($"'{name}' is not a note.");
}

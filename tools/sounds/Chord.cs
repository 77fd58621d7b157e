using System.Text.RegularExpressions;

namespace Vorn.Tools.Sounds;

/// <summary>A chord, voiced within one fixed octave so that its notes move little from one chord to the next.</summary>
sealed partial record Chord(Pitch Bass, Pitch[] Tones)
{
    private static readonly Pitch s_lowestBass = Pitch.Parse("E2");
    private static readonly Pitch s_lowestTone = Pitch.Parse("F3");

    /// <summary>The chord's notes counted upwards from 0, going on into the next octave.</summary>
    public Pitch this[int index] => Tones[index % Tones.Length].Up(12 * (index / Tones.Length));

    /// <summary>Reads a symbol such as "Bb", "Am", "Dm7", "Gsus" or "C/E".</summary>
    public static Chord Parse(string symbol)
    {
        if (Symbol().Match(symbol) is not { Success: true, Groups: var groups })
            throw new FormatException($"'{symbol}' is not a chord.");

        int[] intervals = groups["kind"].Value switch
        {
            "m" => [0, 3, 7],
            "m7" => [3, 7, 10],
            "sus" => [0, 5, 7],
            _ => [0, 4, 7],
        };
        var root = Pitch.Parse(groups["root"].Value + "4");
        var bass = groups["bass"].Success ? Pitch.Parse(groups["bass"].Value + "4") : root;
        var tones = intervals.Select(interval => root.Up(interval).InOctaveFrom(s_lowestTone)).OrderBy(tone => tone.Semitone);
        return new Chord(bass.InOctaveFrom(s_lowestBass), [.. tones]);
    }

    [GeneratedRegex("^(?<root>[A-G][b#]?)(?<kind>m|m7|sus)?(/(?<bass>[A-G][b#]?))?$")]
    private static partial Regex Symbol();
}

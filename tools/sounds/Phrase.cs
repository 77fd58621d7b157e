namespace Vorn.Tools.Sounds;

/// <summary>One written note. Times are in beats.</summary>
readonly record struct Note(string Name, double Start, double Length);

/// <summary>
/// A line of notes, written as "E5 G5:.5 -:2": a name, then after a colon its length in beats unless that is 1.
/// A dash is a rest.
/// </summary>
sealed record Phrase(IReadOnlyList<Note> Notes, double Beats)
{
    public static Phrase Parse(string text)
    {
        var notes = new List<Note>();
        var beat = 0.0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = fields.Length > 1 ? double.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
            if (fields[0] != "-")
                notes.Add(new Note(fields[0], beat, length));
            beat += length;
        }

        return new Phrase(notes, beat);
    }
}

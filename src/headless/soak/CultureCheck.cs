namespace Vorn.Headless.Soak;

/// <summary>Plays the main journey under a culture of the system, which must change nothing that is stored or shown.</summary>
public static class CultureCheck
{
    /// <summary>A decimal comma; a dotless i; other signs, separators and calendar.</summary>
    public static IReadOnlyList<string> Cultures { get; } = ["de-DE", "tr-TR", "ar-SA"];

    private static readonly Lazy<Dictionary<string, string>> s_invariant = new(() => Record(CultureInfo.InvariantCulture));

    /// <returns>How many lines of files and screens were compared.</returns>
    public static int Run(string culture)
    {
        var (expected, actual) = (s_invariant.Value, Record(CultureInfo.GetCultureInfo(culture, predefinedOnly: true)));
        foreach (var name in expected.Keys.Union(actual.Keys))
        {
            var lines = LinesOf(expected, name).Append("(end)").Zip(LinesOf(actual, name).Append("(end)"));
            foreach (var (usual, found) in lines.Where(pair => pair.First != pair.Second))
                throw new SoakException($"Under {culture}, {name} has\n{found}\nin place of\n{usual}");
        }

        return expected.Keys.Sum(name => LinesOf(expected, name).Length);
    }

    private static string[] LinesOf(Dictionary<string, string> record, string name) =>
        record.GetValueOrDefault(name, "").Split('\n');

    private static Dictionary<string, string> Record(CultureInfo culture)
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            using var game = new HeadlessGame(MainJourney.Options);
            List<string> texts = [];
            MainJourney.Play(game, look: () => texts.AddRange(game.Texts));
            var files = SavedGame.Take(game).Files;
            SoakException.ThrowOnErrors(game);

            // Which snapshot was the last but one depends on the speed of the disk.
            return new(files.Remove(SavedGame.PreviousSettingsFile)) { ["the screen"] = string.Join('\n', texts) };
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }
}

using System.Text.Json.Nodes;

namespace Vorn.Headless;

/// <summary>Reads what the local analytics services of a headless game have recorded, across restarts.</summary>
public static class Journals
{
    extension(HeadlessGame game)
    {
        /// <summary>
        /// The lines of a journal, such as <see cref="LocalMetrics.Journal"/>; with a call, only those of that call.
        /// </summary>
        public List<JsonNode> Journal(string journal, string? call = null)
        {
            AnalyticsJournal.WaitForWrites();
            var path = AnalyticsJournal.PathOf(journal);
            return [.. (File.Exists(path) ? File.ReadLines(path) : [])
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => call is null || (string?)line["call"] == call)];
        }

        /// <summary>The parameters of every event of that name, the oldest first.</summary>
        public List<JsonNode> Events(string name, string journal = LocalMetrics.Journal) =>
            [.. game.Journal(journal, "event").Where(line => (string?)line["name"] == name).Select(line => line["parameters"]!)];
    }
}

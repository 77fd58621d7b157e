namespace Vorn.Windowed;

/// <summary>The log of a game that runs in another process, which is all that can be known of it from outside.</summary>
public sealed class GameLog(string path)
{
    private const string Shown = "Shown: ";
    private const string Hidden = "Hidden: ";

    /// <summary>The whole lines written so far, each with its time and level.</summary>
    public string[] Lines
    {
        get
        {
            if (!File.Exists(path))
                return [];

            // A build for Windows ends its lines with "\r\n".
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return [.. reader.ReadToEnd().Split('\n')[..^1].Select(line => line.TrimEnd('\r'))];
        }
    }

    /// <summary>The lines of plain information, without time and level.</summary>
    public List<string> Messages => [.. Lines.Select(line => line.Split(" INF ", 2).ElementAtOrDefault(1)).OfType<string>()];

    public IEnumerable<string> Errors => Lines.Where(line => line.Contains(" ERR ", StringComparison.Ordinal));

    /// <summary>The views that have come in and not gone again.</summary>
    public HashSet<string> Views
    {
        get
        {
            HashSet<string> views = [];
            foreach (var message in Messages)
            {
                if (After(Shown, message) is { } shown)
                    views.Add(shown);
                else if (After(Hidden, message) is { } hidden)
                    views.Remove(hidden);
            }

            return views;
        }
    }

    /// <summary>The rest of every message that starts with the prefix.</summary>
    /// <param name="prefix">Such as "Screen: ".</param>
    /// <param name="skip">How many of the <see cref="Messages"/> to pass over.</param>
    public IEnumerable<string> Find(string prefix, int skip = 0) =>
        Messages.Skip(skip).Select(message => After(prefix, message)).OfType<string>();

    private static string? After(string prefix, string message) =>
        message.StartsWith(prefix, StringComparison.Ordinal) ? message[prefix.Length..] : null;
}

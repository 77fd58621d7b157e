namespace _vorn.PVP;

/// <summary>The list of nicknames, read from its copy in the persistent-data folder.</summary>
/// <param name="DeclaredCount">The number on the first line, or 0 when that line is a name like the others.</param>
/// <param name="Names">The lines that are names.</param>
sealed record PvpNamesFile(int DeclaredCount, string[] Names)
{
    private bool IsDamaged => Names.Length == 0 || DeclaredCount < 0 || Names.Any(name => name.Any(IsNoText));

    /// <summary>Reads the copy, and makes it afresh when it is missing or damaged.</summary>
    public static PvpNamesFile Open(string resourcePath)
    {
        var copyPath = Path.Combine(App.Data.Persistent, Path.GetFileName(resourcePath));
        if (File.Exists(copyPath) && Read(copyPath) is { IsDamaged: false } copy)
            return copy;

        Log.Info($"PvpPlayersNamesGenerator->No usable names list, so it is copied: [{copyPath}]");
        var originalPath = App.Content.PathOf(Path.HasExtension(resourcePath) ? resourcePath : resourcePath + ".txt");
        try
        {
            AtomicFile.Write(copyPath, File.ReadAllBytes(originalPath), durable: false);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Warning($"PvpPlayersNamesGenerator->The names list can't be copied: [{exception.Message}]");
        }

        return Read(originalPath);
    }

    private static PvpNamesFile Read(string path)
    {
        try
        {
            var lines = Array.FindAll(File.ReadAllLines(path), line => !string.IsNullOrWhiteSpace(line));
            return lines is [var first, .. var names] && int.TryParse(first, CultureInfo.InvariantCulture, out var count)
                ? new PvpNamesFile(count, names)
                : new PvpNamesFile(0, lines);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Error($"PvpPlayersNamesGenerator->The names list can't be read: [{exception.Message}]");
            return new PvpNamesFile(0, []);
        }
    }

    /// <summary>Bytes that are no UTF-8 are read as the replacement character.</summary>
    private static bool IsNoText(char character) => char.IsControl(character) || character == '\uFFFD';
}

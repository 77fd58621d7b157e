namespace _vorn.PVP;

/// <summary>The list of nicknames, read from its copy in the persistent-data folder.</summary>
/// <param name="DeclaredCount">The number on the first line, or 0 when that line is a name like the others.</param>
/// <param name="Names">The lines that are names, in their order; one that the nickname rules refuse is empty.</param>
/// <param name="IsDamaged">Whether the file can be no list that the game wrote: then the copy is made afresh.</param>
sealed record PvpNamesFile(int DeclaredCount, string[] Names, bool IsDamaged)
{
    /// <summary>In bytes: tens of thousands of names. A bigger copy is not read.</summary>
    private const long LargestCopy = 1 << 20;

    /// <summary>Reads the copy, and makes it afresh when it is missing or damaged.</summary>
    /// <param name="isAllowed">The nickname rules, which every name that is given must pass.</param>
    /// <param name="copy">The copy's holder (<see cref="CopyOf"/>).</param>
    public static PvpNamesFile Open(string resourcePath, Func<string, bool> isAllowed, HeldFile copy)
    {
        var copyPath = CopyPathOf(resourcePath);
        if (KeptFile.IsThere(copyPath) && Read(copyPath, isAllowed) is { IsDamaged: false } read)
            return read;

        Log.Info($"PvpPlayersNamesGenerator->No usable names list, so it is copied: [{copyPath}]");
        copy.Write();
        return Read(OriginalPathOf(resourcePath), isAllowed);
    }

    /// <summary>The copy, written from the game's list when it is made and again whenever the data folder is made again.</summary>
    public static HeldFile CopyOf(string resourcePath)
    {
        var originalPath = OriginalPathOf(resourcePath);
        return HeldFile.Copy(
            CopyPathOf(resourcePath),
            () => File.ReadAllBytes(originalPath),
            exception => Log.Warning($"PvpPlayersNamesGenerator->The names list can't be copied: [{exception.Message}]"));
    }

    private static string CopyPathOf(string resourcePath) => Path.Combine(App.Data.Persistent, Path.GetFileName(resourcePath));

    private static string OriginalPathOf(string resourcePath) =>
        App.Content.PathOf(Path.HasExtension(resourcePath) ? resourcePath : resourcePath + ".txt");

    private static PvpNamesFile Read(string path, Func<string, bool> isAllowed)
    {
        try
        {
            // Through a link, another file's lines would become names that the opponents' database keeps.
            using var file = NoFollowFile.OpenRead(path);
            if (file.Length > LargestCopy)
                return new PvpNamesFile(0, [], IsDamaged: true);

            var lines = Array.FindAll(ReadLines(file), line => !string.IsNullOrWhiteSpace(line));
            var (count, names) = lines is [var first, .. var rest] && int.TryParse(first, CultureInfo.InvariantCulture, out var number)
                ? (number, rest)
                : (0, lines);
            var isDamaged = count < 0 || count > names.Length || lines.Any(line => line.Any(IsNoText)) || !names.Any(isAllowed);
            return new PvpNamesFile(count, Array.ConvertAll(names, name => isAllowed(name) ? name : ""), isDamaged);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Error($"PvpPlayersNamesGenerator->The names list can't be read: [{exception.Message}]");
            return new PvpNamesFile(0, [], IsDamaged: true);
        }
    }

    /// <summary>Bytes that are no UTF-8 are read as the replacement character.</summary>
    private static string[] ReadLines(FileStream file)
    {
        using var reader = new StreamReader(file);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    private static bool IsNoText(char character) => char.IsControl(character) || character == '\uFFFD';
}

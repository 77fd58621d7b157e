namespace _vorn.PVP;

/// <summary>Makes up nicknames for the player and for the simulated opponents.</summary>
public sealed class PvpPlayersNamesGenerator(PvpPlayersNamesConfig config, PvpRandom random) : IDisposable
{
    /// <summary>Draws for a nickname that is not taken, before the list counts as used up.</summary>
    private const int Attempts = 32;

    private PvpNamesFile? _file;
    private HeldFile? _copy;

    public string GeneratePlayerNickname() => config.FormatDefaultNickname(random.NextInt(config.DefaultNicknameNumbersRange));

    /// <summary>A name from the list, or a default nickname where the list has none that the nickname rules take.</summary>
    public string GenerateNickname()
    {
        if (random.NextFloat() < config.GenerateDefaultNicknameProbability && GeneratePlayerNickname() is { Length: > 0 } nickname)
            return nickname;

        if (_file is null)
        {
            _copy = PvpNamesFile.CopyOf(config.NamesFileResourcesPath);
            _file = PvpNamesFile.Open(config.NamesFileResourcesPath, config.IsNicknameAllowed, _copy);
        }
        return TakeFromFile(_file) is { Length: > 0 } name ? name : GeneratePlayerNickname();
    }

    /// <summary>
    /// A nickname that none of the taken ones is. Every run draws the same ones in the same order, so the leagues made at
    /// its start would otherwise repeat those made at the start before.
    /// </summary>
    public string GenerateNickname(IReadOnlySet<string> taken)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (GenerateNickname() is var nickname && !taken.Contains(nickname))
                return nickname;
        }

        // The list is used up: the default nicknames follow one another, from a drawn one on.
        var (low, high) = (config.DefaultNicknameNumbersRange.Min, config.DefaultNicknameNumbersRange.Max);
        var start = random.NextInt(Math.Max(high - low, 1));
        for (var step = 0; step < high - low; step++)
        {
            var nickname = config.FormatDefaultNickname(low + ((start + step) % (high - low)));
            if (!taken.Contains(nickname))
                return nickname;
        }

        return config.FormatDefaultNickname(low);
    }

    public void Dispose() => _copy?.Dispose();

    private string TakeFromFile(PvpNamesFile file)
    {
        var index = 0;
        if (file.DeclaredCount > 0)
        {
            index = Math.Min(random.NextInt(file.DeclaredCount), file.Names.Length - 1);
        }
        else
        {
            while (index < file.Names.Length - 1 && random.NextFloat() < config.GetRandomLineFromFileProbability)
                index++;
        }

        return file.Names.ElementAtOrDefault(index) ?? "";
    }
}

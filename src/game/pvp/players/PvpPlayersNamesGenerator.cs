namespace _vorn.PVP;

/// <summary>Makes up nicknames for the player and for the simulated opponents.</summary>
public sealed class PvpPlayersNamesGenerator(PvpPlayersNamesConfig config, PvpRandom random)
{
    private PvpNamesFile? _file;

    public string GeneratePlayerNickname() => config.FormatDefaultNickname(random.NextInt(config.DefaultNicknameNumbersRange));

    /// <summary>A name from the list, or a default nickname where the list has none that the nickname rules take.</summary>
    public string GenerateNickname()
    {
        if (random.NextFloat() < config.GenerateDefaultNicknameProbability && GeneratePlayerNickname() is { Length: > 0 } nickname)
            return nickname;

        _file ??= PvpNamesFile.Open(config.NamesFileResourcesPath, config.IsNicknameAllowed);
        return TakeFromFile(_file) is { Length: > 0 } name ? name : GeneratePlayerNickname();
    }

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

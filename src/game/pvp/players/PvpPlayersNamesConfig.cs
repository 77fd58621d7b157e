using System.Text.RegularExpressions;

namespace _vorn.PVP;

/// <summary>What a typed nickname must look like, and where generated ones come from.</summary>
public sealed class PvpPlayersNamesConfig : Asset, IValidated
{
    public required string PlayerNicknameRegex { get; init; }

    /// <summary>Takes one number from <see cref="DefaultNicknameNumbersRange"/>.</summary>
    public required string DefaultNicknameFormat { get; init; }

    public IntRange DefaultNicknameNumbersRange { get; init; }

    /// <summary>A text file below content/, with one name a line. Its first line may give their number.</summary>
    public required string NamesFileResourcesPath { get; init; }

    public float GenerateDefaultNicknameProbability { get; init; }

    /// <summary>In a file that does not give the number of its names: the chance to read on after each line.</summary>
    public float GetRandomLineFromFileProbability { get; init; }

    public void Validate(ContentCheck check)
    {
        check.Require(Works(() => new Regex(PlayerNicknameRegex)), nameof(PlayerNicknameRegex), "this is no regular expression");
        check.Require(Works(() => FormatDefaultNickname(0)), nameof(DefaultNicknameFormat), "this is no format of one number");
    }

    public string FormatDefaultNickname(int number) => string.Format(CultureInfo.InvariantCulture, DefaultNicknameFormat, number);

    private static bool Works(Func<object> attempt)
    {
        try
        {
            attempt();
            return true;
        }
        catch (Exception exception) when (exception is RegexParseException or FormatException)
        {
            return false;
        }
    }
}

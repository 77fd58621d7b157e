using System.Text.RegularExpressions;

namespace _vorn.PVP;

/// <summary>What a typed nickname must look like, and where generated ones come from.</summary>
public sealed class PvpPlayersNamesConfig : Asset, IValidated
{
    private const int LongestTried = 64;

    private (int, int)? _nicknameLengths;

    public required string PlayerNicknameRegex { get; init; }

    /// <summary>Takes one number from <see cref="DefaultNicknameNumbersRange"/>.</summary>
    public required string DefaultNicknameFormat { get; init; }

    public IntRange DefaultNicknameNumbersRange { get; init; }

    /// <summary>A text file below content/, with one name a line. Its first line may give their number.</summary>
    public required string NamesFileResourcesPath { get; init; }

    public float GenerateDefaultNicknameProbability { get; init; }

    /// <summary>In a file that does not give the number of its names: the chance to read on after each line.</summary>
    public float GetRandomLineFromFileProbability { get; init; }

    /// <summary>The shortest and the longest run of one letter that <see cref="PlayerNicknameRegex"/> takes, in characters.</summary>
    public (int Shortest, int Longest) NicknameLengths
    {
        get
        {
            if (_nicknameLengths is { } known)
                return known;

            var taken = Enumerable.Range(1, LongestTried).Where(length => Regex.IsMatch(new string('a', length), PlayerNicknameRegex));
            return (_nicknameLengths = (taken.DefaultIfEmpty().Min(), taken.DefaultIfEmpty().Max())).Value;
        }
    }

    public void Validate(ContentCheck check)
    {
        check.Require(Works(() => new Regex(PlayerNicknameRegex)), nameof(PlayerNicknameRegex), "this is no regular expression");
        check.Require(Works(() => FormatDefaultNickname(0)), nameof(DefaultNicknameFormat), "this is no format of one number");
        check.Require(
            !Works(() => new Regex(PlayerNicknameRegex)) || NicknameLengths.Longest > 0,
            nameof(PlayerNicknameRegex),
            $"no name of one letter repeated up to {LongestTried} times passes this");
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

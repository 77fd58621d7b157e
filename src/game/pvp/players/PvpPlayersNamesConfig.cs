using System.Text.RegularExpressions;

namespace _vorn.PVP;

/// <summary>What a nickname must look like, and where generated ones come from.</summary>
/// <remarks>
/// The lengths and symbols decide. The pattern is stored as well, and must be the one that they make, so that the two
/// cannot disagree on any name; a refusal is explained from the plain values.
/// </remarks>
public sealed class PvpPlayersNamesConfig : Asset, IValidated
{
    private Regex? _pattern;

    /// <summary>Must read as <see cref="PatternOfValues"/> does.</summary>
    public required string PlayerNicknameRegex { get; init; }

    /// <summary>In characters.</summary>
    public required int ShortestNickname { get; init; }

    /// <summary>In characters.</summary>
    public required int LongestNickname { get; init; }

    /// <summary>The characters besides letters, marks and digits that a nickname may hold after its first.</summary>
    public required string NicknameSymbols { get; init; }

    /// <summary>The characters besides letters and digits that a nickname may begin with.</summary>
    public required string FirstNicknameSymbols { get; init; }

    /// <summary>Takes one number from <see cref="DefaultNicknameNumbersRange"/>.</summary>
    public required string DefaultNicknameFormat { get; init; }

    public IntRange DefaultNicknameNumbersRange { get; init; }

    /// <summary>A text file below content/, with one name a line. Its first line may give their number.</summary>
    public required string NamesFileResourcesPath { get; init; }

    public float GenerateDefaultNicknameProbability { get; init; }

    /// <summary>In a file that does not give the number of its names: the chance to read on after each line.</summary>
    public float GetRandomLineFromFileProbability { get; init; }

    private Regex Pattern => _pattern ??= new Regex(PlayerNicknameRegex, RegexOptions.CultureInvariant);

    /// <summary>Whether the pattern takes a nickname.</summary>
    public bool IsNicknameAllowed(string? nickname) => !string.IsNullOrEmpty(nickname) && Pattern.IsMatch(nickname);

    /// <summary>What the plain values let a nickname begin with.</summary>
    public bool IsAllowedFirst(char character) => IsLetterOrDigit(character) || FirstNicknameSymbols.Contains(character);

    /// <summary>What the plain values let a nickname hold after its first character.</summary>
    public bool IsAllowedAfterFirst(char character) =>
        IsLetterOrDigit(character)
        || CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark
        || NicknameSymbols.Contains(character);

    public string FormatDefaultNickname(int number) => string.Format(CultureInfo.InvariantCulture, DefaultNicknameFormat, number);

    /// <summary>
    /// A letter, a digit or a first symbol, then letters, marks, digits and symbols up to the longest name. The classes
    /// <c>\p{L}</c>, <c>\p{M}</c> and <c>\p{N}</c> hold the characters that <see cref="IsAllowedAfterFirst"/> takes.
    /// </summary>
    private string PatternOfValues =>
        $"^[\\p{{L}}\\p{{N}}{InClass(FirstNicknameSymbols)}][\\p{{L}}\\p{{M}}\\p{{N}}{InClass(NicknameSymbols)}]"
        + FormattableString.Invariant($"{{{ShortestNickname - 1},{LongestNickname - 1}}}\\z");

    public void Validate(ContentCheck check)
    {
        check.Require(ShortestNickname >= 1, nameof(ShortestNickname), "must be at least 1");
        check.Require(LongestNickname >= ShortestNickname, nameof(LongestNickname), "must be at least shortestNickname");
        var isPattern = ShortestNickname >= 1 && LongestNickname >= ShortestNickname;
        if (isPattern)
        {
            isPattern = PlayerNicknameRegex == PatternOfValues;
            check.Require(
                isPattern, nameof(PlayerNicknameRegex), $"must be \"{PatternOfValues}\", as the lengths and symbols say");
        }

        var isFormat = Works(() => FormatDefaultNickname(0));
        check.Require(isFormat, nameof(DefaultNicknameFormat), "this is no format of one number");
        if (!isPattern || !isFormat)
            return;

        // Opponents take the default nickname wherever the names list fails.
        foreach (var number in new[] { DefaultNicknameNumbersRange.Min, DefaultNicknameNumbersRange.Max - 1 })
        {
            var nickname = FormatDefaultNickname(number);
            check.Require(
                IsNicknameAllowed(nickname), nameof(DefaultNicknameFormat), $"gives \"{nickname}\", which the pattern refuses");
        }
    }

    /// <summary>Symbols as a character class holds them: those that would mean more there are escaped.</summary>
    private static string InClass(string symbols)
    {
        var distinct = symbols.Distinct().ToArray();
        return string.Concat(distinct.Select((symbol, index) => symbol switch
        {
            '\\' or '[' or ']' or '^' => $"\\{symbol}",
            '-' when index < distinct.Length - 1 => "\\-",
            _ => $"{symbol}",
        }));
    }

    /// <summary>Digits of any script, as well as numerals.</summary>
    private static bool IsLetterOrDigit(char character) => char.IsLetter(character) || char.IsNumber(character);

    private static bool Works(Func<object> attempt)
    {
        try
        {
            attempt();
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}

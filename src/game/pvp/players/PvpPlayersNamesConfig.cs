using System.Text.RegularExpressions;

namespace _vorn.PVP;

/// <summary>What a nickname must look like, and where generated ones come from.</summary>
/// <remarks>
/// The pattern decides; the lengths and symbols say the same in plain values, from which a refusal is explained. They are
/// checked against the pattern when the content loads.
/// </remarks>
public sealed class PvpPlayersNamesConfig : Asset, IValidated
{
    private static readonly char[] s_characterSamples = SampleCharacters();

    private Regex? _pattern;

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

    public void Validate(ContentCheck check)
    {
        var isPattern = Works(() => Pattern);
        check.Require(isPattern, nameof(PlayerNicknameRegex), "this is no regular expression");
        check.Require(ShortestNickname >= 1, nameof(ShortestNickname), "must be at least 1");
        check.Require(LongestNickname >= ShortestNickname, nameof(LongestNickname), "must be at least shortestNickname");
        if (isPattern && ShortestNickname >= 1 && LongestNickname >= ShortestNickname)
            CheckAgainstPattern(check);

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

    private void CheckAgainstPattern(ContentCheck check)
    {
        CheckLength(check, nameof(ShortestNickname), ShortestNickname, ShortestNickname - 1);
        CheckLength(check, nameof(LongestNickname), LongestNickname, LongestNickname + 1);
        CheckCharacters(check, nameof(FirstNicknameSymbols), "begins with", IsAllowedFirst, character => $"{character}{Letters(1)}");
        if (LongestNickname >= 2)
            CheckCharacters(check, nameof(NicknameSymbols), "holds", IsAllowedAfterFirst, character => $"a{character}{Letters(2)}");
    }

    /// <summary>Letters that bring a name of that many characters up to the shortest.</summary>
    private string Letters(int used) => new('a', Math.Max(ShortestNickname - used, 0));

    private void CheckLength(ContentCheck check, string member, int taken, int refused)
    {
        check.Require(IsNicknameAllowed(new string('a', taken)), member, $"the pattern refuses a name of length {taken}");
        check.Require(
            refused == 0 || !IsNicknameAllowed(new string('a', refused)), member, $"the pattern takes a name of length {refused}");
    }

    /// <summary>Reports the first character on which the pattern disagrees, of every kind and every listed one.</summary>
    private void CheckCharacters(
        ContentCheck check, string member, string where, Func<char, bool> isAllowed, Func<char, string> nameWith)
    {
        foreach (var character in s_characterSamples.Concat(NicknameSymbols).Concat(FirstNicknameSymbols))
        {
            var allowed = isAllowed(character);
            if (allowed == IsNicknameAllowed(nameWith(character)))
                continue;

            // Letters, marks and digits are no values of this config: only the pattern can be at fault.
            var isListed = NicknameSymbols.Contains(character) || FirstNicknameSymbols.Contains(character);
            var at = isListed || !IsAllowedAfterFirst(character) ? member : nameof(PlayerNicknameRegex);
            var shown = char.IsControl(character) || char.IsWhiteSpace(character) ? "" : $" \"{character}\"";
            var verb = allowed ? "refuses" : "takes";
            check.Require(false, at, $"the pattern {verb} a name that {where} U+{(int)character:X4}{shown}");
            return;
        }
    }

    /// <summary>Every ASCII character, and the first and the last of each kind of the others.</summary>
    private static char[] SampleCharacters()
    {
        var others = Enumerable.Range(128, char.MaxValue - 127).Select(code => (char)code)
            .GroupBy(CharUnicodeInfo.GetUnicodeCategory)
            .SelectMany(kind => new[] { kind.First(), kind.Last() });
        return [.. Enumerable.Range(0, 128).Select(code => (char)code).Concat(others).Distinct()];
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
        catch (Exception exception) when (exception is RegexParseException or FormatException)
        {
            return false;
        }
    }
}

/*
 * Holds the authored translations of the consent popup and hands out the texts of the chosen one,
 * ready for its labels. The manager passes the device's code, or one given by a caller, to
 * SetLanguage, which moves a single index. The getters read through Chosen at that index, so a
 * change of language affects only texts fetched after it.
 */
using static UserConsentManager;

/// <summary>
/// The consent popup's texts in the chosen language. They stay in reading order: labels join letters and set right-to-left
/// scripts themselves.
/// </summary>
public sealed class UserConsentLocalization : Asset, IValidated
{
    public const string EnglishIso = "en-US";

    private const int LongButtonText = 18;

    [Authored] private readonly UserConsentLanguage[] localizations = [];

    private int currentLanguageIndex;

    /// <summary>In lower case.</summary>
    public string currentLanguage { get; private set; } = "";

    public IReadOnlyList<UserConsentLanguage> Languages => localizations;

    private UserConsentLanguage Chosen => localizations[currentLanguageIndex];

    /// <summary>The device's language and country in lower case, such as "de-de".</summary>
    public static string GetCurrentLanguage()
    {
        var locale = App.Device.Locale;
        Log.Info(locale == "" ? $"{LogPrefix} locale null" : $"{LogPrefix} Android lang: {locale}");
        var parts = locale.ToLowerInvariant().Split('-');

        // Hebrew goes by its older code here.
        if (parts[0] == "he")
            parts[0] = LanguagePart(UserConsentLanguage.HebrewIso);

        // Drops anything after the second part, so "en-us-posix" becomes "en-us"; "he-il" has
        // become "iw-il" by now.
        var code = string.Join('-', parts.Take(2));
        Log.Info($"{LogPrefix} Lang ISO {code}");
        return code;
    }

    /// <summary>Chooses the entry with that code, or else one of the same language, or else English.</summary>
    public void SetLanguage(string languageIso)
    {
        currentLanguage = languageIso.ToLowerInvariant();
        currentLanguageIndex = IndexOf(currentLanguage);
        if (currentLanguageIndex >= 0)
            return;

        Log.Error($"{LogPrefix} Can't find language with iso {currentLanguage}!");
        // Calls itself once more with English. The entry that Validate demands is what ends this
        // recursion, and currentLanguage then reads "en-us", not the code asked for.
        SetLanguage(EnglishIso);
    }

    public string GetGDPRHeaderLocalized() => Prepare(Chosen.GDPRHeader);

    public string GetGDPRDescriptionLocalized() =>
        Chosen.IsArabic ? ArabicText.BreakAtMarkers(Prepare(Chosen.GDPRDescription)) : Prepare(Chosen.GDPRDescription);

    public string GetGDPRTermsButtonTextLocalized() => BreakIfLong(Prepare(Chosen.GDPRTermsButton));

    public string GetGDPRPrivacyButtonTextLocalized() => BreakIfLong(Prepare(Chosen.GDPRPrivacyButton));

    public string GetAcceptText() => Prepare(Chosen.GDPRAcceptButton);

    public bool GetIsHindi() => Chosen.IsHindi;

    public bool GetIsThai() => Chosen.IsThai;

    public bool IsOverflowRequired() => Chosen.GoesOverflow;

    public void Validate(ContentCheck check) =>
        check.Require(IndexOf(EnglishIso.ToLowerInvariant()) >= 0, nameof(localizations), "there must be an English entry");

    private static string LanguagePart(string code) => code.Split('-')[0];

    /// <summary>
    /// Turns the last blank of a long text into a line break: "Terms and Conditions" has 20
    /// characters and becomes "Terms and" above "Conditions", while "Privacy Policy" with 14 stays
    /// on one line. A long text without a blank is left whole.
    /// </summary>
    private static string BreakIfLong(string text)
    {
        var blank = text.LastIndexOf(' ');
        return text.Length >= LongButtonText && blank >= 0 ? $"{text[..blank]}\n{text[(blank + 1)..]}" : text;
    }

    private int IndexOf(string code)
    {
        var exact = Array.FindIndex(localizations, entry => entry.languageIso.Equals(code, StringComparison.OrdinalIgnoreCase));
        // Compares the part before the hyphen, so "en-gb" finds "en-US"; the first such entry in
        // the array wins. This comparison minds case, so entries need a lower-case language part.
        return exact >= 0
            ? exact
            : Array.FindIndex(localizations, entry => LanguagePart(entry.languageIso) == LanguagePart(code));
    }

    private string Prepare(string text) => Chosen.IsArabic ? ArabicText.Simplify(text.Trim()) : text.Trim();
}

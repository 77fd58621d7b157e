/// <summary>The consent popup's texts in one language, in reading order.</summary>
public sealed record UserConsentLanguage
{
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    public required string languageIso { get; init; }

    public required string GDPRHeader { get; init; }

    public required string GDPRDescription { get; init; }

    public required string GDPRAcceptButton { get; init; }

    public required string GDPRTermsButton { get; init; }

    public required string GDPRPrivacyButton { get; init; }

    public bool IsArabic => languageIso == ArabicIso;

    public bool IsHebrew => languageIso == HebrewIso;

    public bool IsHindi => languageIso == HindiIso;

    public bool IsThai => languageIso == ThaiIso;

    /// <summary>Whether the description brings its own line breaks and is not wrapped.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;
}

/// <summary>The consent popup's fonts: families installed on the system, or null for the game's own choice.</summary>
public sealed record ConsentPopupTemplate(string? defaultFont = null, string? thaiFont = null, string? hindiFontChankaya = null)
{
    /// <summary>Whether the Hindi font keeps its glyphs at Latin code points, so that texts must be converted for it.</summary>
    public bool IsHindiFontKrutiDev { get; init; }

    /// <summary>Whether the system has the fonts that the chosen language needs.</summary>
    public bool CanDraw(UserConsentLocalization texts) => texts.GetIsHindi() && IsHindiFontKrutiDev
        ? Fonts.IsInstalled(hindiFontChankaya)
        : Fonts.CanDraw(
            texts.GetGDPRHeaderLocalized() + texts.GetGDPRDescriptionLocalized() + texts.GetAcceptText()
            + texts.GetGDPRTermsButtonTextLocalized() + texts.GetGDPRPrivacyButtonTextLocalized());
}

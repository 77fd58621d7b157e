namespace _vorn.UI;

/// <summary>The publisher's pages. The privacy popup has a button for each that is set.</summary>
public sealed class LinksConfig : Asset
{
    [Authored] private readonly string _privacyUrl = "";
    [Authored] private readonly string _termUrl = "";

    public string PrivacyUrl => _privacyUrl;

    public string TermUrl => _termUrl;
}

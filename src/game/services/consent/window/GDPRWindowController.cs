/// <summary>Fills the consent popup with its texts, in the right font, and wires its buttons.</summary>
public sealed class GDPRWindowController(
    View view,
    ConsentPopupTemplate template,
    Label headerText,
    Label gdprText,
    Label hindiBlock,
    LabeledButton acceptButton,
    LabeledButton termsButton,
    LabeledButton privacyButton) : SceneComponent
{
    // Thai letters are small for their size, so Thai has sizes of its own, in points. What does not fit shrinks.
    private const float ThaiSize = 80;
    /// <summary>
    /// In the label's units this is 120 × 0.34 = 40.8, against 80 × 0.34 = 27.2 for the other Thai
    /// texts.
    /// </summary>
    private const float ThaiDescriptionSize = 120;
    private const float UnitsPerPoint = 0.34f;
    private const float ThaiDescriptionHeight = 160;

    /// <summary>
    /// Initialize has string parameters named like some constructor parameters, which hides those
    /// there. The fields keep the labels reachable; hindiBlock has no such clash and is used
    /// directly.
    /// </summary>
    private readonly Label _headerText = headerText;
    private readonly Label _gdprText = gdprText;
    private readonly Label _termsText = termsButton.Label;
    private readonly Label _privacyText = privacyButton.Label;
    private readonly Label _acceptText = acceptButton.Label;
    private readonly Button _acceptButton = acceptButton;
    private readonly Button _termsButton = termsButton;
    private readonly Button _privacyButton = privacyButton;

    public View View => view;

    /// <summary>Call it before the popup enters a scene.</summary>
    public void Initialize(
        Action onAccept,
        string headerText,
        string mainText,
        string termsButton,
        string privacyButton,
        string linkTerms,
        string linkPrivacy,
        string accept,
        bool isHindi,
        bool goesOverflow,
        bool isThai)
    {
        // Hindi is tested first, so it decides the font if both flags are set. A null family
        // leaves the choice to the game.
        var font = isHindi ? template.hindiFontChankaya : isThai ? template.thaiFont : template.defaultFont;
        foreach (var label in new[] { _headerText, _gdprText, hindiBlock, _termsText, _privacyText, _acceptText })
            label.Style = label.Style with { Family = font };
        if (isThai)
            UseThaiSizes();

        var isKrutiDev = isHindi && template.IsHindiFontKrutiDev;
        _headerText.Text = Encode(headerText);
        _termsText.Text = Encode(termsButton);
        _privacyText.Text = Encode(privacyButton);
        _acceptText.Text = Encode(accept);

        // The description stays in Unicode, unlike the texts above. For Kruti Dev, a hindiGlyph is
        // attached to the Hindi block instead.
        _gdprText.Text = hindiBlock.Text = mainText;
        _gdprText.Wraps = !goesOverflow;
        _gdprText.SetActive(!isHindi);
        hindiBlock.SetActive(isHindi);
        if (isKrutiDev)
            hindiBlock.Add(new hindiGlyph(hindiBlock));

        InitializeWithoutLocalization(onAccept, linkTerms, linkPrivacy);

        string Encode(string text) => isKrutiDev ? KrutiDev.FromUnicode(text) : text;
    }

    /// <summary>
    /// Wires the buttons and leaves the texts alone. Handlers are added, not replaced, so a second
    /// call would make one press accept twice and open a link twice.
    /// </summary>
    public void InitializeWithoutLocalization(Action onAccept, string linkTerms, string linkPrivacy)
    {
        AddOnClickListener(onAccept);
        Link(_termsButton, linkTerms);
        Link(_privacyButton, linkPrivacy);
        // Hides the whole row when both links are empty; with only one link the row stays and Link
        // hides the other button.
        _termsButton.Parent?.SetActive(linkTerms.Length > 0 || linkPrivacy.Length > 0);
    }

    public void AddOnClickListener(Action onConfirmed) => _acceptButton.Clicked += onConfirmed;

    private static void Link(Button button, string link)
    {
        // An empty link means that there is no such page, so its button is hidden and the handler
        // below cannot be reached by a press.
        button.SetActive(link.Length > 0);
        button.Clicked += () => App.OpenLink(link);
    }

    private void UseThaiSizes()
    {
        // Changes only the size, so the family set earlier in Initialize stays. The Hindi block is
        // left out because it is hidden for Thai.
        foreach (var label in new[] { _headerText, _gdprText, _termsText, _privacyText, _acceptText })
            label.Style = label.Style with { Size = (label == _gdprText ? ThaiDescriptionSize : ThaiSize) * UnitsPerPoint };
        _gdprText.MaxTextHeight = ThaiDescriptionHeight;
    }
}

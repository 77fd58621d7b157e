/*
 * Shows a popup card in place of a full-screen advertisement and a bottom strip in place of a
 * banner, each on its own canvas. It runs no timer: the caller opens the card with ShowCard, feeds
 * SetProgress and ends with HideCard. Clicks are only passed on as events, so closing the card is
 * up to the listener. ShowCard keeps whether a reward is at stake, and SetProgress chooses its
 * colour and text by that.
 */
namespace Nerovan.Advertisement;

/// <summary>The card and the strip that stand in for advertisements. Each card gives a tip on how to play.</summary>
public sealed class AdPlaceholders : SceneObject, IAdPlaceholders
{
    public const string CardName = "Advertisement";
    public const float BannerHeight = 48;

    /// <summary>
    /// Must not be empty: the first entry supplies the card's initial picture, and ShowCard divides
    /// by the length.
    /// </summary>
    private static readonly (string Picture, string Text)[] s_tips =
    [
        ("buildings/castle", "Drag across several of your buildings to send them all at once."),
        ("buildings/house", "A full building stops growing. Keep your garrisons on the move."),
        ("buildings/lighthouse", "A building that has just sent its fighters is at its weakest."),
        ("buildings/windmill", "Neutral buildings grow slowly, so they are cheapest at the start."),
        ("buildings/pagoda", "When two rivals fight each other, strike the one that is left."),
    ];

    private readonly Image _picture = Ui.Picture(s_tips[0].Picture, 116, 116, Theme.Accent);
    private readonly Label _tip = Ui.Paragraph("").Sized(height: 56);
    private readonly Panel _fill = new Panel { Pivot = Anchors.Left }.Stretch();
    private readonly UIImageBar _progress;
    private readonly Label _status = Ui.Text("", Theme.BodySize, Theme.Ink);
    private readonly View _card;
    private readonly Button _banner;
    private bool _isRewarded;
    private int _cardsShown;

    public AdPlaceholders() : base(nameof(AdPlaceholders))
    {
        var close = Ui.CloseButton();
        close.Clicked += () => CloseClicked?.Invoke();
        var poster = Ui.Button(Theme.LightAccent, Theme.Radius).Sized(height: 200).StretchX().With(_picture);
        poster.Clicked += () => CardClicked?.Invoke();
        var tag = Tag("Placeholder advertisement", Theme.Muted).Sized(height: 28);
        var track = new Panel { Color = Theme.PaperShade, Radius = Theme.Radius, ClipsChildren = true }.Sized(height: 16);
        _progress = track.StretchX().With(_fill).Add(new UIImageBar(_fill));
        _card = Ui.Popup(CardName, close, tag, poster, _tip, track, _status);
        _card.Backdrop = Theme.Ink;

        // Starts inactive; ShowBanner and HideBanner switch it together with the screen's bottom
        // inset.
        _banner = Ui.Button(Theme.Ink, radius: 0).Named("Banner").Sized(height: BannerHeight).StretchX().At(Anchors.Bottom)
            .With(Tag("Placeholder banner", Theme.Muted)).Inactive();
        _banner.Clicked += () => BannerClicked?.Invoke();

        this.With(new Canvas(Layers.Banner).With(_banner), new Canvas(Layers.Advertisements).With(_card));
    }

    public event Action? CloseClicked, CardClicked, BannerClicked;

    public void ShowCard(bool isRewarded)
    {
        // The count is used and then raised, so the tips go round: with five of them, the first
        // card takes index 0, the fifth takes 4 and the sixth takes 5 % 5 = 0.
        var (picture, tip) = s_tips[_cardsShown++ % s_tips.Length];
        _picture.Sprite = App.Content.Sprite(picture);
        _tip.Text = tip;
        _isRewarded = isRewarded;
        // Must come after _isRewarded is stored, since SetProgress reads it. It also clears the
        // full bar and earned text left by the previous card.
        SetProgress(0);
        _card.Show();
    }

    public void SetProgress(float progress)
    {
        // Only a rewarded card can be earned. At 0.5 it asks the player to stay, and at 1 it
        // changes to the earned colour and text, while an interstitial at 1 keeps its usual text.
        // The bar gets a clamped value, so 1.2 is drawn as 1.
        var isEarned = _isRewarded && progress >= 1;
        _progress.OnValueChanged(Math.Clamp(progress, 0, 1));
        _fill.Color = isEarned ? Theme.Go : Theme.Advertisement;
        _status.Text = isEarned ? "Reward earned!"
            : _isRewarded ? "Stay to the end for your reward"
            : "Back to the game in a moment";
    }

    public void HideCard() => _card.Hide();

    public void ShowBanner(Color background)
    {
        _banner.Color = background;
        _banner.SetActive(true);
        // Reserves the strip's height for canvases that avoid the bottom inset, as the screens and
        // popups do.
        Screen.BottomInset = BannerHeight;
    }

    public void HideBanner()
    {
        _banner.SetActive(false);
        Screen.BottomInset = 0;
    }

    private static Row Tag(string text, Color color) => Ui.Row(
        8,
        new Panel { Color = Theme.Advertisement, Radius = 6 }.Sized(32, 20).With(Ui.Text("AD", 12)),
        Ui.Text(text, Theme.CaptionSize, color));
}

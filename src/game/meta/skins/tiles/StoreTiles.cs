/*
 * Builds the element tree of each kind of tile and attaches the component that drives it.
 * StoreTilePool uses the four tile factories to make new tiles, one for each skin type. Building,
 * Fighter and Colour go through SmallTile, while Style brings its own buttons; both routes meet in
 * Tile, which stacks the common layers, and end in Assemble. Pictures and price labels start
 * blank, because a pooled tile shows different skins in turn.
 */
namespace _vorn.SkinSystem.UI;

/// <summary>The layouts of the tiles. Each fills the cell that it is put in.</summary>
static class StoreTiles
{
    private const float PictureSize = 76;
    private const float MarkSize = 26;
    private const float TagSize = 15;

    private static readonly Color s_silhouette = Color.Rgb(0xA9A392);

    public static UIStoreElement Building()
    {
        var (tint, building) = (Tint(), Picture());
        // The group is listed from back to front: paper, tint, picture. The second picture is a
        // separate image, for the silhouette shown while the skin is a prize.
        var parts = SmallTile(Ui.Group(Paper(), tint, building), Picture());
        // The with expression makes a copy that holds the same elements, so the container taken
        // from the original parts is the one that the component works on.
        return Assemble(parts, new UIBuildingStoreElement(parts with { Areas = [tint], Buildings = [building] }));
    }

    public static UIStoreElement Fighter()
    {
        var (tint, fighter) = (Tint(), Picture(62));
        // Both pictures are 62, so the silhouette matches the fighter's size.
        var parts = SmallTile(Ui.Group(Paper(), tint, fighter), Picture(62));
        return Assemble(parts, new UIFighterStoreElement(parts with { Areas = [tint], Fighters = [fighter] }));
    }

    public static UIStoreElement Colour()
    {
        var (area, building) = (new Panel { Radius = 26 }.Sized(PictureSize, PictureSize), Picture(48));
        // Without a silhouette, SmallTile makes the prize cover translucent.
        var parts = SmallTile(Ui.Group(Fill(Color.White), area, building), silhouette: null);
        return Assemble(parts, new UIColorStoreElement(parts with { Areas = [area], Buildings = [building] }));
    }

    public static UIStoreElement Style()
    {
        var picture = new StylePicture();
        // Kept in a variable because the one button serves four times: among the buttons, in the
        // locked group, as the hard currency panel, and through its label as the cost text.
        var hard = OwnButton(Ui.HardButton(""));
        var buttons = new UIStyleStoreElement.Buttons(
            Choose: OwnButton(Ui.PrimaryButton("CHOOSE")),
            UnlockByAds: OwnButton(Ui.Button("FREE", Theme.Advertisement, "video", Theme.BodySize)),
            UnlockByHard: hard,
            UnlockByReal: OwnButton(OfferButton(Theme.Mist)));
        var prizeText = Ui.Text("", TagSize, Theme.Mist);
        var prize = Ui.Row(8, Ui.Icon("lock", 16, Theme.Mist), prizeText).Sized(height: 48).At(Anchors.Bottom, y: -24);
        var locked = Ui.Group(prize, buttons.UnlockByAds, hard, buttons.UnlockByReal).Stretch();

        var parts = Tile(picture, locked, prize, prizeText, buttons.UnlockByAds, hard, hard.Label) with
        {
            Areas = [picture.Area],
            Buildings = [picture.Building],
            TryUnlockIfLockedByClick = false,
        };
        // The with above copied only references, so this still adds to the panel made in Tile.
        parts.CurrentPanel.Add(Ui.Text("CHOSEN", TagSize, Theme.Go).At(Anchors.Bottom, y: -38));
        // Choosing is for owned skins, so this button stays out of the locked group and does not
        // vanish with it.
        parts.Controls.Add(buttons.Choose);
        return Assemble(parts, new UIStyleStoreElement(parts, picture, buttons));
    }

    /// <summary>The button of an offer, whose label is for the price.</summary>
    public static LabeledButton OfferButton(Color noteColor) =>
        Ui.Button("", Theme.Coins).With(Ui.Text("Nothing is charged", 12, noteColor).Floating(Anchors.Bottom, y: 23));

    /// <summary>A tile that a click only selects, and that leaves choosing and unlocking to the window's buttons.</summary>
    private static TileParts SmallTile(UIElement picture, Image? silhouette)
    {
        // This tag and the next both take their place from Tag, so they would overlap if shown
        // together.
        var price = Tag(Theme.Ink);
        var hardCost = Tag(Theme.Ink).WithSprites("icons/gem");
        var ads = Mark("play", Theme.Advertisement);

        // A colour has no outline to show, so it shimmers through its cover instead.
        var prizeText = Tag(Theme.Muted, 12);
        // With a silhouette the cover is opaque and hides the real picture, leaving only the
        // shape; at 0.66 about a third of the colour comes through.
        var prize = Fill(Theme.PaperShade.WithAlpha(silhouette is null ? 0.66f : 1))
            .With(Ui.Icon("lock", 18, Theme.Muted).At(Anchors.TopRight, -9, 9), prizeText);
        // Add returns the child it was given, so the colour goes to the silhouette and not to the
        // cover.
        if (silhouette is not null)
            prize.Add(silhouette).Color = s_silhouette;

        // The hard currency label is passed twice, as the panel to show or hide and as the text to
        // fill.
        return Tile(picture, Ui.Group(price, hardCost, ads, prize).Stretch(), prize, prizeText, ads, hardCost, hardCost) with
        {
            PriceTag = price,
            Silhouette = silhouette,
            SetAsCurrentByClick = false,
            TryUnlockIfLockedByClick = false,
        };
    }

    private static TileParts Tile(
        UIElement picture, UIElement locked, UIElement prize, Label prizeText, UIElement ads, UIElement hard, Label hardCost)
    {
        // An invisible button over the whole tile. It is first in the group below, so that the
        // buttons of later layers lie above it and receive their own clicks.
        var select = Ui.Button(Color.Clear, Theme.Radius).Stretch();
        var selected = new Panel { Outline = Theme.LightAccent, OutlineWidth = 4, Radius = Theme.Radius }.Stretch();
        var current = Ui.Group(Mark("check", Theme.Go)).Stretch();
        // Puts the pivot near the check mark in the corner, so that scaling the panel would grow
        // it from the mark. On a tile of 108 that is about 92 across and 16 down.
        current.Pivot = new Vector2(0.85f, 0.15f);
        var controls = Ui.Group(select, locked, selected, current).Stretch();
        return new TileParts
        {
            Container = Ui.Group(picture.Stretch(), controls).Stretch(),
            Controls = controls,
            SelectButton = select,
            LockedPanel = locked,
            SelectedPanel = selected,
            CurrentPanel = current,
            PrizePanel = prize,
            PrizeText = prizeText,
            UnlockByAdsPanel = ads,
            UnlockByHardPanel = hard,
            UnlockByHardCostText = hardCost,
        };
    }

    /// <summary>
    /// Wraps the container in a group and adds the component to it; the result is the component,
    /// since Add returns what it was given.
    /// </summary>
    private static UIStoreElement Assemble(TileParts parts, UIStoreElement tile) => Ui.Group(parts.Container).Add(tile);

    private static Panel Fill(Color color) => new Panel { Color = color, Radius = Theme.Radius }.Stretch();

    private static Panel Paper() => Fill(Color.White);

    private static Panel Tint() => new Panel { Radius = Theme.Radius, Alpha = 0.24f }.Stretch();

    private static Image Picture(float size = PictureSize) => new Image().Sized(size, size);

    private static Label Tag(Color color, float size = TagSize) =>
        Ui.Text("", size, color).Sized(height: 20).At(Anchors.Bottom, y: -7);

    /// <summary>
    /// The radius is the full side of 26, more than the 13 that a round mark needs.
    /// </summary>
    private static Panel Mark(string icon, Color color) => new Panel { Color = color, Radius = MarkSize }
        .Sized(MarkSize, MarkSize).At(Anchors.TopRight, -7, 7).With(Ui.Icon(icon, 14));

    /// <summary>
    /// Gives each button of a style tile the same shape, height and place, so two that are visible
    /// at once would cover each other.
    /// </summary>
    private static LabeledButton OwnButton(LabeledButton button)
    {
        button.Radius = Theme.SmallRadius;
        // Replaces the label's style with a resized copy, so other labels that use the former
        // style keep their size.
        button.Label.Style = button.Label.Style with { Size = Theme.BodySize };
        return button.Sized(height: 48).StretchX(20).At(Anchors.Bottom, y: -30);
    }
}

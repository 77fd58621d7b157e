/*
 * Builds a button for each permanent upgrade and sets them in a row. Card first makes the labels,
 * the three price panels and the cover, then hands these same objects to a UIUpgradeElement, which
 * fills and switches them from then on. The controller sits in the row because it looks for the
 * cards among its own children.
 */
namespace _vorn.Meta.UpgradeElements;

/// <summary>The menu's row of upgrade cards.</summary>
static class UpgradeCards
{
    private static readonly Color s_gainColor = Theme.Go.Darker(0.25f);

    public static Row Build() => Ui.Row(
        Theme.Gap,
        Card(EUpgradeType.Start, "START", "arrow-up"),
        Card(EUpgradeType.Spawn, "GROWTH", "bolt"),
        Card(EUpgradeType.Offline, "OFFLINE", "moon"),
        new UIUpgradeElementsController()).StretchX();

    private static Button Card(EUpgradeType type, string title, string icon)
    {
        var texts = new UIUpgradeElement.Texts(
            Value: Ui.Text("", 28, Theme.Ink).Aligned(Align.Start).StretchX(),
            Level: Ui.Text("", 12, Theme.Muted).Aligned(Align.End).Flexible(),
            Diff: Ui.Text("", 15).Aligned(Align.Start).StretchX(),
            SoftCost: Ui.Text("", Theme.BodySize, Theme.Ink));
        var hardCost = App.Content.Get<RewardOffersConfig>().UpgradeHardCost;
        var hardCostText = Ui.Text("", Theme.BodySize);
        var panels = new UIUpgradeElement.Panels(
            PriceTag(Theme.Coins, "coin", texts.SoftCost),
            PriceTag(Theme.Advertisement, "video", Ui.Text("FREE", Theme.BodySize)),
            PriceTag(Theme.Accent, "gem", hardCostText),
            Block: new Panel { Color = Theme.Ink.WithAlpha(0.3f), Radius = Theme.Radius }.Floating(Anchors.Center).Stretch());

        var pendulum = panels.AcceptByAds.Add(new SimpleNotifierPendulum(3, duration: 0.12f, autoStart: false));

        var values = Ui.Column(-3, texts.Value, texts.Diff).Flexible();
        var content = Ui.Column(
            8,
            Ui.Row(4, Ui.Text(title, Theme.CaptionSize, Theme.Ink), texts.Level).StretchX(2),
            Ui.Row(Theme.Gap, Ui.Icon(icon, 34, Theme.LightAccent), values).StretchX(4),
            Ui.Group(panels.AcceptBySoft, panels.AcceptByAds, panels.AcceptByHard).StretchX());
        var card = Ui.Button(Theme.Paper, Theme.Radius, Theme.Depth).Flexible().Padded(11, 12).With(content.StretchX());
        // Shares its label with the gem panel, so the price written through it appears there.
        var hardPrice = new AcceptByHardInfo(hardCostText, hardCost, "{0}");
        // Only the gain is recoloured: it takes the gain colour while the coins cover the price
        // and the muted one otherwise.
        var logic = new UIUpgradeElement(
            type, card, texts with { ToRecolor = [texts.Diff] }, panels, hardPrice, pendulum, s_gainColor, Theme.Muted);
        // Ties the swinging to the ads panel's own visibility, so SetAds needs no call to start or
        // stop it.
        panels.AcceptByAds.Add(new ActiveListener(logic.ShowAdsFx));
        // The logic goes onto the card itself, because its bounce scales the object that holds it.
        return card.With(panels.Block, logic);
    }

    private static Row PriceTag(Color color, string icon, Label text) =>
        new Row(8) { Color = color, Radius = 12 }.StretchX().Sized(height: 40).With(Ui.Icon(icon, 22), text);
}

/*
 * Builds the airdrop's interface in code and joins each part to the component that drives it.
 * BuildPopup makes the countdown bar, the offer card and the swinging skydiver, and hands the
 * parts that change to UIReinforcementView. BuildPlanes is separate from the popup and makes a
 * squadron with the effect that takes its start and end points.
 */
using _vorn.Meta;

namespace _vorn.Gameplays;

/// <summary>The airdrop's popup and its planes.</summary>
static class AirdropScreens
{
    private const float BarWidth = Theme.ButtonWidth;
    private const float BarHeight = 16;
    private const float PlaneSize = 130;

    /// <summary>It dims the island only a little, since the buildings show where the fighters would land.</summary>
    public static View BuildPopup(int hardCost)
    {
        var fill = new Panel { Radius = BarHeight }.Sized(BarWidth, BarHeight);
        var fillBar = new UICustomFillBar(fill, [Theme.Go, Theme.Coins, Theme.Alert], fillingLimit: Vector2.UnitY);
        // Clipping keeps the fill within the track's rounded ends.
        var track = new Panel { Color = Theme.PaperShade, Radius = BarHeight, ClipsChildren = true };
        var countdown = Ui.Screen("TimeLeft", track.With(fill, fillBar));
        var offer = new OfferButtons("AIRDROP", UIReinforcementView.Placement, hardCost, Theme.Muted);
        var card = Ui.Card(
            Ui.Heading("Need help?"),
            Ui.Text("Fighters will drop on every building.", Theme.BodySize, Theme.Muted, FontWeight.Medium),
            Ui.Group(countdown).Sized(BarWidth, BarHeight + Theme.Gap),
            offer);
        // Replaces the bottom padding alone and keeps the other sides as Ui.Card set them.
        card.Padding = card.Padding with { Bottom = Theme.Gap };

        var view = new View("Reinforcement") { Backdrop = Theme.Dim.WithAlpha(0.45f), IsModal = true, Body = card };
        // The logic takes the view, so the view must exist first. The logic is then attached to
        // that view below, together with the skydiver, which needs the logic in turn.
        var logic = new UIReinforcementView(view, fillBar, countdown, offer.Logic);
        return view.With(BuildSkydiver(logic), card.At(Anchors.Bottom, y: -Theme.Margin), logic);
    }

    public static UIElement BuildPlanes()
    {
        // Five planes form a wedge: one leads, and each pair behind it is 130 further out to the
        // sides and 90 further along y.
        var squadron = Ui.Group(Plane(0, -90), Plane(-130, 0), Plane(130, 0), Plane(-260, 90), Plane(260, 90));
        // For a screen of 1000 by 2000 this is (-850, 1440), and the end point is (850, -1440).
        // Both factors are above 0.5, so each end lies more than half a screen from the origin.
        var corner = new Vector2(-0.85f, 0.72f) * Screen.Size;
        return Ui.Group(squadron, new UIReinforcementEffect(squadron, startPoint: corner, endPoint: -corner)).Stretch();
    }

    private static Image BuildSkydiver(UIReinforcementView view)
    {
        // It does not start by itself, and Skydiver receives it along with the view.
        var pendulum = new SimpleNotifierPendulum(9, duration: 1.1f, autoStart: false, isIgnoreTimescale: true, Ease.InOutSine);
        var skydiver = Ui.Picture("battle/skydiver", 144, 192).At(Anchors.Top, y: 10);
        // Moves the turning point off the middle of the height: 0.2 of 192 is 38.4 from one end,
        // so the picture swings about a point near that end.
        skydiver.Pivot = new Vector2(0.5f, 0.2f);
        return skydiver.With(pendulum, new Skydiver(view, pendulum));
    }

    private static UIElement Plane(float x, float y)
    {
        // Wings and body are separate pictures of equal size, so that they line up while
        // UIAirplane can handle each by itself.
        var wings = Ui.Picture("battle/plane-wings", PlaneSize, PlaneSize);
        var body = Ui.Picture("battle/plane-body", PlaneSize, PlaneSize);
        return Ui.Group(wings, body, new UIAirplane(wings, body)).At(Anchors.Center, x, y);
    }
}

/*
 * Builds elements with their info components attached and returns the component. The sliding
 * widgets also get a template that calls their own factory with the same arguments, so the copy
 * that carries an old value away looks like the widget itself. The template has to stay a
 * delegate: calling the factory while building would never end.
 */
using _vorn.SkinSystem.UI;

namespace _vorn.PVP.Players.UI;

/// <summary>Builds the widgets that the menu and the leaderboard share.</summary>
static class LeagueWidgets
{
    public static UILeaderboardLeagueInfo Badge(float width, float height)
    {
        var image = new Image().Sized(width, height);
        // The slide is a little longer than the badge is high, 110 for a height of 100, so that
        // the old badge leaves the window completely.
        return image.Add(new UILeaderboardLeagueInfo(leagueText: null, image, () => Badge(width, height), 1.1f * height));
    }

    public static UILeaderboardLeagueInfo Name()
    {
        var label = Ui.Text("", Theme.TitleSize);
        return label.Add(new UILeaderboardLeagueInfo(label, leagueIconImage: null, Name, Theme.TouchSize));
    }

    public static UILeaderboardPlaceInfo Place(Func<Label> template, string format)
    {
        var label = template();
        // The distance follows the font size: a label of size 20 slides by 34.
        return label.Add(new UILeaderboardPlaceInfo(label, format, () => Place(template, format), 1.7f * label.Style.Size));
    }

    /// <summary>The opening through which a sliding widget is seen.</summary>
    public static UIElement Window(UISlidingLeaderboardInfo widget) => new UIElement { ClipsChildren = true }.With(widget.Object);

    public static UIPvpPlayerLeaderboardRewardItem RewardItem(float size)
    {
        // The showcase is both the element that carries the component and the surface it draws on,
        // so moving or hiding the item's Object does the same to the tile.
        var holder = new SkinShowcase(size);
        return holder.Add(new UIPvpPlayerLeaderboardRewardItem(holder));
    }
}

/*
 * Builds one holder with three tiles for the same place in the menu, of which
 * UIPvpAvailableChecker shows the one that fits the current state. The badge, place and level text
 * are filled in by components attached to the tiles. A reward item floats over them, for the
 * rewards player to send to the skins button.
 */
using _vorn.PVP.Players.UI;

namespace _vorn.PVP;

/// <summary>The menu's way into the league: locked, or open with the player's badge and place.</summary>
static class LeagueMenuButton
{
    /// <param name="skinsButton">Where newly won league skins fly to.</param>
    public static UIElement Build(UIElement skinsButton)
    {
        var holder = Ui.Group().Named("League");
        // Added before the early return, so that a holder without tiles still gets hidden when
        // there is no competitive mode.
        holder.Add(new UIPvpActiveChecker(activePanels: [holder], inactivePanels: []));
        if (!App.Content.Get<PvpInstaller.Config>().IsActive)
            return holder;

        // The offline tile is a second open tile with a badge, so it still raises the league
        // navigation.
        var (open, locked, offline) = (OpenTile(), LockedTile(), OpenTile().With(OfflineBadge()));
        var reward = LeagueWidgets.RewardItem(size: 80);
        var flyingReward = (UIElement)reward.Object;
        return holder.With(
            open,
            locked,
            offline,
            flyingReward.Floating(Anchors.Center),
            new UIPvpAvailableChecker([open], [locked], [offline]),
            new UIMiniLeaderboardRewardsPlayer(reward, skinsButton));
    }

    private static LabeledButton OpenTile()
    {
        var badge = LeagueWidgets.Badge(40, 40);
        var place = LeagueWidgets.Place(() => Ui.Text("", Theme.CaptionSize), "#{0}");
        var placeTag = new Panel { Color = Theme.Accent, Radius = 12, ClipsChildren = true }.Sized(40, 24).With(place.Object);
        return Ui.TileButton(LeagueWidgets.Window(badge), "LEAGUE").Raises(Navigation.League)
            .With(placeTag.Floating(Anchors.TopRight, 6, -8), new UIPlayerLeaderboardInfoPanel([badge, place]));
    }

    private static LabeledButton LockedTile()
    {
        // The label starts empty, and UIPvpUnlockLevelText writes the level into it when enabled.
        var tile = Ui.TileButton(Ui.Icon("lock", 34, Theme.Ink), "");
        tile.Interactable = false;
        return tile.With(new UIPvpUnlockLevelText(tile.Label, "LEVEL {0}"));
    }

    private static Panel OfflineBadge() => new Panel { Color = Theme.Muted, Radius = 12 }
        .Sized(24, 24).Floating(Anchors.TopLeft, -6, -8).With(Ui.Icon("offline", 16));
}

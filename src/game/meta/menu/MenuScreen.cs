/*
 * Puts the menu together from widgets that other classes build: a top bar with settings, level
 * title and currencies, the reward box and offers below it, and upgrades above a bottom row of
 * buttons. It keeps no state; settings and play only raise Navigation signals.
 */
using _vorn.Currencies;
using _vorn.IAPs.UI;
using _vorn.Meta.UpgradeElements;
using _vorn.PVP;
using _vorn.PVP.Currencies.UI;
using _vorn.SkinSystem.UI;

namespace _vorn.Meta;

/// <summary>The menu, laid over the island.</summary>
static class MenuScreen
{
    private const float BottomRowHeight = 94;

    public static View Build()
    {
        var topBar = Ui.TopBar(
            left: Ui.IconButton("settings").Raises(Navigation.Settings),
            title: Hud.LevelTitle(),
            right: UICurrenciesView.Build(UIStarsCurrencyView.Build(), FreeHardCurrencyScreens.BuildButton().At(Anchors.Right)));

        var rewardBox = FillboxWidgets.OnMenu().At(Anchors.Top, y: 60);
        // Kept in a variable because it is used twice: the league button is built from it, and the
        // bottom row contains it.
        var skins = StoreScreen.MenuButton().HiddenOnFirstLevel();
        var offers = OfferScreens.MenuButtons().At(Anchors.TopLeft, Theme.Margin, 78).HiddenOnFirstLevel();
        var league = LeagueMenuButton.Build(skins);

        var play = Ui.Button("PLAY", Theme.Go, textSize: 34).Sized(height: BottomRowHeight).Flexible().Raises(Navigation.Play);

        var controls = Ui.Column(
            Theme.Margin,
            UpgradeCards.Build().HiddenOnFirstLevel(),
            Ui.Row(16, skins, play, league).StretchX());
        controls.StretchX(Theme.Margin).At(Anchors.Bottom, y: -Theme.Margin);

        return Ui.Screen("Menu", topBar, rewardBox, offers, controls);
    }
}

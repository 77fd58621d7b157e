using _vorn.Currencies;

namespace _vorn.Meta;

/// <summary>The menu, laid over the island.</summary>
static class MenuScreen
{
    private const float BottomRowHeight = 94;

    public static View Build()
    {
        var topBar = Ui.TopBar(
            left: Ui.IconButton("settings").Raises(Navigation.Settings),
            title: Ui.Text("Level", Theme.TitleSize),
            right: UICurrenciesView.Build());

        var skins = Ui.TileButton(Ui.Icon("crown", 36, Theme.Advertisement), "SKINS").Raises(Navigation.Skins);

        var league = Ui.TileButton(Ui.Picture("leagues/bronze", 38, 38), "LEAGUE").Raises(Navigation.League);

        var play = Ui.Button("PLAY", Theme.Go, textSize: 34).Sized(height: BottomRowHeight).Flexible().Raises(Navigation.Play);

        var controls = Ui.Column(
            Theme.Margin,
            Ui.Row(16, skins, play, league).StretchX());

        return Ui.Screen("Menu", topBar, controls.StretchX(Theme.Margin).At(Anchors.Bottom, y: -Theme.Margin));
    }
}

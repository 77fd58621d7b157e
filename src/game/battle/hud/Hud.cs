/// <summary>The pieces that the menu, the countdown and the battle screens lay over the island.</summary>
static class Hud
{
    /// <summary>Where the first row below the top bar begins.</summary>
    private const float SecondRow = Theme.Margin + Theme.TouchSize + 10;

    public static Label LevelTitle()
    {
        var label = Ui.Text("Level", Theme.TitleSize);
        return label.With(new UILevelNumSetter(label));
    }

    public static Row ForcesBar() => new Row(2) { Color = Theme.Ink, Radius = 12 }
        .Sized(410, 24).Padded(5, 5).At(Anchors.Top, y: SecondRow).With(new UIProgressBar());

    public static UIElement PlayersLeft()
    {
        var label = Ui.Text("", 13);
        var slider = Ui.ProgressBar(Theme.Coins, Color.White.WithAlpha(0.16f)).Sized(96, 5);
        return new Column(5) { Color = Theme.Ink, Radius = Theme.SmallRadius }
            .Sized(124, Theme.TouchSize).With(label, slider, new UIPlayersLeftBalance(slider, label));
    }

    /// <summary>A screen with a button in its top bar that offers to leave the battle, once that runs.</summary>
    public static View Screen(string name, UIElement? title, UIElement? corner, params ReadOnlySpan<SceneMember> members)
    {
        var leave = Ui.IconButton("back").Named("leave").PopsIn().Inactive();
        var view = Ui.Screen(name, members).With(Ui.TopBar(leave, title, corner), new UILeaveButton(leave));
        view.BackButton = leave;
        return view;
    }
}

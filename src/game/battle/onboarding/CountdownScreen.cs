/// <summary>The screen before a battle. It takes the place of the menu's controls, so the island stays in view.</summary>
static class CountdownScreen
{
    private const int Counts = 3;
    private const float CountTime = 0.5f;

    public static View Build(string name = "Countdown", UIElement? title = null)
    {
        var word = Ui.Text("", 84, Theme.Ink).Sized(height: 104);
        var lights = Enumerable.Range(0, Counts).Select(_ => new Panel { Radius = 26 }.Sized(52, 52)).ToArray();
        var lightRow = Ui.Row(20, lights).Floating(Anchors.Center);
        var card = Ui.Card(word, lightRow).Sized(width: 300).At(Anchors.Bottom, y: -90);

        var view = Ui.Screen(name, Ui.TopBar(left: null, title ?? CampaignTitle()), card);
        view.Body = card;
        view.ShowStarted += () => LightUp(lightRow, lights);
        return view.With(new UICountdown(view, card, word, countdown: 2 * Counts * CountTime));
    }

    private static UIElement CampaignTitle()
    {
        var island = Ui.Text("", Theme.BodySize, Theme.Mist).With(new UILevel("Island "));
        return Ui.Group(Hud.LevelTitle(), island.Sized(width: 200).Floating(Anchors.Top, y: 34));
    }

    /// <summary>One light for each count of the sound; they make way for the word.</summary>
    private static void LightUp(Row row, Panel[] lights)
    {
        row.KillTweens();
        row.Alpha = 1;
        var sequence = Tween.Sequence().Insert(Counts * CountTime, row.TweenFade(0, 0.1f));
        foreach (var (index, light) in lights.Index())
        {
            light.Color = Theme.PaperShade;
            sequence.Insert(index * CountTime, light.TweenColor(Theme.Go, 0.1f));
            sequence.Insert(index * CountTime, light.TweenPunchScale(0.3f, 0.3f, swings: 1));
        }

        sequence.SetOwner(row);
    }
}

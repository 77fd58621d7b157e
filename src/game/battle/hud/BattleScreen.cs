/// <summary>What is on screen during a battle of the campaign.</summary>
static class BattleScreen
{
    public static View Build()
    {
        // Other stages and boats pass under the title, so it brings its own background.
        var title = Ui.Pill(Hud.LevelTitle()).Padded(20, 0);
        return Hud.Screen("Battle", title, Hud.PlayersLeft(), Hud.ForcesBar());
    }
}

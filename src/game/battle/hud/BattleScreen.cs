/// <summary>What is on screen during a battle of the campaign.</summary>
static class BattleScreen
{
    public static View Build() => Hud.Screen("Battle", Hud.LevelTitle(), Hud.PlayersLeft(), Hud.ForcesBar());
}

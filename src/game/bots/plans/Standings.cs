namespace Nerovan.Bots.BotV5;

/// <summary>A state as a planning bot judges it: its own side, its main enemy, the other owners and the neutrals.</summary>
readonly record struct Standings(Holdings Own, Holdings MainEnemy, Holdings Others, Holdings Neutral, int BuildingsCount)
{
    public float TotalForces => Own.Forces + MainEnemy.Forces + Others.Forces + Neutral.Forces;

    public static Standings Of(State state, PlayerType owner, PlayerType mainEnemy)
    {
        var own = Holdings.Of(state, owner);
        var main = Holdings.Of(state, mainEnemy);
        var others = Holdings.OfAllBut(state, PlayerType.Neutral) - own - main;
        return new Standings(own, main, others, Holdings.Of(state, PlayerType.Neutral), state.BuildingsCount);
    }
}

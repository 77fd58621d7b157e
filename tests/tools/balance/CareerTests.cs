using Vorn.Tools.Balance;

namespace Vorn.Tests.Tools.Balance;

public sealed class CareerTests
{
    /// <summary>The menu of the first battle shows no upgrade cards, even to a player with coins from losing it.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_career_buys_upgrades_from_the_second_battle_on(int level, bool buys)
    {
        var options = new GameOptions { FrameTime = 0.05f }.AtLevel(level).WithCoins(500);
        using var career = new Career(options, Contender.Greedy, seed: 1);

        var entry = career.Fight(game => game.Tap("PLAY"));

        Assert.Equal(buys, entry.Upgrades > 0);
    }
}

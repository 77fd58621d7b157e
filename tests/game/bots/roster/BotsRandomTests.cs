using Nerovan.Bots;

namespace Vorn.Tests;

public sealed class BotsRandomTests
{
    [Fact]
    public void A_seed_gives_its_known_numbers()
    {
        var random = new BotsRandom(7);

        Assert.Equal(2139802918, random.NextInt());
        Assert.Equal(396, random.NextInt(10, 1000));
        Assert.Equal(3.594661, random.NextFloat(2, 4), 1e-5);
    }
}

using Vorn.Headless.Soak;

namespace Vorn.Tests.Soak;

/// <summary>The short forms of the checks that the soak tool runs at length. Each throws when it finds a fault.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Random_input_and_failing_services_break_nothing(int seed) => MonkeyRun.Play(seed, seconds: 120);

    [Fact]
    public void Nothing_piles_up_from_battle_to_battle() => GrowthCheck.Run(roundsInSpan: 1);

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void The_culture_changes_nothing_that_is_stored_or_shown(string culture) => CultureCheck.Run(culture);
}

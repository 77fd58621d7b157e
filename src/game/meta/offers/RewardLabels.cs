namespace _vorn.Meta;

/// <summary>Rewards are paid with their fractions but shown as whole numbers.</summary>
static class RewardLabels
{
    public static int Rounded(this float amount) => (int)MathF.Round(amount, MidpointRounding.ToEven);

    /// <summary>Counts a <see cref="Ui.RewardLabel"/> from one amount to another.</summary>
    public static void CountReward(this Label label, float from, float to)
    {
        var counter = label.Require<DigitUIElementAnimation>();
        counter.SetFrom(from.Rounded());
        counter.SetTo(to.Rounded());
        counter.Run();
    }
}

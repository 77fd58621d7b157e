/// <summary>The balance tables, which turn levels into garrisons, growth rates, rewards and prices.</summary>
public sealed class MetaConfig : Asset, IValidated
{
    [Authored] private readonly Balance _levelFinishReward = Balance.Zero;
    [Authored] private readonly Balance _startPopulation = Balance.Zero;
    [Authored] private readonly Balance _generationSpeed = Balance.Zero;
    [Authored] private readonly Balance _offlineEarning = Balance.Zero;
    [Authored] private readonly Balance _boostersCost = Balance.Zero;
    [Authored] private readonly Balance _commonCap = Balance.Zero;
    [Authored] private readonly Balance _neutralRate = Balance.Zero;
    [Authored] private readonly Balance _neutralStart = Balance.Zero;
    [Authored] private readonly Balance _neutralCap = Balance.Zero;

    /// <summary>Reads the entries as a gain per level: the start plus the gains of all levels below this one.</summary>
    public static float GetBalanceValueByLevelIntegral(int level, Balance balance)
    {
        var (value, entries) = balance;
        var spanStart = 1;
        for (var i = 0; i < entries.Length && entries[i].Level <= level; i++)
        {
            var spanEnd = i + 1 < entries.Length ? entries[i + 1].Level : int.MaxValue;
            value += entries[i].Value * (Math.Min(spanEnd, level) - spanStart);
            spanStart = spanEnd;
        }

        return value;
    }

    /// <summary>Reads the entries as steps: the value of the last one reached. A single entry holds for every level.</summary>
    public static float GetBalanceValueByLevelStairs(int level, Balance balance)
    {
        var (value, entries) = balance;
        if (entries is [var only])
            return only.Value;

        for (var i = 0; i < entries.Length && entries[i].Level <= level; i++)
            value = entries[i].Value;
        return value;
    }

    public float GetLevelFinishReward(int level) => GetBalanceValueByLevelIntegral(level, _levelFinishReward);

    public float GetStartPopulation(int level) => GetBalanceValueByLevelIntegral(level, _startPopulation);

    /// <summary>Fighters a second.</summary>
    public float GetGenerationSpeed(int level) => GetBalanceValueByLevelIntegral(level, _generationSpeed);

    /// <summary>Soft currency an hour.</summary>
    public float GetOfflineEarning(int level) => GetBalanceValueByLevelIntegral(level, _offlineEarning);

    /// <summary>The price of going from this upgrade level to the next.</summary>
    public float GetBoosterCost(int level) => GetBalanceValueByLevelIntegral(level, _boostersCost);

    public float GetCommonCap(int level) => GetBalanceValueByLevelStairs(level, _commonCap);

    public float GetNeutralRate(int level) => GetBalanceValueByLevelStairs(level, _neutralRate);

    public float GetNeutralStartPopulation(int level) => GetBalanceValueByLevelStairs(level, _neutralStart);

    public float GetNeutralCap(int level) => GetBalanceValueByLevelStairs(level, _neutralCap);

    public void Validate(ContentCheck check)
    {
        const string Problem = "a table of steps needs at least one entry";
        check.Require(_commonCap.GainBalance.Length > 0, nameof(_commonCap), Problem);
        check.Require(_neutralRate.GainBalance.Length > 0, nameof(_neutralRate), Problem);
        check.Require(_neutralStart.GainBalance.Length > 0, nameof(_neutralStart), Problem);
        check.Require(_neutralCap.GainBalance.Length > 0, nameof(_neutralCap), Problem);
    }

    /// <summary>One table.</summary>
    public readonly record struct Balance(float Start, GainBalance[] GainBalance) : IValidated
    {
        public static Balance Zero => new(0, []);

        // Of two entries at one level the later holds: the earlier covers no level in either lookup.
        public void Validate(ContentCheck check) => check.Require(
            GainBalance.Zip(GainBalance.Skip(1)).All(pair => pair.First.Level <= pair.Second.Level),
            nameof(GainBalance),
            "the levels must ascend; an entry may repeat the level of the one before it");
    }

    /// <summary>What holds from a level on.</summary>
    public readonly record struct GainBalance(int Level, float Value);
}

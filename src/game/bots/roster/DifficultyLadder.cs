using _vorn.Gameplays;
using static Nerovan.Bots.BotsInitializator;

namespace Nerovan.Bots;

/// <summary>
/// The ladder as it applies at one level of the campaign: wins in a row lead to a sharper tier of presets, losses in a row
/// to a gentler one. The first levels stand outside it, and the next few have a short ladder of their own.
/// </summary>
public readonly struct DifficultyLadder(BotsConfig config, int absoluteLevelNum)
{
    public bool IsUsingStartBot => absoluteLevelNum <= config.SelectStartBotUpToLevel;

    public bool IsUsingLegacyPresets => absoluteLevelNum <= config.SelectLegacyPresetsUpToLevel;

    private int BotLevel => Math.Clamp(BotsData.BotLevel, 0, config.Tiers.Count - 1);

    private int LegacyBotLevel => Math.Clamp(BotsData.LegacyBotLevel, 0, config.LegacyTiers.Count - 1);

    private IReadOnlyList<Presets> Tiers => IsUsingLegacyPresets ? config.LegacyTiers : config.Tiers;

    private int TierIndex => IsUsingLegacyPresets ? LegacyBotLevel : BotLevel;

    /// <param name="level">The ladder's level, also for an owner that is dealt a lower tier.</param>
    public BaseBotPreset ChoosePreset(PlayerType owner, BotsRandom random, out int level)
    {
        level = IsUsingStartBot ? 0 : BotLevel;
        if (IsUsingStartBot)
            return config.StartBot;

        var dispersion = IsUsingLegacyPresets || owner == PlayerType.Second ? 0 : random.NextInt(config.BotsLevelDispersion + 1);
        return SelectRandomPreset(Tiers[Math.Max(TierIndex - dispersion, 0)].Preset, random);
    }

    /// <summary>Counts a finished battle.</summary>
    /// <param name="wasRescued">Whether the player took the airdrop, which makes a win count as a loss.</param>
    public void Step(StopType type, bool wasRescued)
    {
        if (IsUsingStartBot)
            return;

        switch (type)
        {
            case StopType.Win when !wasRescued:
                CountWin();
                break;
            case StopType.Win or StopType.Lose:
                CountLoss(wasBreak: false);
                break;
            case StopType.Leave:
                // Leaving again and again must not be a way down the ladder.
                if (!BotsData.WasBreak)
                    CountLoss(wasBreak: true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }

    private static BaseBotPreset SelectRandomPreset(IReadOnlyList<PresetWeight> list, BotsRandom random)
    {
        if (list.Count == 0)
            throw new ArgumentException("The tier has no presets.", nameof(list));

        var target = random.NextFloat(0, list.Sum(entry => entry.Weight));
        var sum = 0f;
        foreach (var (preset, weight) in list)
        {
            sum += weight;
            if (sum >= target)
                return preset;
        }

        return list[0].Preset;
    }

    private void CountWin()
    {
        BotsData.Wins++;
        BotsData.Loses = 0;
        BotsData.WasBreak = false;
        if (BotsData.Wins >= Tiers[TierIndex].WinsToLevelUp)
            MoveTo(TierIndex + 1);
    }

    private void CountLoss(bool wasBreak)
    {
        BotsData.Loses++;
        BotsData.Wins = 0;
        BotsData.WasBreak = wasBreak;
        if (BotsData.Loses >= Tiers[TierIndex].LosesToLevelDown)
            MoveTo(TierIndex - 1);
    }

    private void MoveTo(int tier)
    {
        BotsData.Wins = 0;
        BotsData.Loses = 0;
        tier = Math.Clamp(tier, 0, Tiers.Count - 1);
        if (IsUsingLegacyPresets)
            BotsData.LegacyBotLevel = tier;
        else
            BotsData.BotLevel = tier;
    }
}

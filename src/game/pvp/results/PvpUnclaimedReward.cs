using _project.Analytics;
using _vorn.Gameplays;
using _vorn.Meta;
using _vorn.PVP.Analytics;
using _vorn.SkinSystem;
using Nerovan.Currency;

namespace _vorn.PVP;

/// <summary>
/// The coins and score of a match, drawn at its result and stored in that frame, with the profile's count of the result.
/// They stay stored until the screen has paid them and reported the finish, so a run that ends in between settles them
/// at the next start: what is unpaid is paid plainly, once, and the finish is reported with what was paid.
/// </summary>
public sealed class PvpUnclaimedReward(
    GameplayController gameplayController,
    GameplayStateController gameplayState,
    GameplayDataController gameplayData,
    MetaController meta,
    PvpMetaController pvpMeta,
    PvpController pvp,
    PvpPlayerScoreController score,
    CurrencyManager currencyManager) : IInitializable, IDisposable
{
    private readonly StoredRecord<Record> _stored = new(PrefsKeys.PVP_UNCLAIMED_REWARD, record => record.IsSound);
    private Currency _soft = null!;
    private Record? _reward;
    private bool _isFromLastRun;

    /// <summary>The coins of the match, with its multiplier; 0 when no match is unsettled.</summary>
    public int Soft => _reward?.Soft ?? 0;

    /// <summary>The change of score of the match, with its multiplier: below zero for a loss.</summary>
    public int Score => _reward?.Score ?? 0;

    /// <summary>What the player has yet to be paid.</summary>
    public (int Soft, int Score) Owed => _reward is { IsPaid: false } owed ? (owed.Soft, owed.Score) : default;

    public void Initialize()
    {
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
        _reward = _stored.Load();
        _stored.Prepare(new Record(Placements.LOSE, 0, 0, Multiplier: 1, IsPaid: false));
        _isFromLastRun = _reward is not null;

        // The analytics of the settlement go to services that have started by then.
        gameplayController.Initialized += SettleLastRun;
        gameplayState.GameStopped += OnGameStopped;
    }

    public void Dispose()
    {
        gameplayController.Initialized -= SettleLastRun;
        gameplayState.GameStopped -= OnGameStopped;
    }

    /// <summary>Pays the reward as drawn, unless that is done.</summary>
    public void Pay()
    {
        if (_reward is { IsPaid: false } reward)
            Pay(reward);
    }

    /// <summary>Pays what a multiplier adds to the paid reward, with the reason of the payment.</summary>
    public void Multiply(int multiplier, ECostType costType)
    {
        Pay();
        if (_reward is not { } paid)
            return;

        var multiplied = paid with { Soft = paid.Soft * multiplier, Score = paid.Score * multiplier, Multiplier = multiplier };
        Save(multiplied);
        EarnSoft(multiplied.Soft - paid.Soft, costType, multiplied.Placement);
        EarnScore(multiplied.Score - paid.Score, costType);
    }

    /// <summary>Pays what is unpaid and reports the finish of the match, which settles it.</summary>
    public void Settle()
    {
        if (_reward is not { } reward)
            return;

        Pay();
        (_reward, _isFromLastRun) = (null, false);
        _stored.Delete();
        PvpGameplayAnalytics.SendLevelFinishEvent(reward.Soft, reward.Score, reward.Multiplier);
    }

    private void SettleLastRun()
    {
        if (_isFromLastRun)
            Settle();
    }

    private void OnGameStopped(StopType stopType)
    {
        if (!pvp.IsPvpLevel || stopType is not (StopType.Win or StopType.Lose))
            return;

        // A result that comes before the start is ready follows what the last run left, and does not replace it.
        SettleLastRun();
        Save(stopType == StopType.Win ? DrawWin() : DrawLoss());
    }

    /// <summary>Draws the coin factor before the score.</summary>
    private Record DrawWin()
    {
        var soft = (meta.GetRewardForWin(gameplayData.AbsoluteLevelNum - 1) * pvpMeta.GetCoinsFactorForWin()).Rounded();
        return new Record(Placements.PVP_WIN, soft, pvpMeta.GetScoreForWin(), Multiplier: 1, IsPaid: false);
    }

    /// <summary>The score cannot fall below zero.</summary>
    private Record DrawLoss()
    {
        var soft = (meta.GetRewardForLose(gameplayData.AbsoluteLevelNum) * pvpMeta.GetCoinsFactorForLose()).Rounded();
        return new Record(Placements.LOSE, soft, Math.Max(pvpMeta.GetScoreForLose(), -score.Amount), Multiplier: 1, IsPaid: false);
    }

    private void Save(Record reward)
    {
        (_reward, _isFromLastRun) = (reward, false);
        _stored.Save(reward);
    }

    private void Pay(Record reward)
    {
        Save(reward with { IsPaid = true });
        EarnSoft(reward.Soft, ECostType.NONE, reward.Placement);
        if (reward.Placement == Placements.LOSE)
            score.Lose(-reward.Score);
        else
            EarnScore(reward.Score, ECostType.NONE);
    }

    private void EarnSoft(int amount, ECostType costType, string placement)
    {
        _soft.Earn(amount);
        CurrenciesAnalytics.TrackCurrencyEarn(_soft, amount, costType, placement, isBought: false);
    }

    private void EarnScore(int amount, ECostType costType)
    {
        score.Earn(amount);
        CurrenciesAnalytics.TrackCurrencyEarn(score.Currency, amount, costType, Placements.PVP_WIN, isBought: false);
    }

    /// <param name="Placement">The result, as the analytics of the payment name it.</param>
    private sealed record Record(string Placement, int Soft, int Score, int Multiplier, bool IsPaid)
    {
        public bool IsSound => Placement switch
        {
            Placements.PVP_WIN => Soft >= 0 && Score >= 0 && Multiplier >= 1,
            Placements.LOSE => Soft >= 0 && Score <= 0 && Multiplier == 1,
            _ => false,
        };
    }

    private static class Placements
    {
        public const string PVP_WIN = "pvp_win";
        public const string LOSE = "lose";
    }

    public static class PrefsKeys
    {
        public const string PVP_UNCLAIMED_REWARD = "pvp_unclaimed_reward";
    }
}

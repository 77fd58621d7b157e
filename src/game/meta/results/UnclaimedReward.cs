using _project.Analytics;
using _vorn.Gameplays;
using _vorn.Gameplays.Analytics;
using _vorn.PVP;
using _vorn.SkinSystem;
using Nerovan.Currency;

namespace _vorn.Meta;

/// <summary>
/// The coins of a campaign battle, from its result until its screen pays them. They are stored in the frame of the result,
/// which is the frame that moves the progress on, so a run that ends in between pays them at the next start: the plain
/// amount, once, with the analytics of a claim.
/// </summary>
public sealed class UnclaimedReward(
    GameplayController gameplayController,
    GameplayStateController gameplayState,
    GameplayDataController gameplayData,
    MetaController meta,
    CurrencyManager currencyManager,
    PvpController? pvp) : IInitializable, IDisposable
{
    private readonly StoredRecord<Record> _stored = new(PrefsKeys.UNCLAIMED_REWARD, record => record.IsSound);
    private Currency _soft = null!;
    private Record? _owed;
    private bool _isFromLastRun;
    private int _playedLevelNum;

    /// <summary>The coins owed, 0 when nothing is.</summary>
    public float Soft => _owed?.Soft ?? 0;

    public void Initialize()
    {
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
        _owed = _stored.Load();
        _stored.Prepare(new Record(Placements.WIN, 0, ECostType.NONE));
        _isFromLastRun = _owed is not null;
        _playedLevelNum = gameplayData.AbsoluteLevelNum;

        // The analytics of the payment go to services that have started by then.
        gameplayController.Initialized += PayLastRun;
        gameplayState.GameStarted += OnGameStarted;
        gameplayState.GameStopped += OnGameStopped;
    }

    public void Dispose()
    {
        gameplayController.Initialized -= PayLastRun;
        gameplayState.GameStarted -= OnGameStarted;
        gameplayState.GameStopped -= OnGameStopped;
    }

    /// <summary>Pays what the screen offers, multiplied or not. With nothing owed, nothing is paid.</summary>
    public void Claim(float soft, ECostType reason)
    {
        if (_owed is { } owed)
            Pay(owed with { Soft = soft, Reason = reason });
    }

    /// <summary>A multiplier that the player has paid for is owed from now on, and so in the frame of its price.</summary>
    public void OweMultiplied(float soft, ECostType reason)
    {
        if (_owed is { } owed)
            Owe(owed with { Soft = soft, Reason = reason });
    }

    private bool IsCampaign => pvp is not { IsPvpLevel: true };

    private void OnGameStarted()
    {
        if (IsCampaign)
            _playedLevelNum = gameplayData.AbsoluteLevelNum;
    }

    private void OnGameStopped(StopType stopType)
    {
        if (stopType is not (StopType.Win or StopType.Lose) || !IsCampaign)
            return;

        // A result that comes before the start is ready is owed after what the last run left, not in its place.
        PayLastRun();
        Owe(stopType == StopType.Win
            ? new Record(Placements.WIN, meta.GetRewardForWin(_playedLevelNum), ECostType.NONE)
            : new Record(Placements.LOSE, meta.GetRewardForLose(_playedLevelNum), ECostType.NONE));
    }

    private void PayLastRun()
    {
        if (_isFromLastRun && _owed is { } owed)
            Pay(owed);
    }

    private void Owe(Record record)
    {
        (_owed, _isFromLastRun) = (record, false);
        _stored.Save(record);
    }

    private void Pay(Record record)
    {
        (_owed, _isFromLastRun) = (null, false);
        _stored.Delete();
        _soft.Earn(record.Soft);
        CurrenciesAnalytics.TrackCurrencyEarn(_soft, (int)record.Soft, record.Reason, record.Placement, false);
        GameplayAnalytics.SendLevelFinishEvent((int)record.Soft);
    }

    /// <param name="Placement">The result, as the analytics of the payment name it.</param>
    private sealed record Record(string Placement, float Soft, ECostType Reason)
    {
        public bool IsSound =>
            Placement is Placements.WIN or Placements.LOSE && float.IsFinite(Soft) && Soft >= 0 && Enum.IsDefined(Reason);
    }

    private static class Placements
    {
        public const string WIN = "win";
        public const string LOSE = "lose";
    }

    public static class PrefsKeys
    {
        public const string UNCLAIMED_REWARD = "unclaimed_reward";
    }
}

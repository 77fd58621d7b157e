using _vorn.PVP.Players.UI;
using static _vorn.PVP.Leaderboards.UI.UILeaderboardsScrollView;

namespace _vorn.PVP.Leaderboards.UI;

/// <summary>
/// The league table. It plays what has changed since it was last seen: it scrolls to the player, and after a promotion
/// it walks up league by league and grants the reward of each.
/// </summary>
public sealed class UILeaderboardsView(
    View view,
    Label databaseIdText,
    UILeaderboardsScrollView scrollView,
    UIBaseLeaderboardInfo[] leaderboardInfo,
    SceneObject updateDataPanel,
    UILeaderboardRewardsPlayer rewardsPlayer,
    Button battleButton,
    LeaderboardScreenConfig config) : SceneComponent
{
    private const int Unknown = -1;

    private static readonly RunLocal<int> s_lastLeague = new(() => Unknown);
    private static readonly RunLocal<int> s_lastPlace = new(() => Unknown);

    private readonly View _view = view;
    private readonly Label _databaseIdText = databaseIdText;
    private readonly UILeaderboardsScrollView _scrollView = scrollView;
    private readonly UIBaseLeaderboardInfo[] _leaderboardInfo = leaderboardInfo;
    private readonly SceneObject _updateDataPanel = updateDataPanel;
    private readonly UILeaderboardRewardsPlayer _rewardsPlayer = rewardsPlayer;
    private readonly List<PvpLeaderboardItemData> _data = [];
    private PvpEnemiesDataController _enemiesData = null!;
    private PvpPlayerLeaderboardController _leaderboard = null!;
    private PvpPlayerLeagueController _league = null!;
    private PvpPlayerScoreController _score = null!;
    private PvpPlayerRewardsController _rewards = null!;
    private PvpRandom _random = null!;

    private static bool IsLastKnown => s_lastLeague.Value != Unknown && s_lastPlace.Value != Unknown;

    /// <summary>The league that was last seen. The player's league never falls, so it cannot be a higher one.</summary>
    private int LastLeague => s_lastLeague.Value == Unknown ? _league.League : Math.Clamp(s_lastLeague.Value, 0, _league.League);

    public void Construct(
        PvpEnemiesDataController enemiesData,
        PvpPlayerLeaderboardController leaderboard,
        PvpPlayerLeagueController league,
        PvpPlayerScoreController score,
        PvpPlayerRewardsController rewards,
        PvpRandom random)
    {
        (_enemiesData, _leaderboard, _league) = (enemiesData, leaderboard, league);
        (_score, _rewards, _random) = (score, rewards, random);
    }

    /// <summary>Plays the change from the league that was last seen.</summary>
    public void UpdateView() => LoadAndShowData(LastLeague);

    /// <summary>Plays the change from a league, in place of whatever is being played.</summary>
    public void LoadAndShowData(int league)
    {
        StopAllRoutines();
        _scrollView.Stop();
        _rewardsPlayer.Stop();

        // A match lost before the walk could take the player off the top of the old table, and its reward away for good.
        battleButton.Interactable = league == _league.League;
        StartRoutine(Load(league));
    }

    protected override void OnCreate() => _view.ShowStarted += OnShowStarted;

    protected override void OnDisable()
    {
        _score.AmountChanged -= OnScoreChanged;
        SaveLastLeagueAndPlace();
    }

    protected override void OnDestroy() => _view.ShowStarted -= OnShowStarted;

    private static Alignment AlignmentOf(int league, int target) =>
        league < target ? Alignment.Upper : league > target ? Alignment.Lower : Alignment.Middle;

    private static void Remember(int league, int place) => (s_lastLeague.Value, s_lastPlace.Value) = (league, place);

    private void OnShowStarted()
    {
        LoadLastLeagueAndPlace(force: config.PreloadOnShown);

        // The first showing has no earlier table to start from, and would be blank while it loads.
        if (config.PreloadOnShown || _scrollView.DataCount == 0)
            ShowAlone(LastLeague);

        _databaseIdText.Text = $"#{_enemiesData.DatabaseId}";
        if (config.LoadOnShown)
            UpdateView();
        else
            _updateDataPanel.SetActive(false);
        _score.AmountChanged += OnScoreChanged;
    }

    private void OnScoreChanged(int amount)
    {
        if (config.UpdateIfScoreUpdated)
            UpdateView();
    }

    private void LoadLastLeagueAndPlace(bool force)
    {
        if (!config.LoadLastLeagueAndPosition || (IsLastKnown && !force))
            return;

        Remember(
            StoredSettings.GetInt(PrefsKeys.LastLeague, _league.League),
            StoredSettings.GetInt(PrefsKeys.LastPlace, _leaderboard.Place));
    }

    private void SaveLastLeagueAndPlace()
    {
        if (!config.SaveLastLeagueAndPosition || !IsLastKnown)
            return;

        StoredSettings.SetInt(PrefsKeys.LastLeague, s_lastLeague.Value);
        StoredSettings.SetInt(PrefsKeys.LastPlace, s_lastPlace.Value);
        StoredSettings.Flush();
    }

    private IEnumerator<Wait> Load(int league)
    {
        _updateDataPanel.SetActive(true);
        yield return Wait.Seconds(_random.NextFloat(config.LoadingDelay));
        var duration = _random.NextFloat(config.LoadingDuration);
        var attempts = _random.NextFloat(config.LoadingAttempts);
        for (var i = 0; i <= attempts; i++)
            yield return Wait.Seconds(duration);

        _updateDataPanel.SetActive(false);
        KeepOnly(league);
        ApplyData(league);
    }

    private void ApplyData(int league)
    {
        _scrollView.SetDraggableState(false);
        _scrollView.SetAnimateChangingPlayerItemPosition(league != LastLeague || s_lastPlace.Value != PlayerIndex(league));
        SetScrollerDataAndScrollToPlayer(league);
    }

    private void SetScrollerDataAndScrollToPlayer(int league)
    {
        var index = SetScrollerData(league, animated: true);
        var place = _data[index].Place;
        _scrollView.ScrollToPlayer(index, Ease.InCirc, AlignmentOf(league, _league.League), () => OnArrived(league, place));
    }

    private void OnArrived(int league, int place)
    {
        Remember(league, place);
        if (league != _league.League)
        {
            ApplyRewardIfNeed(league, place, () => StepOnFrom(league));
            return;
        }

        // The table is free at once. This comes first, since it would mark a prize as claimed while that is still flying.
        Finish();
        ApplyRewardIfNeed(league, place, Finish);
    }

    private void ApplyRewardIfNeed(int league, int place, Action callback)
    {
        if (_rewards.TryApplyReward(league, place))
            _rewardsPlayer.PlayAnimation(league + 1, callback);
        else
            callback();
    }

    private void StepOnFrom(int league)
    {
        var isRising = league < _league.League;
        var next = league + (isRising ? 1 : -1);
        _data.InsertRange(isRising ? 0 : _data.Count, GetLeagueData(next));

        var left = SetScrollerDataAndFindPlayer(league);
        _data[left] = _data[left] with { PlayerType = ELeaderboardPlayerType.OTHER };
        SetScrollerDataAndScrollToPlayer(next);
    }

    private void Finish()
    {
        Remember(_league.League, ShowAlone(_league.League));
        battleButton.Interactable = true;
        _scrollView.Stop();
    }

    /// <summary>Shows one league's table at once, and returns the player's place in it.</summary>
    private int ShowAlone(int league)
    {
        KeepOnly(league);
        return SetScrollerDataAndFindPlayer(league);
    }

    private int SetScrollerDataAndFindPlayer(int league)
    {
        var index = SetScrollerData(league, animated: false);
        _scrollView.JumpToPlayer(index, AlignmentOf(league, _league.League));
        return index;
    }

    /// <summary>Hands the rows to the list and a league's standing to the widgets, and returns the player's index.</summary>
    private int SetScrollerData(int league, bool animated)
    {
        var index = PlayerIndex(league);
        var row = _data[index];
        _scrollView.UpdateData(_data);
        _scrollView.SetPlayerItemData(index, row, animated);
        foreach (var info in _leaderboardInfo)
            info.ChangeLeagueAndPlace(league, row.Place, row.TotalScores, animated);
        _rewardsPlayer.UpdateView(league);
        return index;
    }

    private int PlayerIndex(int league) => _data.FindIndex(row => row.League == league && row.IsPlayer);

    private void KeepOnly(int league)
    {
        _data.Clear();
        _data.AddRange(GetLeagueData(league));
    }

    private List<PvpLeaderboardItemData> GetLeagueData(int league)
    {
        List<PvpLeaderboardItemData> rows = [];
        _leaderboard.GetLeagueData(rows, league, sort: true, setPlaces: true);
        return rows;
    }

    public static class PrefsKeys
    {
        public const string LastLeague = "leaderboard_last_league";
        public const string LastPlace = "leaderboard_last_place";
    }
}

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
    UILeaderboardRewardsPlayer rewardsPlayer) : SceneComponent
{
    private readonly View _view = view;
    private readonly Label _databaseIdText = databaseIdText;
    private readonly UILeaderboardsScrollView _scrollView = scrollView;
    private readonly UIBaseLeaderboardInfo[] _leaderboardInfo = leaderboardInfo;
    private readonly SceneObject _updateDataPanel = updateDataPanel;
    private readonly UILeaderboardRewardsPlayer _rewardsPlayer = rewardsPlayer;
    private readonly Vector2 _loadingDelay = new(0.1f, 0.2f);
    private readonly Vector2 _loadingDuration = new(0.08f, 0.12f);
    private readonly Vector2 _loadingAttempts = new(0, 3);
    private readonly List<PvpLeaderboardItemData> _data = [];
    private PvpEnemiesDataController _enemiesData = null!;
    private PvpPlayerLeaderboardController _leaderboard = null!;
    private PvpPlayerLeagueController _league = null!;
    private PvpPlayerScoreController _score = null!;
    private PvpPlayerRewardsController _rewards = null!;
    private PvpRandom _random = null!;
    private int _lastLeague = -1;
    private int _lastPlace = -1;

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
    public void UpdateView()
    {
        StopAllRoutines();
        StartRoutine(LoadAndShowData());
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

    private void OnShowStarted()
    {
        // The first showing of a run has no earlier table to start from.
        if (_lastLeague < 0)
        {
            LoadLastLeagueAndPlace();
            ShowAlone(_lastLeague);
        }

        _databaseIdText.Text = $"#{_enemiesData.DatabaseId}";
        UpdateView();
        _score.AmountChanged += OnScoreChanged;
    }

    private void OnScoreChanged(int amount) => UpdateView();

    private void LoadLastLeagueAndPlace()
    {
        // The player's league never falls, so a higher one was never seen.
        _lastLeague = Math.Clamp(StoredSettings.GetInt(PrefsKeys.LastLeague, _league.League), 0, _league.League);
        _lastPlace = StoredSettings.GetInt(PrefsKeys.LastPlace, _leaderboard.Place);
    }

    private void SaveLastLeagueAndPlace()
    {
        if (_lastLeague < 0)
            return;

        StoredSettings.SetInt(PrefsKeys.LastLeague, _lastLeague);
        StoredSettings.SetInt(PrefsKeys.LastPlace, _lastPlace);
        StoredSettings.Flush();
    }

    private IEnumerator<Wait> LoadAndShowData()
    {
        _updateDataPanel.SetActive(true);
        yield return Wait.Seconds(_random.NextFloat(_loadingDelay));

        var duration = _random.NextFloat(_loadingDuration);
        var attempts = _random.NextFloat(_loadingAttempts);
        for (var i = 0; i <= attempts; i++)
            yield return Wait.Seconds(duration);

        _updateDataPanel.SetActive(false);
        _data.Clear();
        _data.AddRange(GetLeagueData(_lastLeague));
        ApplyData(_lastLeague);
    }

    private void ApplyData(int league)
    {
        _scrollView.SetDraggableState(false);
        _scrollView.SetAnimateChangingPlayerItemPosition(league != _league.League || _lastPlace != PlayerIndex(league));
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
        (_lastLeague, _lastPlace) = (league, place);
        if (league != _league.League)
        {
            ApplyRewardIfNeed(league, place, StepToNextLeague);
            return;
        }

        // The table is free at once, also while a reward is on its way.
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

    private void StepToNextLeague()
    {
        var isRising = _lastLeague < _league.League;
        var next = _lastLeague + (isRising ? 1 : -1);
        _data.InsertRange(isRising ? 0 : _data.Count, GetLeagueData(next));
        var left = SetScrollerDataAndFindPlayer(_lastLeague);
        _data[left] = _data[left] with { PlayerType = ELeaderboardPlayerType.OTHER };
        SetScrollerDataAndScrollToPlayer(next);
    }

    private void Finish()
    {
        (_lastLeague, _lastPlace) = (_league.League, ShowAlone(_league.League));
        _scrollView.SetDraggableState(true);
        _scrollView.SetAnimateChangingPlayerItemPosition(false);
    }

    /// <summary>Shows one league's table at once, and returns the player's place in it.</summary>
    private int ShowAlone(int league)
    {
        _data.Clear();
        _data.AddRange(GetLeagueData(league));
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

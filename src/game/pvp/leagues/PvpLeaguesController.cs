namespace _vorn.PVP;

/// <summary>Turns scores into leagues and leagues into thresholds. Without leagues every score is in league 0.</summary>
public sealed class PvpLeaguesController(PvpLeaguesConfig config)
{
    private readonly IReadOnlyList<PvpLeagueConfig> _leagues = config.LeagueConfigs;

    public int LeaguesCount => config.LeaguesCount;

    /// <summary>The score at which a league begins. Leagues beyond the last go on in steps of its width.</summary>
    public int NeedScoreForLeague(int league)
    {
        if (LeaguesCount == 0)
            return 0;

        var score = 0;
        for (var i = 0; i <= league; i++)
            score += i < LeaguesCount ? _leagues[i].ScoresToLeague : _leagues[^1].ScoresToLeaveLeague;
        return score;
    }

    /// <summary>The highest league whose threshold the score has reached, or -1.</summary>
    /// <param name="scoreAmount">A whole score.</param>
    /// <param name="leftScore">How far the score lies above that threshold.</param>
    public int GetLeague(int scoreAmount, out int leftScore)
    {
        leftScore = scoreAmount;
        if (LeaguesCount == 0)
            return 0;

        var league = -1;
        while (league + 1 < LeaguesCount && leftScore >= _leagues[league + 1].ScoresToLeague)
            leftScore -= _leagues[++league].ScoresToLeague;
        return league;
    }

    public int GetLeague(int scoreAmount) => GetLeague(scoreAmount, out _);

    /// <summary>The existing league that is nearest to an index.</summary>
    public int Clamp(int league) => Math.Clamp(league, 0, Math.Max(LeaguesCount - 1, 0));

    /// <summary>
    /// The existing league nearest to an index that a score can be in. A league of no width holds no score: its threshold
    /// already belongs to a later league.
    /// </summary>
    public int ClampToReachable(int league) => Math.Max(GetLeague(NeedScoreForLeague(Clamp(league))), 0);

    /// <summary>The record of the existing league that is nearest to an index, or an empty one without leagues.</summary>
    public PvpLeagueConfig GetLeagueConfig(int league)
    {
        TryGetLeagueConfig(league, out var leagueConfig, returnLastIfNotExists: true);
        return leagueConfig;
    }

    public bool TryGetLeagueConfig(int league, out PvpLeagueConfig leagueConfig, bool returnLastIfNotExists = false)
    {
        if (returnLastIfNotExists)
            league = Clamp(league);

        var exists = league >= 0 && league < LeaguesCount;
        leagueConfig = exists ? _leagues[league] : new PvpLeagueConfig();
        return exists;
    }

    public bool TryGetScoreToLeague(int league, out int score)
    {
        var exists = TryGetLeagueConfig(league, out var leagueConfig);
        score = leagueConfig.ScoresToLeague;
        return exists;
    }
}

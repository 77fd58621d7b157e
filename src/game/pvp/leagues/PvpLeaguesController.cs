namespace _vorn.PVP;

/// <summary>Turns scores into leagues and leagues into thresholds.</summary>
public sealed class PvpLeaguesController(PvpLeaguesConfig config)
{
    private readonly IReadOnlyList<PvpLeagueConfig> _leagues = config.LeagueConfigs;

    public int LeaguesCount => config.LeaguesCount;

    /// <summary>The score at which a league begins. Leagues beyond the last go on in steps of its width.</summary>
    public int NeedScoreForLeague(int league)
    {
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
        var league = -1;
        leftScore = scoreAmount;
        while (league + 1 < LeaguesCount && leftScore >= _leagues[league + 1].ScoresToLeague)
            leftScore -= _leagues[++league].ScoresToLeague;
        return league;
    }

    public int GetLeague(int scoreAmount) => GetLeague(scoreAmount, out _);

    /// <summary>The existing league that is nearest to an index.</summary>
    public int Clamp(int league) => Math.Clamp(league, 0, LeaguesCount - 1);

    /// <summary>The record of the existing league that is nearest to an index.</summary>
    public PvpLeagueConfig GetLeagueConfig(int league) => _leagues[Clamp(league)];

    public bool TryGetLeagueConfig(int league, out PvpLeagueConfig leagueConfig, bool returnLastIfNotExists = false)
    {
        var exists = returnLastIfNotExists || league == Clamp(league);
        leagueConfig = exists ? GetLeagueConfig(league) : new PvpLeagueConfig();
        return exists;
    }

    public bool TryGetScoreToLeague(int league, out int score)
    {
        var exists = TryGetLeagueConfig(league, out var leagueConfig);
        score = leagueConfig.ScoresToLeague;
        return exists;
    }
}

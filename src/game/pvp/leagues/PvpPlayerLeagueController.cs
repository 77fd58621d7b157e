namespace _vorn.PVP;

/// <summary>The player's league. It rises with the score and never falls.</summary>
public sealed class PvpPlayerLeagueController(
    PvpLeaguesController leagues, PvpPlayerDataController playerData, PvpPlayerScoreController score)
    : IInitializable, IDisposable
{
    public event Action<int>? LeagueChanged;

    /// <summary>-1 until the service is initialized.</summary>
    public int League { get; private set; } = -1;

    public void Initialize()
    {
        score.AmountChanged += OnAmountChanged;
        OnAmountChanged(score.Amount);
    }

    public void Dispose() => score.AmountChanged -= OnAmountChanged;

    public int GetPlayerLeague() => GetPlayerLeague(score.Amount, out _);

    public int GetPlayerLeague(out int amount, out int leftScores) => GetPlayerLeague(amount = score.Amount, out leftScores);

    /// <param name="amount">A whole score.</param>
    /// <param name="leftScores">How far it lies above the league's threshold; negative when it has fallen below.</param>
    public int GetPlayerLeague(int amount, out int leftScores)
    {
        // A profile may name a league that the content does not have, or one that has no width since it was reached.
        var league = Math.Max(GetLeague(amount, out _), leagues.ClampToReachable(playerData.HighestLeague));
        leftScores = amount - NeedScoreForLeague(league);
        return league;
    }

    public int GetLeague(int scoreAmount, out int leftScore) => leagues.GetLeague(scoreAmount, out leftScore);

    public int NeedScoreForLeague(int league) => leagues.NeedScoreForLeague(league);

    private void OnAmountChanged(int amount)
    {
        var league = GetPlayerLeague(amount, out _);
        if (league == League)
            return;

        League = league;
        LeagueChanged?.Invoke(league);
        if (league > playerData.HighestLeague)
            playerData.SetHighestLeague(league);
    }
}

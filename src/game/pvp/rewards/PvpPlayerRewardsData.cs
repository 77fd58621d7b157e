namespace _vorn.PVP;

/// <summary>Remembers how far the league rewards have been granted.</summary>
public sealed class PvpPlayerRewardsData
{
    /// <summary>The lowest league whose reward may still be granted.</summary>
    public int NextRewardedLeague => PrefsExtensions.GetCounter(PrefsKeys.NEXT_REWARDED_LEAGUE);

    public void SetNextRewardedLeague(int value) => StoredSettings.SetInt(PrefsKeys.NEXT_REWARDED_LEAGUE, value);

    public void IncNextRewardedLeague(int delta = 1) => SetNextRewardedLeague(NextRewardedLeague + delta);

    public static class PrefsKeys
    {
        public const string NEXT_REWARDED_LEAGUE = "pvp_next_rewarded_league";
    }
}

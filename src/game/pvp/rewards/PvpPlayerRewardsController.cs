/*
 * Decides from the place and a stored counter whether a league's reward is due, picks it from the
 * configured list and unlocks its skin. Leagues and places count from 0, so place 0 is the top.
 */
using _vorn.SkinSystem;

namespace _vorn.PVP;

/// <summary>Grants a skin, once, for topping a league.</summary>
public sealed class PvpPlayerRewardsController(
    PvpPlayerRewardsConfig config, PvpPlayerRewardsData data, RewardExtractor rewardExtractor, PvpLeaguesController leagues)
{
    public event Action<Reward>? Applied;

    public bool CanGetReward(int league, int place) => league >= data.NextRewardedLeague && place == 0;

    public bool IsRewardExists(int league) => league < leagues.LeaguesCount;

    public void GetNextRewards(List<Reward> list) => rewardExtractor.GenerateReward(list, config.RewardsRule, takeRandom: false);

    public Reward? GetNextReward(int league)
    {
        List<Reward> rewards = [];
        GetNextRewards(rewards);
        // The list wraps around: with 3 rewards, league 4 gets the one at index 1.
        return rewards.Count == 0 ? null : rewards[league % rewards.Count];
    }

    public bool TryApplyReward(int league, int place)
    {
        // A missing reward or one that is no such skin leaves the counter as it was.
        if (!CanGetReward(league, place) || GetNextReward(league) is not SkinReward { Skin: VornSkin skin } reward)
            return false;

        skin.SetAvailable(true);
        skin.SetLocked(false);
        data.IncNextRewardedLeague();
        Applied?.Invoke(reward);
        return true;
    }
}

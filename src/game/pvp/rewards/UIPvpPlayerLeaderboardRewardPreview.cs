/*
 * Switches between the next reward of a league and the coming-soon object, so that one of the two
 * is active after each update. The caller picks the league and which of the controller's checks
 * count.
 */
namespace _vorn.PVP.Players.UI;

/// <summary>The reward for topping a league, or a placeholder where there is none to win.</summary>
public sealed class UIPvpPlayerLeaderboardRewardPreview(UIPvpPlayerLeaderboardRewardItem rewardItem, SceneObject comingSoon)
    : SceneComponent
{
    private readonly UIPvpPlayerLeaderboardRewardItem _rewardItem = rewardItem;
    private readonly SceneObject _comingSoon = comingSoon;
    private PvpPlayerRewardsController _rewards = null!;

    public void Construct(PvpPlayerRewardsController rewards) => _rewards = rewards;

    public void UpdateRewardView(int league, int place = 0, bool checkByExists = true, bool checkByAvailable = true)
    {
        // A flag set to false skips its check, so with both false the reward counts as offered.
        // Places count from 0, which makes the default the first place.
        var isOffered = (!checkByExists || _rewards.IsRewardExists(league))
            && (!checkByAvailable || _rewards.CanGetReward(league, place));
        _rewardItem.Object.SetActive(isOffered);
        _comingSoon.SetActive(!isOffered);
        // When nothing is offered the item keeps its earlier reward, unseen on an inactive object.
        if (isOffered)
            _rewardItem.SetReward(_rewards.GetNextReward(league));
    }
}

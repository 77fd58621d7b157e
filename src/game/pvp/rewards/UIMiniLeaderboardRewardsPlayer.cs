/*
 * Collects every reward that the rewards controller reports through Applied, and plays the
 * collected ones when the component is enabled. PlayNext takes one reward, runs its tween sequence
 * and is called again on completion, until the queue is empty. A reward that arrives after that
 * waits for the next enable. Construct has to run before OnCreate, which already needs the
 * controller.
 */
namespace _vorn.PVP.Players.UI;

/// <summary>Lets the league rewards that were granted while it was hidden jump to a target, one after another.</summary>
public sealed class UIMiniLeaderboardRewardsPlayer(
    UIPvpPlayerLeaderboardRewardItem rewardItem,
    SceneObject animationTarget,
    float animationPower = 150,
    float animationDelay = 0.4f,
    float animationDuration = 0.8f) : SceneComponent
{
    private readonly UIPvpPlayerLeaderboardRewardItem _rewardItem = rewardItem;
    private readonly UIElement _rewardItemTransform = (UIElement)rewardItem.Object;
    private readonly SceneObject _animationTarget = animationTarget;
    private readonly float _animationPower = animationPower;
    private readonly float _animationDelay = animationDelay;
    private readonly float _animationDuration = animationDuration;
    private readonly Queue<Reward> _getRewards = new();
    private PvpPlayerRewardsController _rewards = null!;

    public void Construct(PvpPlayerRewardsController rewards) => _rewards = rewards;

    /// <summary>
    /// Subscribed for the component's whole life: a subscription made in OnEnable would miss the
    /// rewards granted while it is hidden.
    /// </summary>
    protected override void OnCreate() => _rewards.Applied += _getRewards.Enqueue;

    protected override void OnEnable() => PlayNext();

    protected override void OnDisable() => Reset();

    /// <summary>
    /// Delegates compare by target and method, so this removes the one added in OnCreate.
    /// </summary>
    protected override void OnDestroy() => _rewards.Applied -= _getRewards.Enqueue;

    private void PlayNext()
    {
        // The last sequence left the item at the target, and the jump below is measured from the
        // item's position, so it has to be put back first.
        Reset();
        if (!_getRewards.TryDequeue(out var reward))
            return;

        _rewardItem.SetReward(reward);
        var item = _rewardItemTransform;
        // With the default times a reward takes 2 seconds: 0.4 of waiting, 0.8 of jumping while it
        // grows and fades in, and 0.8 of shrinking and fading out.
        Tween.Sequence()
            .AppendInterval(_animationDelay)
            .Append(item.TweenLocalJump(_animationTarget.Position - item.Position, -_animationPower, _animationDuration))
            .Join(item.TweenScale(1, _animationDuration))
            .Join(item.TweenFade(1, _animationDuration))
            .Append(item.TweenFade(0, _animationDuration))
            .Join(item.TweenScale(0, _animationDuration))
            .OnComplete(PlayNext)
            .SetOwner(this);
    }

    private void Reset()
    {
        // Finds the running sequence through SetOwner(this). Left alive, it would go on moving the
        // item after the reset.
        this.KillTweens();
        (_rewardItemTransform.LocalPosition, _rewardItemTransform.LocalScale, _rewardItemTransform.Alpha) = (default, default, 0);
    }
}

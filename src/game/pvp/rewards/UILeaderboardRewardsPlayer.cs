using _vorn.PVP.Players.UI;

namespace _vorn.PVP.Leaderboards.UI;

/// <summary>Lets a reward that was just won fly from its preview into a celebration, and the next one take its place.</summary>
public sealed class UILeaderboardRewardsPlayer(
    UIPvpPlayerLeaderboardRewardPreview rewardPreview,
    UIElement celebration,
    Vector2 animationOffset,
    float animationDuration = 0.8f) : SceneComponent
{
    private readonly UIPvpPlayerLeaderboardRewardPreview _rewardPreview = rewardPreview;
    private readonly UIElement _rewardIconTransform = (UIElement)rewardPreview.Object;
    private readonly Vector2 _animationOffset = animationOffset;
    private readonly float _animationDuration = animationDuration;

    public void UpdateView(int league, int place = 0, bool checkByExists = true, bool checkByAvailable = true) =>
        _rewardPreview.UpdateRewardView(league, place, checkByExists, checkByAvailable);

    /// <param name="league">The league whose reward the preview shows afterwards.</param>
    /// <param name="callback">Called when the animation has ended.</param>
    public void PlayAnimation(int league, Action callback)
    {
        Stop();
        Audio.Play(SoundsKeys.REWARD);
        var icon = _rewardIconTransform;
        Tween.Sequence()
            .Append(icon.TweenLocalMove(_animationOffset, _animationDuration))
            .Join(icon.TweenScale(2.4f, _animationDuration).SetEase(Ease.OutBack))
            .Join(celebration.TweenFade(1, _animationDuration / 2))
            .AppendInterval(1.5f * _animationDuration)
            .Append(icon.TweenFade(0, _animationDuration / 2))
            .Join(celebration.TweenFade(0, _animationDuration / 2))
            .AppendCallback(() =>
            {
                UpdateView(league);
                (icon.LocalPosition, icon.LocalScale) = (Vector2.Zero, Vector2.One);
            })
            .Append(icon.TweenFade(1, _animationDuration / 2))
            .Join(icon.TweenPunchScale(0.4f, _animationDuration / 2))
            .OnComplete(callback)
            .SetOwner(this);
    }

    /// <summary>Ends the animation without its callback.</summary>
    public void Stop()
    {
        this.KillTweens();
        celebration.Alpha = 0;
        _rewardIconTransform.LocalPosition = Vector2.Zero;
        _rewardIconTransform.LocalScale = Vector2.One;
        _rewardIconTransform.Alpha = 1;
    }

    protected override void OnCreate() => Stop();

    protected override void OnDisable() => Stop();

    private static class SoundsKeys
    {
        public const string REWARD = "lootbox";
    }
}

using _vorn.PVP.Players.UI;

namespace _vorn.PVP.Leaderboards.UI;

/// <summary>
/// Lets a reward that was just won fly from its preview into a celebration, and the next one take its place. The
/// celebration's back button closes it early, which skips to the next reward.
/// </summary>
public sealed class UILeaderboardRewardsPlayer(
    UIPvpPlayerLeaderboardRewardPreview rewardPreview,
    View celebration,
    Vector2 animationOffset,
    float animationDuration = 0.8f) : SceneComponent
{
    private readonly UIPvpPlayerLeaderboardRewardPreview _rewardPreview = rewardPreview;
    private readonly UIElement _rewardIconTransform = (UIElement)rewardPreview.Object;
    private readonly Vector2 _animationOffset = animationOffset;
    private readonly float _animationDuration = animationDuration;
    private Action? _skip;

    public void UpdateView(int league, int place = 0, bool checkByExists = true, bool checkByAvailable = true) =>
        _rewardPreview.UpdateRewardView(league, place, checkByExists, checkByAvailable);

    /// <param name="league">The league whose reward the preview shows afterwards.</param>
    /// <param name="callback">Called when the animation has ended, or the celebration was closed.</param>
    public void PlayAnimation(int league, Action callback)
    {
        Stop();
        Audio.Play(SoundsKeys.REWARD);
        var icon = _rewardIconTransform;
        var duration = _animationDuration;
        celebration.Show();
        Tween.Sequence()
            .Append(icon.TweenLocalMove(_animationOffset, duration))
            .Join(icon.TweenScale(2.4f, duration).SetEase(Ease.OutBack))
            .AppendInterval(1.5f * duration)
            .Append(icon.TweenFade(0, duration / 2))
            .InsertCallback(2.5f * duration, () => celebration.Hide())
            .AppendCallback(() => ShowNext(league))
            .Append(icon.TweenFade(1, duration / 2))
            .Join(icon.TweenPunchScale(0.4f, duration / 2))
            .OnComplete(callback)
            .SetOwner(this);
        _skip = () =>
        {
            Reset();
            celebration.Hide();
            UpdateView(league);
            callback();
        };
    }

    /// <summary>Ends the animation without its callback.</summary>
    public void Stop()
    {
        Reset();
        celebration.Hide(instantly: true);
    }

    protected override void OnCreate()
    {
        celebration.BackButton!.Clicked += Skip;
        Stop();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => celebration.BackButton!.Clicked -= Skip;

    /// <summary>Closes the celebration as it would end, at once: the next reward takes the preview's place.</summary>
    private void Skip() => _skip?.Invoke();

    private void Reset()
    {
        this.KillTweens();
        _skip = null;
        _rewardIconTransform.LocalPosition = Vector2.Zero;
        _rewardIconTransform.LocalScale = Vector2.One;
        _rewardIconTransform.Alpha = 1;
    }

    private void ShowNext(int league)
    {
        _skip = null;
        UpdateView(league);
        (_rewardIconTransform.LocalPosition, _rewardIconTransform.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    private static class SoundsKeys
    {
        public const string REWARD = "lootbox";
    }
}

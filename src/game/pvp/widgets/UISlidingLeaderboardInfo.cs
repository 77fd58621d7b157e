namespace _vorn.PVP.Players.UI;

/// <summary>A widget whose new value pushes the old one out: down on a rise, up on a fall.</summary>
/// <param name="template">Makes the twin that carries the old value away.</param>
public abstract class UISlidingLeaderboardInfo(Func<UISlidingLeaderboardInfo> template, float animationDuration = 0.3f)
    : UIBaseLeaderboardInfo
{
    private readonly float _animationDuration = animationDuration;
    private UISlidingLeaderboardInfo? _copy;

    protected abstract bool IsHigher(int league, int place);

    protected override void StopAnimation()
    {
        base.StopAnimation();
        (Object.LocalPosition, Object.LocalScale) = (Vector2.Zero, Vector2.One);
        _copy?.Object.SetActive(false);
    }

    protected override void PlayChangePlayerLeagueAndPlace(int league, int place, int scores)
    {
        var window = (UIElement)Object.Parent!;
        var copy = _copy ??= window.Add(template().Object).Require<UISlidingLeaderboardInfo>();
        copy.Object.SetActive(true);
        copy.ChangeLeagueAndPlace(LastLeague, LastPlace, LastScores, animated: false, force: true);
        ChangeLeagueAndPlace(league, place, scores);

        window.LayOutNow();
        var way = new Vector2(0, IsHigher(league, place) ? window.Bounds.Height : -window.Bounds.Height);
        Object.LocalPosition = -way;
        Tween.Sequence()
            .Append(Object.TweenLocalMove(Vector2.Zero, _animationDuration))
            .Join(copy.Object.TweenLocalMove(way, _animationDuration))
            .AppendCallback(() => copy.Object.SetActive(false))
            .Append(Object.TweenScale(1.05f, _animationDuration))
            .Append(Object.TweenScale(1, _animationDuration))
            .SetOwner(this);
    }
}

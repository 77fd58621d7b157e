namespace _vorn.PVP.Players.UI;

/// <summary>A widget whose new value pushes the old one out: down on a rise, up on a fall.</summary>
/// <param name="template">Makes the copies that carry an old value away.</param>
/// <param name="animationYOffset">How far a value has to move to be out of sight.</param>
/// <param name="animationDuration">The seconds of the slide, and of each half of the pulse after it.</param>
public abstract class UISlidingLeaderboardInfo(
    Func<UISlidingLeaderboardInfo> template, float animationYOffset, float animationDuration = 0.3f) : UIBaseLeaderboardInfo
{
    private readonly ObjectPool<UISlidingLeaderboardInfo> _copies = new(template);
    private readonly float _animationYOffset = animationYOffset;
    private readonly float _animationDuration = animationDuration;

    protected abstract bool IsHigher(int league, int place);

    protected override void StopAnimation()
    {
        base.StopAnimation();
        (Object.LocalPosition, Object.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    protected override void PlayChangePlayerLeagueAndPlace(int league, int place, int scores)
    {
        var way = new Vector2(0, IsHigher(league, place) ? _animationYOffset : -_animationYOffset);
        var copy = _copies.Spawn(Object.Parent!);
        copy.ChangeLeagueAndPlace(LastLeague, LastPlace, LastScores, animated: false, force: true);
        copy.Object.TweenLocalMove(way, _animationDuration).OnComplete(() => _copies.Despawn(copy));

        ChangeLeagueAndPlace(league, place, scores);
        Object.LocalPosition = -way;
        Tween.Sequence()
            .Append(Object.TweenLocalMove(Vector2.Zero, _animationDuration))
            .Append(Object.TweenScale(1.05f, _animationDuration))
            .Append(Object.TweenScale(1, _animationDuration))
            .SetOwner(this);
    }
}

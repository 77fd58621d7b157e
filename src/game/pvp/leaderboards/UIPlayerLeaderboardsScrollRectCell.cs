/*
 * Shows new values in the player's row either at once or as a 1.1 second sequence: grow, count
 * place and score together, shrink. Both ways first kill the tweens that the row owns, so an older
 * count can't overwrite newer values.
 */
namespace _vorn.PVP.Leaderboards.UI;

/// <summary>The player's row, which floats over the list and counts to its new place and score.</summary>
public sealed class UIPlayerLeaderboardsScrollRectCell(UILeaderboardsScrollRectCell.Parts parts)
    : UILeaderboardsScrollRectCell(parts, isForPlayer: true)
{
    private readonly UIElement _containerRectTransform = parts.Content;
    /// <summary>
    /// X is the enlarged scale and Y the resting one, not width and height; the durations below
    /// pair up the same way.
    /// </summary>
    private readonly Vector2 _scales = new(1.04f, 1);
    private readonly Vector2 _animateScalesDurations = new(0.2f, 0.2f);
    private readonly float _animateNumbersDurations = 0.7f;

    /// <summary>How far the row lies below the top of the list's window, in screen units.</summary>
    public float CurrentPosition => Object.LocalPosition.Y;

    public void UpdatePosition(float position) => Object.LocalPosition = new Vector2(0, position);

    public override void UpdateContent(PvpLeaderboardItemData item)
    {
        this.KillTweens();
        // A sequence killed halfway leaves the row enlarged.
        _containerRectTransform.LocalScale = Vector2.One;
        base.UpdateContent(item);
    }

    public void AnimateContent(PvpLeaderboardItemData item)
    {
        this.KillTweens();
        ChangeNickname(item.Nickname);
        Tween.Sequence()
            .Append(_containerRectTransform.TweenScale(_scales.X, _animateScalesDurations.X))
            .Append(DOTextNumber(Place, item.Place + 1, _animateNumbersDurations, ChangePlace))
            .Join(DOTextNumber(Scores, item.TotalScores, _animateNumbersDurations, ChangeScore))
            .Append(_containerRectTransform.TweenScale(_scales.Y, _animateScalesDurations.Y))
            .SetOwner(this);
    }

    /// <summary>
    /// Rounding makes the count land exactly on the target; from 10 to 3, the halfway value 6.5
    /// shows as 6.
    /// </summary>
    private static Tween DOTextNumber(int start, int target, float duration, Action<int> setValue) =>
        Tween.Value(0, 1, duration, t => setValue((int)Math.Round(double.Lerp(start, target, t))));
}

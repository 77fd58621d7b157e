/*
 * Plays a sprite in the bubble as one sequence: it grows and fades in, waits, then shrinks and
 * fades out, 0.2 + 1.8 + 0.2 = 2.2 seconds by default. PlayShow may be called while an earlier
 * sprite is still up, because it starts with Hide.
 */
namespace _vorn.PVP;

/// <summary>The bubble in which a side's emoticon pops up for a moment.</summary>
public sealed class UIPvpGameplayPlayerEmojiItem(
    UIElement container, Image icon, float showPanelDuration = 0.2f, float hidePanelDelay = 1.8f, float hidePanelDuration = 0.2f)
    : SceneComponent
{
    private readonly float _showPanelDuration = showPanelDuration;
    private readonly float _hidePanelDelay = hidePanelDelay;
    private readonly float _hidePanelDuration = hidePanelDuration;

    public void PlayShow(Sprite sprite)
    {
        Hide();
        icon.Sprite = sprite;
        Tween.Sequence()
            .Append(container.TweenFade(1, _showPanelDuration))
            .Join(container.TweenScale(1, _showPanelDuration).SetEase(Ease.OutBack))
            .AppendInterval(_hidePanelDelay)
            .Append(container.TweenFade(0, _hidePanelDuration))
            .Join(container.TweenScale(0, _showPanelDuration))
            .SetOwner(this);
    }

    public void Hide()
    {
        // The running sequence goes first, or it would overwrite the values that are reset below.
        this.KillTweens();
        (container.LocalScale, container.Alpha) = (Vector2.Zero, 0);
    }
}

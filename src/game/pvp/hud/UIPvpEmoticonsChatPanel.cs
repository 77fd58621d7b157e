/*
 * Fills a strip with the available emoticons once, at creation, and then opens and closes it with
 * the chat button. Construct has to run before OnCreate, which reads the controller stored there.
 * Opening and scrolling restart the timer that closes the strip, and sending closes it at once.
 * The component owns the timer and the animations alike, so each new animation also cancels a
 * pending timer.
 */
namespace _vorn.PVP;

/// <summary>The strip of emoticons that the player can send. Left alone, it closes by itself.</summary>
public sealed class UIPvpEmoticonsChatPanel(
    Button showButton,
    ScrollArea strip,
    Func<UIPvpEmojiChatItem> template,
    float showPanelDuration = 0.15f,
    float hidePanelDelay = 3,
    float hidePanelDuration = 0.15f) : SceneComponent
{
    private readonly float _showPanelDuration = showPanelDuration;
    private readonly float _hidePanelDelay = hidePanelDelay;
    private readonly float _hidePanelDuration = hidePanelDuration;
    private PvpEmoticonsController _emoticons = null!;
    private Tween? _autoHide;
    private bool _isShown;

    public void Construct(PvpEmoticonsController emoticons) => _emoticons = emoticons;

    protected override void OnCreate()
    {
        showButton.Clicked += Toggle;
        strip.Scrolled += PostponeHiding;
        foreach (var config in _emoticons.GetAvailableEmoticonsConfigs())
        {
            // A config with several sprites gives several items with the same emoji, which is why
            // Send passes on the sprite.
            foreach (var sprite in config.IconSprites)
            {
                var item = template();
                item.Setup(config.Emoji, sprite);
                item.Clicked += Send;
                strip.Content.Add(item.Object);
            }
        }
    }

    protected override void OnEnable()
    {
        _isShown = false;
        (strip.LocalScale, strip.Alpha, strip.Interactable) = (new Vector2(0, 1), 0, false);
        // The layout has to be current before MaxOffset is read; half of it starts the strip in
        // the middle of its range.
        strip.LayOutNow();
        strip.Offset = strip.MaxOffset / 2;
    }

    protected override void OnDisable() => this.KillTweens();

    private void Toggle()
    {
        // The alpha decides, not _isShown: a press halfway through either fade finds, say, 0.5 and
        // opens the strip.
        if (strip.Alpha < 1)
            Show();
        else
            Hide();
    }

    private void Show()
    {
        _isShown = strip.Interactable = true;
        Animate(1, _showPanelDuration).OnComplete(PostponeHiding);
    }

    private void Hide()
    {
        _isShown = false;
        // Show kills this sequence without its callback, so a strip reopened during the fade stays
        // interactable.
        Animate(0, _hidePanelDuration).OnComplete(() => strip.Interactable = false);
    }

    private Tween Animate(float presence, float fadeDuration)
    {
        this.KillTweens();
        return Tween.Sequence()
            .Append(strip.TweenFade(presence, fadeDuration))
            .Join(strip.TweenScale(new Vector2(presence, 1), _showPanelDuration))
            .SetOwner(this);
    }

    private void PostponeHiding()
    {
        _autoHide?.Kill();
        // A strip that is fading out can still be scrolled, and without this test that would start
        // a new timer.
        if (_isShown)
            _autoHide = Tween.After(_hidePanelDelay, Hide).SetOwner(this);
    }

    private void Send(UIPvpEmojiChatItem item)
    {
        _emoticons.SendEmoji(PlayerType.Player, item.Sprite);
        Hide();
    }
}

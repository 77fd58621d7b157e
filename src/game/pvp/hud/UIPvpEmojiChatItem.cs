/*
 * Turns a press of its button into an event that carries the item itself, so that one listener can
 * serve many items and read the emoticon or sprite from the sender.
 */
namespace _vorn.PVP;

/// <summary>An emoticon on the chat strip.</summary>
public sealed class UIPvpEmojiChatItem(Button button, Image icon) : SceneComponent
{
    public event Action<UIPvpEmojiChatItem>? Clicked;

    public EPvpEmoji Emoji { get; private set; }

    public Sprite Sprite => icon.Sprite ?? throw new InvalidOperationException("The item has no emoticon yet.");

    public void Setup(EPvpEmoji emoji, Sprite sprite) => (Emoji, icon.Sprite, button.Name) = (emoji, sprite, emoji.ToString());

    protected override void OnCreate() => button.Clicked += () => Clicked?.Invoke(this);
}

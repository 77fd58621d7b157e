namespace _vorn.PVP;

/// <summary>Carries emoticons from the chat strip and from the opponents to the players panel.</summary>
public sealed class PvpEmoticonsController(PvpEmoticonsConfig config)
{
    public event Action<PlayerType, EPvpEmoji>? Received;

    public event Action<PlayerType, Sprite>? ReceivedSprite;

    public void SendEmoji(PlayerType playerType, EPvpEmoji emoji) => Received?.Invoke(playerType, emoji);

    public void SendEmoji(PlayerType playerType, Sprite sprite) => ReceivedSprite?.Invoke(playerType, sprite);

    public IReadOnlyList<PvpEmojiConfig> GetAvailableEmoticonsConfigs() => config.EmojiConfigs;
}

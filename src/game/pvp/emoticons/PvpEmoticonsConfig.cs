namespace _vorn.PVP;

/// <summary>All emoticons, in the order of the chat strip.</summary>
public sealed class PvpEmoticonsConfig : Asset
{
    public PvpEmojiConfig[] EmojiConfigs { get; init; } = [];

    public bool TryGetConfig(EPvpEmoji emoji, out PvpEmojiConfig config)
    {
        var index = Array.FindIndex(EmojiConfigs, entry => entry.Emoji == emoji);
        config = index < 0 ? default : EmojiConfigs[index];
        return index >= 0;
    }
}

/*
 * Pairs a feeling with its sprites and draws one of them through the mode's generator.
 */
namespace _vorn.PVP;

/// <summary>The drawings of one feeling.</summary>
public readonly record struct PvpEmojiConfig(EPvpEmoji Emoji, Sprite[] IconSprites)
{
    public bool HasIcons => IconSprites is { Length: > 0 };

    /// <summary>
    /// Check HasIcons first: a default config has a null array, and an empty array has no index 0
    /// to read.
    /// </summary>
    public Sprite GetRandomIcon(PvpRandom random) => IconSprites[random.NextInt(IconSprites.Length)];
}

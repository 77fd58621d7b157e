/*
 * Decides whether an opponent reacts to an event and with which emoji. Each kind of event has its
 * own group of weighted emojis, and the public methods only forward to the right group. A group
 * first draws whether to react and then, if so, draws which emoji to show. Both draws come from
 * the caller's generator and advance it.
 */
namespace _vorn.PVP;

/// <summary>How opponents react to what happens in a match.</summary>
public sealed class PvpEnemiesEmotionsConfig : Asset
{
    [Authored] private readonly EmotionsConfig _gainBaseConfig = new();
    [Authored] private readonly EmotionsConfig _loseBaseConfig = new();
    [Authored] private readonly EmotionsConfig _killEnemyConfig = new();
    [Authored] private readonly EmotionsConfig _dieConfig = new();

    public bool TryGetGainBaseEmoji(PvpRandom random, out EPvpEmoji emoji) => _gainBaseConfig.TryGetEmoji(random, out emoji);

    public bool TryGetLoseBaseEmoji(PvpRandom random, out EPvpEmoji emoji) => _loseBaseConfig.TryGetEmoji(random, out emoji);

    public bool TryGetKillEnemyEmoji(PvpRandom random, out EPvpEmoji emoji) => _killEnemyConfig.TryGetEmoji(random, out emoji);

    public bool TryGeDieEmoji(PvpRandom random, out EPvpEmoji emoji) => _dieConfig.TryGetEmoji(random, out emoji);

    /// <summary>An emoji and its weight among those of its group.</summary>
    public readonly record struct EmotionConfig(EPvpEmoji Emoji, float Probability);

    /// <summary>The reactions to one kind of event.</summary>
    public sealed class EmotionsConfig
    {
        [Authored] private readonly EmotionConfig[] _emoticons = [];

        /// <summary>The chance that there is a reaction at all.</summary>
        public float Probability { get; init; }

        public bool TryGetEmoji(PvpRandom random, out EPvpEmoji emoji)
        {
            // The draw is below 1, so a Probability of 1 reacts every time.
            var reacts = random.NextFloat() <= Probability;
            // The draw is scaled by the sum of the weights, so they need not add up to 1. No
            // reaction costs one number from the generator, a reaction two.
            emoji = reacts ? Pick(random.NextFloat(_emoticons.Sum(emotion => emotion.Probability))) : EPvpEmoji.NONE;
            return reacts;
        }

        /// <summary>
        /// Subtracts weights until the draw is used up. With weights 1 and 3 the draw lies in [0,
        /// 4): 0.5 ends at the first emoji, while 2.5 leaves 1.5 after the first and ends at the
        /// second.
        /// </summary>
        private EPvpEmoji Pick(float draw)
        {
            foreach (var (emoji, weight) in _emoticons)
            {
                draw -= weight;
                if (draw <= 0)
                    return emoji;
            }

            // An empty group comes straight here.
            return EPvpEmoji.NONE;
        }
    }
}

/*
 * Turns battle events into emoticons sent in an opponent's name. PvpActiveEnemiesStatesHandler
 * raises the events, the config rolls for a reaction, and PvpEmoticonsController passes the emoji
 * on. Subscriptions last from Initialize to Dispose.
 */
namespace _vorn.PVP;

/// <summary>Lets the opponents answer captures and eliminations with emoticons.</summary>
public sealed class PvpEnemiesEmotionsController(
    PvpEnemiesEmotionsConfig config,
    PvpActiveEnemiesStatesHandler states,
    PvpEmoticonsController emoticons,
    PvpRandom random) : IInitializable, IDisposable
{
    /// <summary>
    /// A delegate type of its own, because Func cannot express the out parameter.
    /// </summary>
    private delegate bool Reaction(PvpRandom random, out EPvpEmoji emoji);

    public void Initialize()
    {
        states.BuildingCaptured += OnBuildingCaptured;
        states.Killed += OnKilled;
        states.Died += OnDied;
    }

    public void Dispose()
    {
        states.BuildingCaptured -= OnBuildingCaptured;
        states.Killed -= OnKilled;
        states.Died -= OnDied;
    }

    /// <summary>
    /// The capturer and the victim roll separately, so one capture can bring two emoticons. If it
    /// also eliminates the victim, Killed follows and the capturer rolls once more.
    /// </summary>
    private void OnBuildingCaptured(PlayerType who, PlayerType victim)
    {
        CheckOwner(who, victim, config.TryGetGainBaseEmoji);
        CheckVictim(victim, config.TryGetLoseBaseEmoji);
    }

    private void OnKilled(PlayerType who, PlayerType victim) => CheckOwner(who, victim, config.TryGetKillEnemyEmoji);

    private void OnDied(PlayerType owner) => CheckVictim(owner, config.TryGeDieEmoji);

    /// <summary>
    /// The sides are tested before the reaction is rolled, so a human capturer or a neutral
    /// building takes no number from the generator.
    /// </summary>
    private void CheckOwner(PlayerType who, PlayerType victim, Reaction reaction)
    {
        if (who != PlayerType.Player && victim != PlayerType.Neutral && reaction(random, out var emoji))
            emoticons.SendEmoji(who, emoji);
    }

    /// <summary>
    /// Does not ask who did the harm, so a loss to the human player is answered like any other.
    /// </summary>
    private void CheckVictim(PlayerType victim, Reaction reaction)
    {
        if (victim is not (PlayerType.Neutral or PlayerType.Player) && reaction(random, out var emoji))
            emoticons.SendEmoji(victim, emoji);
    }
}

/*
 * Chooses one bot command by playing out each candidate. Search has the generator fill a pooled
 * list with the commands that GetAvailableCommands permits, lets ValidateCommands edit it, then
 * foresees the end state of each command and scores it against the start state. The scores are
 * sorted, ChooseRank names a position in that order, and the index stored with the score leads
 * back to the command.
 */
using Nerovan.Tools;

namespace Nerovan.Bots;

/// <summary>Plays every possible command through and picks one by its rank. Generations differ in the abstract members.</summary>
public abstract class SingleCommandCalculation(BaseBotPreset preset, float duration, float step)
    : BotCalculationLogic<BotCommand>(preset)
{
    public ECommandType GetAvailableCommands(State state)
    {
        // Wait is in the mask from the start, so it remains when neither attack nor defence is
        // possible.
        var available = ECommandType.Wait;
        if (CanAttack(state))
            available |= CanAttackPlayer(state) ? ECommandType.Attack : ECommandType.Attack_Neutral;
        if (CanDefence(state))
            available |= ECommandType.Defence;
        return available;
    }

    protected sealed override BotCommand Search(
        Simulation simulation, State startState, float startTime, CancellationToken cancellationToken)
    {
        var commands = ThreadSafeListPool<BotCommand>.Get();
        var decisions = ThreadSafeListPool<ScoredCommand>.Get();
        BotCommandsGenerator.GeneratePossibleCommands(
            commands, startState, Owner, simulation.Preset.MaxBuildingsMove, GetAvailableCommands(startState));
        ValidateCommands(startState, commands);

        for (var i = 0; i < commands.Count; i++)
        {
            // Foresee does not receive the token, so a cancellation takes effect between two
            // simulations.
            cancellationToken.ThrowIfCancellationRequested();
            var endState = simulation.Foresee(startState, commands[i], duration, step);
            // Sorting moves the scores but not the commands, hence the stored index.
            decisions.Add(new ScoredCommand(i, CalculateCommandScore(commands[i], startState, endState)));
        }

        decisions.Sort();
        // ChooseRank must return 0 to count - 1, so ValidateCommands has to leave at least one
        // command.
        var chosen = commands[decisions[ChooseRank(decisions.Count)].Index];
        ThreadSafeListPool<BotCommand>.Return(commands);
        ThreadSafeListPool<ScoredCommand>.Return(decisions);
        return chosen;
    }

    protected abstract bool CanAttack(State state);

    /// <summary>Whether attacks may go for owned buildings too, the other bots' included.</summary>
    protected abstract bool CanAttackPlayer(State state);

    protected virtual void ValidateCommands(State state, List<BotCommand> commands)
    {
    }

    protected abstract float CalculateCommandScore(BotCommand command, State startState, State endState);

    protected abstract int ChooseRank(int count);

    /// <summary>The weighted sum of the shares by which the bot's forces and buildings have changed.</summary>
    protected float WeighGains(State startState, State endState, float forcesFactor, float buildingsFactor)
    {
        return Gain(startState.GetMyForces(Owner), endState.GetMyForces(Owner)) * forcesFactor
            + Gain(startState.GetMyBuildingsCount(Owner), endState.GetMyBuildingsCount(Owner)) * buildingsFactor;

        // A change from 10 to 15 gives 0.5; a start of zero divides by 1, so 0 to 3 gives 3.
        static float Gain(float before, float after) => (after - before) / (before == 0 ? 1 : before);
    }

    private bool CanDefence(State state) => state.GetMyBuildingsCount(Owner) > 1;
}

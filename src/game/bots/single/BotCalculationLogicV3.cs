/*
 * Judges foreseen states for a bot that may settle for less than its best command. The overrides
 * decide whether it may attack, whether the player may be a target, what a command scores and
 * which rank is taken.
 */
using Nerovan.Extensions;

namespace Nerovan.Bots.V3;

/// <inheritdoc cref="BotPresetV3"/>
public sealed class BotCalculationLogicV3(BotsRandom botsRandom, BotPresetV3 preset)
    : SingleCommandCalculation(preset, preset.TraceDuration, preset.StepDuration)
{
    private const float NeutralBonus = 2;

    protected override bool CanAttack(State state) =>
        preset.AlivePlayerBuildingsLimit == BotPresetV3.NoLimit
        || state.GetMyBuildingsCount(PlayerType.Player) >= preset.AlivePlayerBuildingsLimit;

    /// <summary>
    /// Equality is enough, since CanAttack already refuses lower counts; NoLimit matches no count.
    /// </summary>
    protected override bool CanAttackPlayer(State state) =>
        state.GetMyBuildingsCount(PlayerType.Player) != preset.AlivePlayerBuildingsLimit;

    protected override float CalculateCommandScore(BotCommand command, State startState, State endState) =>
        CalculateStateScore(startState, endState) * (command.Type == ECommandType.Attack_Neutral ? NeutralBonus : 1);

    protected override int ChooseRank(int count)
    {
        // Needs at least one candidate. A window of 1 to 4 over 3 candidates draws rank 1 or 2;
        // over a single one it gives 0.
        var window = preset.CommandInDecisionOrder;
        return botsRandom.NextInt(Math.Min(window.Min, count - 1), Math.Min(window.Max, count));
    }

    private float CalculateStateScore(State startState, State endState)
    {
        var score = WeighGains(startState, endState, preset.ForcesBalanceFactor, preset.BuildingsBalanceFactor);
        if (endState.TargetReachTime == State.NOT_DEFINED)
            return score;

        var boost = 1 - endState.TargetReachTime.Remap(0, endState.Timestamp, 0, 1);
        // The absolute value lets an early arrival lift a negative score too: -4 with a boost of
        // 0.5 and a factor of 1 becomes -2.
        return score + boost * (preset.TargetReachedTimeBoost * Math.Abs(score));
    }
}

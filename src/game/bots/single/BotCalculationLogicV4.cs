/*
 * Judges foreseen states for a bot that takes its top-ranked command and attacks owners only in
 * superior numbers. SetLevelInfo has to run first, as it draws the advantage that ValidateCommands
 * demands of each attack on the player or another bot. CalculateCommandScore then weighs the gains
 * and discounts them by the time of arrival.
 */
using Nerovan.Extensions;

namespace Nerovan.Bots.V4;

/// <inheritdoc cref="BotPresetV4"/>
public sealed class BotCalculationLogicV4(BotsRandom botsRandom, BotPresetV4 preset)
    : SingleCommandCalculation(preset, preset.TraceDuration, BotPresetV4.STEP_DURATION)
{
    /// <summary>
    /// Drawn once per SetLevelInfo, so decisions are held to the same bar until the next call.
    /// </summary>
    private float _fightersAdvantagePercent;

    public override void SetLevelInfo(PlayerType owner, Building[] buildings)
    {
        base.SetLevelInfo(owner, buildings);
        _fightersAdvantagePercent = GetFightersAdvantage(owner, preset.FightersAdvantagePercents);
    }

    protected override bool CanAttack(State state) =>
        !preset.UseCapturedBuildingsLimit
        || preset.AliveBuildingsLimit
            < state.GetMyBuildingsCount(PlayerType.Player) + state.GetMyBuildingsCount(PlayerType.Neutral);

    protected override bool CanAttackPlayer(State state) =>
        !preset.UseCapturedBuildingsLimit || preset.AlivePlayerBuildingsLimit < state.GetMyBuildingsCount(PlayerType.Player);

    protected override void ValidateCommands(State state, List<BotCommand> commands) =>
        commands.RemoveAll(command => !IsValidCommand(state, command));

    protected override float CalculateCommandScore(BotCommand command, State startState, State endState)
    {
        var score = WeighGains(startState, endState, preset.ForcesBalanceFactor, preset.BuildingsBalanceFactor);
        if (endState.TargetReachTime == State.NOT_DEFINED)
            return score;

        // An arrival after 1.5 seconds is 3 steps away: at a penalty of 10 percent, a score of 10
        // becomes 10 * 0.9^3 = 7.29.
        var stepsBeforeArrival = endState.TargetReachTime / BotPresetV4.STEP_DURATION;
        return score * (float)Math.Pow(1 - preset.GoalReachPenaltyPercent / 100, stepsBeforeArrival);
    }

    protected override int ChooseRank(int count) => 0;

    /// <summary>
    /// NextInt(2) gives 0 or 1, and the cap turns 1 into 0 when there is a single entry.
    /// </summary>
    private float GetFightersAdvantage(PlayerType owner, IReadOnlyList<float> percents) => owner == PlayerType.Second
        ? percents[Math.Min(botsRandom.NextInt(2), percents.Count - 1)]
        : percents.RandomElement();

    private bool IsValidCommand(State state, BotCommand command)
    {
        if (command.Type is not (ECommandType.Attack_Player or ECommandType.Attack_EnemyBot))
            return true;

        // Whole garrisons are compared as they stand in the given state, without growth on the
        // way. At an advantage of 0.4, 20 defenders call for 28 attackers.
        var attackers = 0f;
        foreach (var source in command.Sources ?? [])
            attackers += state.Buildings[source].CurrentPopulation;

        var defenders = state.Buildings[command.Target].CurrentPopulation;
        return attackers >= defenders + defenders * _fightersAdvantagePercent;
    }
}

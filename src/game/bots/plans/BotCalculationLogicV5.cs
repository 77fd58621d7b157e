/*
 * Searches for a short series of commands by playing the battle forward. Search makes several
 * attempts from the same starting state; in each, PlanCommand picks a command, the simulation
 * applies it, and the next command is planned from the resulting state. PlanCommand lets
 * BotCommandsGenerator list the candidates, scores each by how its forecast differs from that of
 * waiting, and draws one from the top ranks. The attempt with the highest sum of weights is
 * returned. The simulation is shared by all these steps, so it is loaded again before a chosen
 * command is applied.
 */
using Nerovan.Bots.Extensions;
using Nerovan.Tools;

namespace Nerovan.Bots.BotV5;

/// <summary>
/// Builds plans command by command, judging each against doing nothing, and keeps the heaviest of several attempts.
/// </summary>
public sealed class BotCalculationLogicV5(BotsRandom botsRandom, BotPresetV5Data data)
    : BotCalculationLogic<BotCommandModel[]>(data.Preset)
{
    /// <summary>The other owner with the most forces, which may be <see cref="PlayerType.Neutral"/>.</summary>
    public static PlayerType GetLeader(State state, PlayerType owner)
    {
        if (state.BuildingsCount == 0)
            Log.Warning("BotCalculationLogicV5->GetLeader->buildings list is empty");

        var (leader, most) = (PlayerType.Neutral, float.MinValue);
        foreach (ref readonly var building in state.Buildings)
        {
            // Forces in flight count too, but an owner without a building is not considered. On a
            // tie the owner met first stays, and if no one else holds a building the answer is
            // Neutral.
            if (building.Owner != owner && state.GetMyForces(building.Owner) is var forces && forces > most)
                (leader, most) = (building.Owner, forces);
        }

        return leader;
    }

    /// <summary>Cuts a long list down to its first candidates and its last one.</summary>
    public void ValidateCommands(List<BotCommand> commands)
    {
        var limit = data.MaxCommandsCombinations;
        // With a limit of 3 and ten commands, six are removed from index 3 on, which leaves 0, 1,
        // 2 and 9. So up to limit + 1 commands remain, and a list that was not empty never becomes
        // so.
        if (commands.Count > limit)
            commands.RemoveRange(limit, commands.Count - limit - 1);
    }

    protected override BotCommandModel[] Search(
        Simulation simulation, State startState, float startTime, CancellationToken cancellationToken)
    {
        // Chosen once, so that all attempts are weighed against the same enemy and their totals
        // can be compared.
        var mainEnemy = GetLeader(startState, Owner);
        var best = new BotCommandModel[data.CommandsToGenerate];
        var plan = new BotCommandModel[data.CommandsToGenerate];
        var bestTotal = float.MinValue;

        for (var attempt = 0; attempt < data.AttemptsToGenerateBestCommands; attempt++)
        {
            var planState = new State(startState);
            var (total, commandTime) = (0f, startTime);
            for (var i = 0; i < plan.Length; i++)
            {
                cancellationToken.ThrowIfCancellationRequested();
                var available = GetAvailableCommands(planState, startState);
                plan[i] = PlanCommand(simulation, planState, available, mainEnemy, commandTime, cancellationToken);

                // PlanCommand has used the simulation for its forecasts, so the plan's own state
                // is loaded before the chosen command is played on it.
                simulation.Load(planState);
                simulation.ExecuteCommand(plan[i].BotCommand);
                simulation.TraceState(data.DelayBetweenCommands);
                simulation.SaveTo(planState);
                total += plan[i].Weight;
                // Starting at 100 with a delay of 2, the commands fall due at 100, 102 and 104.
                commandTime += data.DelayBetweenCommands;
            }

            if (total > bestTotal)
            {
                bestTotal = total;
                // The entries are copied because the next attempt overwrites the plan array.
                plan.CopyTo(best, 0);
            }
        }

        return best;
    }

    private BotCommandModel PlanCommand(
        Simulation simulation,
        State currentState,
        ECommandType available,
        PlayerType mainEnemy,
        float commandTime,
        CancellationToken cancellationToken)
    {
        var commands = ThreadSafeListPool<BotCommand>.Get();
        var decisions = ThreadSafeListPool<ScoredCommand>.Get();
        BotCommandsGenerator.GeneratePossibleCommands(commands, currentState, Owner, data.MaxBuildingsMove, available);
        ValidateCommands(commands);

        // The yardstick is where waiting leads over the same span, not the present state. Growth
        // that would come anyway is thus not credited to a command.
        var idleState = simulation.Foresee(currentState, BotCommand.Wait, data.TraceDuration, data.StepDuration);
        var baseline = Standings.Of(idleState, Owner, mainEnemy);
        for (var i = 0; i < commands.Count; i++)
        {
            cancellationToken.ThrowIfCancellationRequested();
            var score = CalculateCommandScore(simulation, currentState, baseline, commands[i], mainEnemy);
            // The index leads back to the command once sorting has changed the order.
            decisions.Add(new ScoredCommand(i, score));
        }

        var model = ChooseBotCommandModel(commands, decisions, commandTime);
        ThreadSafeListPool<BotCommand>.Return(commands);
        ThreadSafeListPool<ScoredCommand>.Return(decisions);
        return model;
    }

    /// <summary>
    /// Waiting is always on offer, so PlanCommand has at least one candidate to choose from.
    /// </summary>
    private ECommandType GetAvailableCommands(State state, State snapshot) =>
        ECommandType.Wait
        | (CanAttack(state) ? ECommandType.Attack : ECommandType.None)
        | (CanDefence(state, snapshot) ? ECommandType.Defence : ECommandType.None);

    /// <summary>
    /// Fighters in flight cannot be sent again, so only those in buildings count.
    /// </summary>
    private bool CanAttack(State state) => state.GetMyForces(Owner, inGroups: false) > 0;

    private bool CanDefence(State state, State snapshot)
    {
        foreach (ref readonly var group in state.Groups)
        {
            // The threatened building is looked up in the starting snapshot: one that was the
            // bot's then still counts if the plan has lost it since. Helping it takes a second
            // building, hence the count above 1.
            if (group.Owner != Owner && snapshot.Buildings[group.Target].Owner == Owner)
                return state.GetMyBuildingsCount(Owner) > 1;
        }

        return false;
    }

    private BotCommandModel ChooseBotCommandModel(List<BotCommand> commands, List<ScoredCommand> decisions, float commandTime)
    {
        decisions.Sort();

        // Drawing the depth first and the rank within it makes the top ranks the likelier ones.
        var rank = decisions.Count < 2 || data.CommandInDecisionOrder < 2
            ? 0
            : botsRandom.NextInt(Math.Min(botsRandom.NextInt(data.CommandInDecisionOrder), decisions.Count));
        return new BotCommandModel(commands[decisions[rank].Index], decisions[rank].Score, commandTime);
    }

    private float CalculateCommandScore(
        Simulation simulation, State currentState, in Standings baseline, BotCommand command, PlayerType mainEnemy)
    {
        var factor = data.GetCommandFactor(command.Type);
        // Waiting is the yardstick itself and would show no difference, so its bare factor is the
        // score that the other commands compete with.
        if (command.Type == ECommandType.Wait)
            return factor;

        var endState = simulation.Foresee(currentState, command, data.TraceDuration, data.StepDuration);
        // A reach time of 5 in a trace of 20 with a factor of 2 takes 0.5 off the state score,
        // before the command's own factor is applied.
        var timeTerm = Math.Abs(endState.TargetReachTime / data.TraceDuration * data.CommandExecuteTimeFactors);
        return factor * (CalculateStateScore(baseline, Standings.Of(endState, Owner, mainEnemy)) - timeTerm);
    }

    /// <summary>
    /// Both arguments describe the end of a forecast: start is the outcome of waiting, end that of
    /// the command.
    /// </summary>
    private float CalculateStateScore(in Standings start, in Standings end)
    {
        // Copied to locals because a local function cannot capture an in parameter.
        var (totalForces, buildingsCount) = (start.TotalForces, start.BuildingsCount);
        return Weigh(end.Own - start.Own, data.MyBalanceFactors)
            + Weigh(end.MainEnemy - start.MainEnemy, data.MainEnemyBalanceFactors)
            + Weigh(end.Others - start.Others, data.EnemyBotBalanceFactors)
            + Weigh(end.Neutral - start.Neutral, data.NeutralBalanceFactors);

        // Forces and buildings count as shares of the whole, growth as it is. Ten more fighters
        // out of 50 with a factor of 2 add 0.4. Without any forces the share would be 0 / 0, so
        // that term is dropped.
        float Weigh(Holdings change, BotPresetV5Data.BalanceFactors factors) =>
            (totalForces == 0 ? 0 : factors.ForcesBalanceFactor * change.Forces / totalForces)
            + factors.BuildingsBalanceFactor * change.Buildings / buildingsCount
            + factors.SpawnBalanceFactor * change.Spawn;
    }
}

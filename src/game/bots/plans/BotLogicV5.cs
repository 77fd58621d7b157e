/*
 * Runs a bot's planning as three routines on a host component. One calculates a plan whenever the
 * next decision time is reached, one calculates a reaction after another owner's send, and one
 * raises the commands of the current plan as they fall due. The first two deliver their plans to
 * CheckNewGeneratedCommands, which replaces the queue, puts off the next decision and starts the
 * third. SetLevelInfo supplies the owner and subscribes to the buildings, Run starts afresh, and
 * Stop ends all three routines and cancels their calculations.
 */
using Nerovan.Extensions;

namespace Nerovan.Bots.BotV5;

/// <summary>
/// Plans at intervals, and again shortly after another owner has sent fighters, and raises each planned command when its
/// time has come. A reaction replaces the current plan only if it weighs at least as much.
/// </summary>
public sealed class BotLogicV5 : IBotLogic
{
    /// <summary>
    /// A command may be raised about this much after its time, since the queue is looked at only
    /// this often.
    /// </summary>
    private const float PollSeconds = 0.25f;

    private readonly BotsRandom _botsRandom;
    private readonly BotBehaviourConfig _behaviour;
    private readonly BotPresetV5Data _data;
    private readonly BotCalculationLogicV5 _calculation;
    private readonly AsyncFunc<CancellationToken> _decisions;
    private readonly AsyncFunc<CancellationToken> _reaction;
    private readonly AsyncFunc _invocation;
    private readonly Queue<BotCommandModel> _plan = new();
    private CancellationTokenSource? _decisionsCancellation;
    private CancellationTokenSource? _reactionCancellation;
    private float _nextCalculationDecisionTime;
    /// <summary>
    /// The lowest value lets a reaction through while no plan has been accepted yet.
    /// </summary>
    private float _lastCommandsWeight = float.MinValue;
    private bool _isReadyToReact;

    public BotLogicV5(BotsRandom botsRandom, BotBehaviourConfig behaviour, BotPresetV5Data data, SceneComponent host)
    {
        _botsRandom = botsRandom;
        _behaviour = behaviour;
        _data = data;
        _calculation = new BotCalculationLogicV5(botsRandom, data);
        _decisions = new AsyncFunc<CancellationToken>(host, MakeDecisionsRoutine);
        _reaction = new AsyncFunc<CancellationToken>(host, GenerateNewDecisionRoutine);
        _invocation = new AsyncFunc(host, InvokeCommandsRoutine);
    }

    public event Action<BotCommand>? CommandGenerated;

    public void Run()
    {
        Stop();
        _calculation.Prepare();
        RunMakeDecisionsRoutine();
    }

    public void SetLevelInfo(PlayerType owner, LevelInfo levelInfo)
    {
        _calculation.SetLevelInfo(owner, levelInfo.CurrentBuildings);
        foreach (var building in levelInfo.CurrentBuildings)
        {
            // Removing the handler first keeps a building that is passed in again from calling it
            // twice for each send.
            building.FightersSent -= OnFightersSent;
            building.FightersSent += OnFightersSent;
        }
    }

    public void Stop()
    {
        // Sends that happen while the bot is stopped must not start a reaction.
        _isReadyToReact = false;
        StopMakeDecisionsRoutine();
        StopGenerateNewDecisionRoutine();
        StopInvokeCommandsRoutine();
    }

    /// <summary>Makes a plan the current one and raises those of its commands that are due.</summary>
    public void CheckNewGeneratedCommands(BotCommandModel[] commands, bool checkByWeight)
    {
        var weight = commands.Sum(model => model.Weight);
        // An empty plan is ignored, so the current one and the next decision time stay as they
        // are.
        if (commands.Length == 0 || (checkByWeight && weight < _lastCommandsWeight))
            return;

        _nextCalculationDecisionTime = Time.Now + _data.WaitTimeBetweenDecisions;
        _lastCommandsWeight = weight;
        _plan.Clear();
        foreach (var model in commands)
            _plan.Enqueue(model);
        CheckGeneratedCommandsToInvoke();
    }

    /// <summary>Raises what is due at once, and goes on polling for the rest.</summary>
    private void CheckGeneratedCommandsToInvoke() => _invocation.Start();

    private void StopInvokeCommandsRoutine() => _invocation.Stop();

    private bool TryInvokeCommandIfTimeReached(BotCommandModel model)
    {
        if (model.InvokeTime > Time.Now)
            return false;

        // Taken off before the event is raised. If a handler put a new plan in the queue, removing
        // afterwards would drop that plan's first command.
        _plan.Dequeue();
        CommandGenerated?.Invoke(model.BotCommand);
        return true;
    }

    private void OnNewDecisionGenerated(BotCommandModel[] commands) => CheckNewGeneratedCommands(commands, checkByWeight: true);

    private void OnFightersSent(Building source, Building target)
    {
        // The bot's own sends are left out, or each command it gives would set off another
        // reaction.
        if (source.Owner != _calculation.Owner)
            RunGenerateNewDecisionRoutine();
    }

    private void RunMakeDecisionsRoutine()
    {
        _decisionsCancellation = new CancellationTokenSource();
        _decisions.Start(_decisionsCancellation.Token);
    }

    private void StopMakeDecisionsRoutine()
    {
        _decisions.Stop();
        CalculationTasks.Cancel(ref _decisionsCancellation);
    }

    private void RunGenerateNewDecisionRoutine()
    {
        // A newer send drops the reaction in progress and starts its delay again, so a quick
        // series of sends ends in one plan, made after the last of them.
        StopGenerateNewDecisionRoutine();
        if (!_isReadyToReact)
            return;

        // A token source that has been cancelled stays so, and each start therefore needs a new
        // one.
        _reactionCancellation = new CancellationTokenSource();
        _reaction.Start(_reactionCancellation.Token);
    }

    private void StopGenerateNewDecisionRoutine()
    {
        _reaction.Stop();
        CalculationTasks.Cancel(ref _reactionCancellation);
    }

    private IEnumerator<Wait> MakeDecisionsRoutine(CancellationToken cancellationToken)
    {
        yield return Wait.Seconds(_botsRandom.NextFloat(_behaviour.StartCalculationDelay));
        // Until this first wait is over, sends by others provoke nothing.
        _isReadyToReact = true;
        _nextCalculationDecisionTime = Time.Now + _data.WaitTimeBeforeFirstDecisions;

        while (true)
        {
            // The time is checked again after each wait because a reaction may have moved it. If
            // 110 was awaited and a reaction accepted at 105 set it to 113, three more seconds
            // follow.
            while (_nextCalculationDecisionTime > Time.Now)
                yield return Wait.Seconds(_nextCalculationDecisionTime - Time.Now);

            var plan = _calculation.Calculate(cancellationToken);
            yield return Wait.For(plan);

            // A reaction that was accepted meanwhile has put the next decision off, and this plan is stale.
            if (plan.Succeeded() && _nextCalculationDecisionTime <= Time.Now)
                CheckNewGeneratedCommands(plan.Result, checkByWeight: false);
        }
    }

    private IEnumerator<Wait> GenerateNewDecisionRoutine(CancellationToken cancellationToken)
    {
        yield return Wait.Seconds(_data.DelayBeforeReactToPlayersMovements);

        var plan = _calculation.Calculate(cancellationToken);
        yield return Wait.For(plan);
        if (!plan.Succeeded())
            yield break;

        // The finished plan is held back here, and a newer send can still discard it. Commands
        // that fall due during this wait are raised once the plan is accepted.
        yield return Wait.Seconds(_data.DelayToReactToPlayersMovements);
        OnNewDecisionGenerated(plan.Result);
    }

    private IEnumerator<Wait> InvokeCommandsRoutine()
    {
        // After raising a command the loop looks at the next one without a pause, so several
        // overdue commands go out together. It ends with an empty queue, and the next accepted
        // plan starts it again.
        while (_plan.TryPeek(out var next))
        {
            if (!TryInvokeCommandIfTimeReached(next))
                yield return Wait.Seconds(PollSeconds);
        }
    }
}

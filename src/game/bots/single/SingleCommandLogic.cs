/*
 * Runs a routine that asks the calculation for one command after another and hands each result to
 * the subscribers of CommandGenerated. Run ends any earlier run, prepares the calculation and
 * starts the routine with a new token. Stop ends the routine and cancels that token, which the
 * calculation also receives.
 */
using Nerovan.Extensions;

namespace Nerovan.Bots;

/// <summary>Raises one command at a time, at intervals that count from the start of each calculation.</summary>
public abstract class SingleCommandLogic : IBotLogic
{
    private readonly BotsRandom _botsRandom;
    private readonly BotBehaviourConfig _behaviour;
    private readonly BaseBotPreset _preset;
    private readonly SingleCommandCalculation _calculation;
    private readonly AsyncFunc<CancellationToken> _decisions;
    private CancellationTokenSource? _cancellation;
    private float _nextCalculationDecisionTime;

    protected SingleCommandLogic(
        BotsRandom botsRandom,
        BotBehaviourConfig behaviour,
        BaseBotPreset preset,
        SingleCommandCalculation calculation,
        SceneComponent host)
    {
        _botsRandom = botsRandom;
        _behaviour = behaviour;
        _preset = preset;
        _calculation = calculation;
        _decisions = new AsyncFunc<CancellationToken>(host, MakeDecisionsRoutine);
    }

    public event Action<BotCommand>? CommandGenerated;

    public void Run()
    {
        // Without this, a second Run would replace the token source of a run that is still going.
        Stop();
        _calculation.Prepare();
        _cancellation = new CancellationTokenSource();
        _decisions.Start(_cancellation.Token);
    }

    public void SetLevelInfo(PlayerType owner, LevelInfo levelInfo) =>
        _calculation.SetLevelInfo(owner, levelInfo.CurrentBuildings);

    public void Stop()
    {
        _decisions.Stop();
        CalculationTasks.Cancel(ref _cancellation);
    }

    private IEnumerator<Wait> MakeDecisionsRoutine(CancellationToken cancellationToken)
    {
        yield return Wait.Seconds(_botsRandom.NextFloat(_behaviour.StartCalculationDelay));
        _nextCalculationDecisionTime = Time.Now + _botsRandom.NextFloat(_preset.WaitTimeBeforeFirstDecisions);

        while (true)
        {
            while (_nextCalculationDecisionTime > Time.Now)
                yield return Wait.Seconds(_nextCalculationDecisionTime - Time.Now);

            // Set before calculating, so the calculation uses up part of the interval: with 2
            // seconds drawn and 0.5 spent, 1.5 remain, and after 3 spent the next one starts at
            // once.
            _nextCalculationDecisionTime = Time.Now + _botsRandom.NextFloat(_preset.WaitTimeBetweenDecisions);
            var command = _calculation.Calculate(cancellationToken);
            yield return Wait.For(command);

            // A calculation without a result raises nothing, and the loop goes on to the next.
            if (command.Succeeded())
                CommandGenerated?.Invoke(command.Result);
        }
    }
}

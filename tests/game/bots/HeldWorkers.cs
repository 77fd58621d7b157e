using Nerovan.Bots;
using Nerovan.Bots.BotV5;

namespace Vorn.Tests;

/// <summary>Runs tasks at once, or holds the bots' calculations back until released.</summary>
sealed class HeldWorkers : TaskScheduler
{
    public bool IsHolding { get; set; }

    public List<Task> Held { get; } = [];

    public void Release()
    {
        IsHolding = false;
        Held.ForEach(QueueTask);
        Held.Clear();
    }

    /// <summary>Runs one held calculation now, and goes on holding the others.</summary>
    public void Release(Task task)
    {
        Held.Remove(task);
        TryExecuteTask(task);
    }

    protected override void QueueTask(Task task)
    {
        if (IsHolding && task is Task<BotCommand> or Task<BotCommandModel[]>)
            Held.Add(task);
        else
            TryExecuteTask(task);
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => Held;
}

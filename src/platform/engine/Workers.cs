namespace Vorn.Platform;

/// <summary>Work off the main thread. Await it from a routine with <see cref="Wait.For(Task)"/>.</summary>
public static class Workers
{
    public static Task<T> Run<T>(Func<T> work, CancellationToken cancellation = default) =>
        Task.Factory.StartNew(work, cancellation, TaskCreationOptions.DenyChildAttach, Engine.Current.Host.Workers);
}

using System.Collections.Concurrent;

namespace Nerovan.Bots.Extensions;

/// <summary>Spare objects for any thread. One belongs to a single task between taking and returning it.</summary>
public static class BotsStuffsPool<T> where T : new()
{
    // Spares carry no state, so all runs of a process may share them.
    private static readonly ConcurrentBag<T> s_spares = [];

    public static T Get() => s_spares.TryTake(out var item) ? item : new T();

    public static void Return(T item) => s_spares.Add(item);
}

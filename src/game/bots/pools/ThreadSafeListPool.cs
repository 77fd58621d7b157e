/*
 * Lends lists out of BotsStuffsPool and empties them on return by default; one returned uncleared
 * comes out again with its old items.
 */
using Nerovan.Bots.Extensions;

namespace Nerovan.Tools;

/// <summary>Spare lists for any thread.</summary>
public static class ThreadSafeListPool<T>
{
    public static List<T> Get() => BotsStuffsPool<List<T>>.Get();

    public static void Return(List<T> list, bool clear = true)
    {
        if (clear)
            list.Clear();
        BotsStuffsPool<List<T>>.Return(list);
    }
}

using System.Buffers;

namespace _vorn.Tools;

/// <summary>Spare arrays for any thread. A rented one may be longer than asked for, and holds what was left in it.</summary>
public static class ThreadSafeArrayPool<T>
{
    public static T[] Rent(int minimumLength) => ArrayPool<T>.Shared.Rent(minimumLength);

    public static void Return(T[] array, bool clearArray = false) => ArrayPool<T>.Shared.Return(array, clearArray);
}

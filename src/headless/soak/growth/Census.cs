using System.Collections.Concurrent;
using System.Reflection;

namespace Vorn.Headless.Soak;

/// <summary>
/// Counts, by type, every object that a game keeps alive: scene objects, tweens, routines and event handlers alike. It
/// follows references itself, so other games in the process and the collector's timing do not disturb it.
/// </summary>
public sealed class Census
{
    /// <summary>A few of the last battle's objects may linger in a field until the next battle overwrites it.</summary>
    private const int MostOldLevels = 3;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();

    private readonly Dictionary<object, object?> _holders = new(ReferenceEqualityComparer.Instance);

    private Census(object root)
    {
        Queue<object> open = new([root]);
        _holders[root] = null;
        while (open.TryDequeue(out var holder))
        {
            foreach (var held in HeldBy(holder))
            {
                if (held is not null && !IsForeign(held) && _holders.TryAdd(held, holder))
                    open.Enqueue(held);
            }
        }
    }

    public int Objects => _holders.Count;

    public int Handlers => _holders.Keys.OfType<Delegate>().Sum(Weight);

    public static Census Take(HeadlessGame game) => new(new object[] { game.Engine, RunScope.Current });

    public int Count<T>() => _holders.Keys.Count(held => held is T);

    /// <summary>An event counts once for each of its handlers, and a collection for each of its entries.</summary>
    public Dictionary<Type, int> CountByType() => _holders.Keys
        .AggregateBy(held => held.GetType(), 0, (sum, held) => sum + Weight(held))
        .ToDictionary();

    /// <summary>The chain of references that keeps the remotest object of a type alive.</summary>
    public string Explain(Type type) => Explain(_holders.Keys.Last(held => held.GetType() == type));

    public void RequireNoLeftovers()
    {
        var old = _holders.Keys.OfType<LevelInfo>().Where(level => level.IsDestroyed).ToList();
        if (old.Count > MostOldLevels)
            throw new SoakException($"{old.Count} destroyed levels are kept alive:\n{string.Join('\n', old.Select(Explain))}");
    }

    private static int Weight(object held) => held switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        System.Collections.ICollection collection and not Array => 1 + collection.Count,
        _ => 1,
    };

    /// <summary>What belongs to the runtime or the host, and the caches of content, which are bounded but fill slowly.</summary>
    private static bool IsForeign(object held) => held
        is string or MemberInfo or Assembly or Pointer or Thread or ExecutionContext
        or Host or TimeProvider or TaskScheduler or ConcurrentQueue<LogEntry> or MonkeyRun or Outages
        or ContentLibrary or LevelTemplate or AssetReference<LevelTemplate> or Sprite or Shape or SpriteStamps;

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
        Array array => CanRefer(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    private static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : s_fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => CanRefer(field.FieldType)),
        .. FieldsOf(type.BaseType),
    ]);

    private static bool CanRefer(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    private string Explain(object held) =>
        _holders[held] is { } holder ? $"{Explain(holder)} > {held.GetType().Name}" : "game";
}

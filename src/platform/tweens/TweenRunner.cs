/*
 * Keeps each tween from its construction until an update finds it inactive or nested.
 */
namespace Vorn.Platform;

/// <summary>Advances the run's tweens.</summary>
internal sealed class TweenRunner
{
    private static readonly RunLocal<TweenRunner> s_current = new(() => new TweenRunner());

    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => s_current.Value;

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillOwnerless() => KillAll(null);

    public void KillAll(object? owner)
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsNested && Equals(tween.Owner, owner))
                tween.Kill();
        }
    }

    public void Advance(float delta, float unscaledDelta)
    {
        // The count is fixed first, so tweens that callbacks create are appended and wait for the
        // next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Advance(delta, unscaledDelta);
        // Removal waits until the loop is over, since it shifts the indices.
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}

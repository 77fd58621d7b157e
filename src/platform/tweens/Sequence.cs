/*
 * Plays parts kept sorted by start time, seeking each to the sequence's time less its start.
 * Adding a tween marks it nested, which makes the runner drop it, so that the sequence alone moves
 * it.
 */
namespace Vorn.Platform;

/// <summary>Tweens and callbacks on one time line. Its parts follow the sequence's clock and owner, not their own.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Part> _parts = [];
    private float _lastAppendTime;

    internal Sequence()
    {
    }

    /// <summary>
    /// Duration is read before Insert extends it, so a later Join starts together with this tween,
    /// not after it.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendTime = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendTime, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendTime = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, new Part(time, tween));
        Duration = Math.Max(Duration, time + tween.FullDuration);
        return this;
    }

    private protected override void Apply(float time)
    {
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var part = _parts[i];
            // At the end each part is sought past its own length, so rounding leaves no finite one
            // unfinished.
            if (part.IsDone || !part.Tween.Seek(time >= Duration ? part.Tween.FullDuration + 1 : time - part.Start))
                continue;

            part.IsDone = true;
            part.Tween.Complete();
        }
    }

    private protected override void ReturnToStart()
    {
        // Goes backwards so that, where parts change the same value, the earliest start value is
        // put back last.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            _parts[i].IsDone = false;
            _parts[i].Tween.Rewind();
        }
    }

    private sealed record Part(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}

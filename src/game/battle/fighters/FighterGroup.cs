/// <summary>One send order in flight, as the bots see it.</summary>
public sealed class FighterGroup(Vector2[] path, float speed, PlayerType owner, Building target, Building source)
{
    public PlayerType Owner { get; } = owner;

    /// <summary>The middle line of the corridor.</summary>
    public Vector2[] Path { get; } = path;

    /// <summary>The fighter template's speed, which need not be the one that the fighters fly at.</summary>
    public float Speed { get; } = speed;

    public Building Target { get; } = target;

    public Building Source { get; } = source;

    /// <summary>Its fighters that are alive.</summary>
    public int Amount { get; private set; }

    /// <summary>The game time at which the latest fighter joined.</summary>
    public float StartTimestamp { get; private set; } = Time.Now;

    internal bool IsOver => Amount <= 0 && (Time.Now - StartTimestamp) * Speed >= GetPathLen();

    public float GetPathLen()
    {
        var length = 0f;
        for (var i = 1; i < Path.Length; i++)
            length += Vector2.Distance(Path[i - 1], Path[i]);
        return length;
    }

    public float GetBurstWidth() => Source.GetBurstWidth();

    public float GetBurstDelay() => Source.GetBurstDelay();

    internal void AddFighter(Fighter fighter)
    {
        Amount++;
        StartTimestamp = Time.Now;
        fighter.Group = this;
    }

    internal void RemoveFighter() => Amount--;
}

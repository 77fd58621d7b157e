namespace Vorn.Platform;

/// <summary>A circle around its object that <see cref="Physics"/> finds while it is enabled.</summary>
/// <param name="radius">In world units, whatever the object's scale.</param>
/// <param name="layer">The bit by which a query's mask selects it.</param>
public sealed class CircleCollider(float radius, uint layer) : SceneComponent
{
    private readonly Physics _physics = Physics.Current;

    public float Radius { get; } = radius;

    public uint Layer
    {
        get;
        set
        {
            field = value;
            _physics.Invalidate();
        }
    } = layer;

    /// <summary>Its place in the list of enabled colliders.</summary>
    internal int Index { get; set; }

    protected override void OnEnable() => _physics.Add(this);

    protected override void OnDisable() => _physics.Remove(this);
}

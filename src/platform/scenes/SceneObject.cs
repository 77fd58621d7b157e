namespace Vorn.Platform;

/// <summary>
/// A node of a scene's tree, with a 2-D transform, children and components. Build it detached; its components come to
/// life when it is added below an object that is in a running scene.
/// </summary>
public class SceneObject(string name = "") : SceneMember
{
    private readonly List<SceneObject> _children = [];
    private readonly List<SceneComponent> _components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>The running scene that holds the object, or null while it is detached.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True while the object is in a running scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees from the x axis toward the y axis: anticlockwise in the world, clockwise on screen.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The position in the world, or on screen for an element of the user interface.</summary>
    public virtual Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales of the object and its ancestors.</summary>
    public Vector2 LossyScale => LocalScale * (Parent?.LossyScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal List<SceneComponent> Components => _components;

    internal virtual Matrix3x2 LocalToParent
    {
        get
        {
            var x = LocalRotation == 0 ? Vector2.UnitX : Angles.Direction(LocalRotation);
            var (position, scale) = (LocalPosition, LocalScale);
            return new Matrix3x2(x.X * scale.X, x.Y * scale.X, -x.Y * scale.Y, x.X * scale.Y, position.X, position.Y);
        }
    }

    /// <summary>Adds a component, or a child (which keeps its local transform and becomes the last), and returns it.</summary>
    public T Add<T>(T member) where T : SceneMember
    {
        member.AttachTo(this);
        return member;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActive();
    }

    /// <summary>Moves the object among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        Parent?._children.Remove(this);
        Parent?._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>The object itself or its first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return this as T;
    }

    /// <summary>Like <see cref="Get{T}"/>, for what the builder is known to have put there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every object and component of that type from here down, in tree order, active or not.</summary>
    public IEnumerable<T> GetAllInChildren<T>() where T : class => Subtree()
        .SelectMany(node => node._components.Prepend<SceneMember>(node))
        .Where(member => !member.IsDestroyed)
        .OfType<T>();

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Subtree())
            node.MarkDestroyed();
        RefreshActive();
        Lifecycle.Current.QueueRemoval(this);
    }

    internal override void AttachTo(SceneObject owner)
    {
        Parent?._children.Remove(this);
        Parent = owner;
        owner._children.Add(this);
        if (Scene is null && owner.Scene is { } scene)
            Enter(scene);
        else
            RefreshActive();
    }

    /// <summary>Brings the subtree to life: every component is injected, then each is created, then each is enabled.</summary>
    internal void Enter(Scene scene)
    {
        var components = new List<SceneComponent>();
        foreach (var node in Subtree())
        {
            node.Scene = scene;
            components.AddRange(node._components);
        }

        foreach (var component in components)
            component.Inject(scene.Container);
        foreach (var component in components)
            component.Create();
        RefreshActive();
    }

    internal override void FinishRemoval()
    {
        foreach (var component in Subtree().SelectMany(node => node._components).ToList())
            component.FinishRemoval();
        Parent?._children.Remove(this);
    }

    /// <summary>Called when <see cref="IsActive"/> has changed.</summary>
    private protected virtual void OnActiveChanged()
    {
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
    }

    private List<SceneObject> Subtree(List<SceneObject>? nodes = null)
    {
        (nodes ??= []).Add(this);
        foreach (var child in _children)
            child.Subtree(nodes);
        return nodes;
    }

    private void RefreshActive()
    {
        var isActive = IsActiveSelf && !IsDestroyed && Scene is not null && (Parent?.IsActive ?? true);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        OnActiveChanged();

        // By index: the hooks may add components and children.
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshEnabled();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActive();
    }
}

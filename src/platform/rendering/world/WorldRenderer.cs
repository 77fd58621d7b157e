namespace Vorn.Platform;

/// <summary>An object that is drawn in the world. It is skipped while its colour is fully transparent.</summary>
public abstract class WorldRenderer : SceneObject, IColored, IFading
{
    /// <summary>Higher orders are drawn on top; within one, later objects of the tree are.</summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws in the object's local space, in world units with y up.</summary>
    public abstract void Draw(Painter painter);
}

namespace Vorn.Platform;

/// <summary>A filled outline in the world.</summary>
public sealed class ShapeRenderer(Shape shape) : WorldRenderer
{
    /// <summary>Promises that it seldom changes. The scenery that is drawn before everything else is kept as a picture.</summary>
    public bool IsScenery { get; init; }

    public Shape Shape { get; } = shape;

    public override void Draw(Painter painter) => painter.Fill(Shape, Color);
}

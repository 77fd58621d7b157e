namespace Vorn.Platform;

/// <summary>A filled outline in the world.</summary>
public sealed class ShapeRenderer(Shape shape) : WorldRenderer
{
    public override void Draw(Painter painter) => painter.Fill(shape, Color);
}

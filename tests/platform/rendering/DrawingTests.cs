namespace Vorn.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void The_world_is_drawn_with_y_up_by_order_and_sprites_take_their_tint()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        using var game = TestGame.Bare(binder => binder.Root.With(
            new Camera { OrthographicSize = 4.8f, BackgroundColor = blue },
            new SpriteRenderer(App.Content.Sprite("icons/star")) { LocalPosition = new(1, 2), Color = red, Order = 1 },
            new ShapeRenderer(new Shape([new Vector2(0, 0), new(2, 0), new(2, 4), new(0, 4)])) { Color = green }));
        using var picture = new Picture(540, 960);

        picture.Draw(game.Engine);

        Assert.Equal([red, green, blue], [picture.ColorAt(370, 280), picture.ColorAt(370, 450), picture.ColorAt(370, 680)]);
    }
}

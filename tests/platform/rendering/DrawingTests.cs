/*
 * Draws small scenes into an off-screen picture and reads single pixels back. The picture is 540
 * by 960 and the camera's size of 4.8 is half the visible height, so one world unit is 100 pixels
 * and the world's origin lies at pixel (270, 480). World y points up while pixel y points down,
 * which the chosen pixels rely on.
 */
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

        // The pixels stand for world (1, 2), (1, 0.3) and (1, -2): the star's centre, the green
        // shape and the bare background. The shape also covers the star's centre, so red there
        // shows that the higher order is drawn on top.
        Assert.Equal([red, green, blue], [picture.ColorAt(370, 280), picture.ColorAt(370, 450), picture.ColorAt(370, 680)]);
    }

    [Fact]
    public void A_material_blends_from_top_to_bottom_and_does_not_spill_onto_what_is_drawn_next()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        using var game = TestGame.Bare(binder => binder.Root.With(
            new Camera { OrthographicSize = 4.8f },
            new SpriteRenderer(App.Content.Sprite("icons/star")) { Size = new(4), Material = new Material(red, blue) },
            new CircleRenderer(0.2f) { Color = green, Order = 1 }));
        using var picture = new Picture(540, 960);

        picture.Draw(game.Engine);

        // The star spans pixel rows 280 to 680, so 400 lies in its upper, redder half and 560 in
        // its lower, bluer one.
        Assert.True(picture.ColorAt(270, 400) is { R: > 0.6f, G: 0 } && picture.ColorAt(270, 560) is { B: > 0.6f, G: 0 });
        Assert.Equal(green, picture.ColorAt(270, 480));
    }

    [Fact]
    public void Kept_scenery_follows_its_colour_and_the_camera_and_holds_nothing_drawn_over_it()
    {
        var (red, green) = (new Color(1, 0, 0), new Color(0, 1, 0));
        var camera = new Camera { OrthographicSize = 4.8f };
        // Covers the world's origin, which is the pixel that is read.
        var land = new ShapeRenderer(new Shape([new Vector2(-1, -1), new(1, -1), new(0, 2)])) { IsScenery = true, Color = green };
        var cover = new CircleRenderer(0.2f);
        using var game = TestGame.Bare(binder => binder.Root.With(camera, land, cover));
        using var picture = new Picture(540, 960);

        Assert.Equal([Color.White, Color.White, Color.White], MiddleOfThreeFrames());
        // With the cover gone, white left behind would mean that it had been kept along with the
        // scenery.
        cover.SetActive(false);
        Assert.Equal([green, green, green], MiddleOfThreeFrames());
        land.Color = red;
        Assert.Equal([red, red, red], MiddleOfThreeFrames());
        // Puts the triangle at -4 to -2 as seen from the camera, so the middle must show the
        // background.
        camera.Position = new Vector2(3, 0);
        Assert.Equal([Color.Black, Color.Black, Color.Black], MiddleOfThreeFrames());

        // Draws three times without a step, so that both the first drawing after a change and the
        // reuse of kept scenery are seen.
        IEnumerable<Color> MiddleOfThreeFrames() => [.. Enumerable.Range(0, 3).Select(_ =>
        {
            picture.Draw(game.Engine);
            return picture.ColorAt(270, 480);
        })];
    }
}

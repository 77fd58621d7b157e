/*
 * Records the painter's IsZooming flag at each drawing while the camera's size changes or rests.
 * Frames steps the game, changes the size and draws, in that order, so a change counts for the
 * drawing right after it.
 */
namespace Vorn.Tests;

public sealed class ZoomTests
{
    /// <summary>Writes down, at every frame that draws it, whether sprites may be drawn at a size a few percent off.</summary>
    private sealed class ZoomWitness : WorldRenderer
    {
        public List<bool> IsZooming { get; } = [];

        public override void Draw(Painter painter) => IsZooming.Add(painter.IsZooming);
    }

    [Fact]
    public void Only_a_camera_that_changed_size_since_the_world_was_drawn_a_few_frames_ago_zooms()
    {
        var camera = new Camera { OrthographicSize = 4.8f };
        var witness = new ZoomWitness();
        using var game = TestGame.Bare(binder => binder.Root.With(camera, witness));
        using var picture = new Picture(540, 960);

        Frames(3, size: 0);
        Frames(4, size: 0.1f);
        Frames(3, size: 0);
        // These frames pass without a drawing, so the size last drawn is too old to compare with,
        // and the change below must not count as zooming.
        game.Step(5);
        camera.OrthographicSize += 0.1f;
        Frames(2, size: 0);

        // Three drawings at rest, four while growing, three at rest again, and two after the gap.
        Assert.Equal([false, false, false, true, true, true, true, false, false, false, false, false], witness.IsZooming);

        void Frames(int count, float size)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step();
                camera.OrthographicSize += size;
                picture.Draw(game.Engine);
            }
        }
    }
}

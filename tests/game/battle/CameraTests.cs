/*
 * Checks where the camera comes to rest, first as the game moves between menu and battle, then
 * under a CameraController driven by hand. Camera moves take time, so each change is followed by a
 * run before the position is read.
 */
using _vorn.Gameplays;

namespace Vorn.Tests.Battle;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_frames_the_stage_during_a_battle_and_the_island_around_it()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithIdleBots());
        var (island, stage) = (game.Level.CurrentCameraSettings, game.Level.CurrentStage.CurrentCameraSettings);
        // If both framings had one size, a camera that never zoomed could pass.
        Assert.NotEqual(island.Size, stage.Size);

        AssertSettlesOn(island);
        game.StartBattle();
        AssertSettlesOn(stage);
        game.Get<GameplayStateController>().StopGame(StopType.Close);
        AssertSettlesOn(island);

        void AssertSettlesOn(CameraSettings framing)
        {
            game.Run(1.1f);
            var camera = game.All<Camera>().Single();
            Assert.InRange(Vector2.Distance(framing.Position, camera.Position), 0, 0.001f);
            Assert.Equal(framing.Size, camera.OrthographicSize, tolerance: 0.001f);
        }
    }

    [Fact]
    public void The_panning_camera_follows_a_drag_glides_on_and_keeps_to_its_limits()
    {
        using var game = TestGame.AtMenu();
        game.Run(1.1f);
        var camera = game.All<Camera>().Single();
        var controller = camera.Add(new CameraController());
        camera.Position = Vector2.Zero;
        controller.ZoomCamera(100);

        controller.HandleTapDown(Screen.Size / 2);
        // The pointer goes left and the camera goes right by 1, so the map seems to stick to the
        // finger.
        controller.HandleDragWithoutBuilding(Screen.Size / 2 - new Vector2(Screen.Height / 50, 0));
        game.Run(0.5f);
        Assert.Equal(1, camera.Position.X, tolerance: 0.001f);

        controller.HandleTapUp();
        game.Run(3);
        // The camera stood at 1 on release, so the rest of the way is glide.
        Assert.InRange(camera.Position.X, 3, 4);

        // Holding a building's drag at the screen corner pushes the camera on until it rests at
        // its limit, (7, -13).
        controller.HandleDragWithBuilding(Screen.Size);
        game.Run(1.1f);
        Assert.InRange(Vector2.Distance(new Vector2(7, -13), camera.Position), 0, 0.001f);
    }
}

/*
 * Follows one scene load through its two groups of waiters, using flags that the test flips to
 * release them in turn. The routines runner hosted in each scene drives the loader.
 */
using _project;
using _project.Loading;

namespace Vorn.Tests;

public sealed class SmoothSceneLoaderTests
{
    [Fact]
    public void The_scene_is_held_until_the_first_waiters_end_and_the_bar_covers_all_of_them()
    {
        var scene = new SceneWithHost();
        using var game = new TestGame(new() { Start = (engine, _) => engine.Scenes.Start(scene, scene, scene) });
        game.ExpectError("[_project.Loading.SmoothSceneLoader] Other scene already in loading progress");
        var loader = new SmoothSceneLoader(game.Get<ProjectRoutinesRunner>());
        var (mayActivate, isReady) = (false, false);
        List<int> loaded = [];
        loader.Loaded += loaded.Add;

        loader.LoadScene(1, [null, Wait.Until(() => mayActivate)], [Wait.Until(() => isReady)]);
        // A second request during a load is refused with the error expected above, and scene 1
        // goes on loading.
        loader.LoadScene(0, null, null);
        game.Run(1);
        // The new scene is loaded beside the old one but held. Progress then moves by thirds, and
        // Loaded is raised only when the second group has ended.
        Assert.Equal((2, 1f / 3), (game.Engine.Scenes.Loaded.Count, loader.Progress));

        mayActivate = true;
        game.Run(1);
        Assert.Equal((1, 2f / 3, 0), (loader.GetActiveSceneBuildIndex(), loader.Progress, loaded.Count));

        isReady = true;
        game.Run(1);
        Assert.Equal(1, loader.Progress);
        Assert.Equal([1], loaded);
    }

    private sealed class SceneWithHost : IInstaller
    {
        public void InstallBindings(Binder binder) => binder.BindComponent(new ProjectRoutinesRunner());
    }
}

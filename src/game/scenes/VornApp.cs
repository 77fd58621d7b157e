using _project.Loading;
using _vorn.PVP;

namespace _vorn.Scenes;

/// <summary>What a host needs to run the game.</summary>
public static class VornApp
{
    public const int GameSceneIndex = 1;

    /// <summary>Reads the content folder that ships beside the program.</summary>
    public static ContentFiles ReadContent() => new(Path.Combine(AppContext.BaseDirectory, "content"), typeof(VornApp).Assembly);

    /// <summary>Builds the project context and the loading scene, which goes on to load the game scene.</summary>
    /// <param name="engine">An engine that has no scenes yet.</param>
    /// <param name="overrides">Bindings that replace those of the project context, such as an outside service.</param>
    /// <exception cref="DataFolderException">A file that the game keeps, and may not read or replace.</exception>
    public static void Start(Engine engine, Action<Binder>? overrides = null)
    {
        // The settings are checked as they are read; these before anything of the game is begun over them.
        KeptFile.RequireAllowed(PvpEnemiesDataController.FilePath);
        KeptFile.RequireAllowed(LocalNotificationManager.FilePath);
        engine.Scenes.Start(
            new ProjectContext(overrides),
            new LoadingSceneInstaller(new LoadingConfig(GameSceneIndex, isWaitForGameInit: true), LoadingScreen.Build, "Views"),
            new GameScene());
    }
}

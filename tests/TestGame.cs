namespace Vorn.Tests;

/// <summary>A headless game that fails its test when anything it did not expect was logged as an error.</summary>
public sealed class TestGame(GameOptions options) : HeadlessGame(options)
{
    private readonly List<string> _expectedErrors = [];

    /// <summary>The whole game, run until the menu shows.</summary>
    public static TestGame AtMenu(GameOptions? options = null)
    {
        var game = new TestGame(options ?? new GameOptions());
        game.RunUntilScreen("Menu");
        return game;
    }

    /// <summary>An engine with one scene that holds an event system and whatever is installed, for a test of one piece.</summary>
    public static TestGame Bare(Action<Binder>? install = null, GameOptions? options = null) =>
        new((options ?? new GameOptions()) with
        {
            HasConsent = false,
            Start = (engine, _) => engine.Scenes.Start(new BareScene(install)),
        });

    /// <summary>The root of the newest scene.</summary>
    public SceneObject Root => Engine.Scenes.Loaded[^1].Root;

    /// <summary>Errors containing this text are allowed, and there must be one by the end of the test.</summary>
    public void ExpectError(string fragment) => _expectedErrors.Add(fragment);

    public override void Dispose()
    {
        base.Dispose();
        var unexpected = Errors.Where(error => !_expectedErrors.Exists(error.Message.Contains));
        Assert.False(
            unexpected.Any(),
            string.Join('\n', unexpected.Take(3).Select(error => error.Exception?.ToString() ?? error.Message)));
        foreach (var fragment in _expectedErrors)
            Assert.Contains(Errors, error => error.Message.Contains(fragment));
    }

    private sealed class BareScene(Action<Binder>? install) : IInstaller
    {
        public void InstallBindings(Binder binder)
        {
            binder.BindComponent(new UIEventSystem());
            install?.Invoke(binder);
        }
    }
}

/*
 * Checks how remote settings are layered over declared defaults and saved values. The constructor
 * starts a scene with one consumer, "game", and takes from it the Source, which plays the remote
 * side, and the manager that answers reads. Deliver pushes texts in as a remote answer would, and
 * Disk keeps the saved values in memory, so a reload can be followed without network or files.
 */
using Nerovan.RemoteConfigs;

namespace Vorn.Tests;

public sealed class RemoteConfigsTests : IDisposable
{
    private const string Consumer = """
        {
          "$type": "RemoteConfigConsumerParams",
          "id": "game",
          "default": {
            "boolElements": [{ "key": "on", "value": false }],
            "intElements": [{ "key": "a", "value": 1 }, { "key": "b", "value": 2 }],
            "floatElements": [{ "key": "share", "value": 1 }]
          }
        }
        """;

    private readonly RunScope _run = new();
    private readonly Source _source;
    private readonly RemoteConfigStorageManager _game;

    public RemoteConfigsTests()
    {
        var files = new ContentFiles(Path.Combine(AppContext.BaseDirectory, "content"), typeof(EStoragesState).Assembly);
        var consumer = new ContentLibrary(files.With("consumer.json", Consumer)).Get<RemoteConfigConsumerParams>("consumer");
        var config = new RemoteConfigsInstallConfig(new Binding<Source>(), new Binding<Disk>(), new Binding<Disk>(), [consumer]);
        var scene = new Scene(0, new RemoteConfigsInstaller(config), parent: null);
        scene.Begin();
        _source = scene.Container.Resolve<Source>();
        _game = scene.Container.TryResolve<RemoteConfigStorageManager>("game")!;
    }

    private (int A, int B) Values => (_game.GetInt("a", -1), _game.GetInt("b", -1));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_layer_overlays_only_the_defaults_and_a_reload_starts_over_from_what_was_saved()
    {
        List<bool> readiness = [];
        _source.ReadyStateChanged += readiness.Add;
        // The saved layer, which starts with a = 5, lies over the defaults, so b keeps its
        // declared 2.
        Assert.Equal((5, 2), Values);

        _source.Deliver(new() { ["b"] = "7", ["undeclared"] = "3" });
        // Remote values replace the saved layer instead of adding to it: a falls back to its
        // default 1, not to the saved 5.
        Assert.Equal((1, 7), Values);
        Assert.Equal(-1, _game.GetInt("undeclared", -1));

        _source.Reload(null);
        // The reload reads what Deliver saved last, hence 7 for b.
        Assert.Equal((1, 7), Values);
        // Reloading withdraws the Remote state that Deliver had made the maximum, and readiness
        // with it.
        Assert.False(_source.State.TrySetState(EStoragesState.Remote));
        Assert.Equal([true, false], readiness);

        _source.ClearSaved();
        _source.Reload(null);
        Assert.Equal((1, 2), Values);
    }

    [Fact]
    public void Texts_parse_alike_in_every_locale_and_a_bad_one_keeps_the_default()
    {
        // German writes decimals with a comma, so parsing "0.5" by this culture would not give one
        // half.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        List<string> log = [];
        Log.Written += entry => log.Add(entry.Message);

        _source.Deliver(new() { ["share"] = "0.5", ["on"] = " TRUE ", ["a"] = "abc" });

        Assert.Equal((0.5f, true, 1), (_game.GetFloat("share", 0), _game.GetBool("on", false), Values.A));
        Assert.Equal(["Parsing abc to int failed", "Failed to set a. Incorrect value abc"], log);
    }

    private sealed class Binding<T> : IInstaller where T : class
    {
        public void InstallBindings(Binder binder) => binder.Bind<T>();
    }

    private sealed class Disk : IRemoteConfigsLoader, IRemoteConfigsSaver
    {
        /// <summary>
        /// Null means nothing is saved, and Load then returns the defaults it was given.
        /// </summary>
        private RemoteConfigsStorage? _saved = new RemoteConfigsStorage { IntElements = [new("a", 5)] };

        public RemoteConfigsStorage Load(string id, RemoteConfigsStorage defaultValue) => _saved ?? defaultValue;

        public void Save(string id, RemoteConfigsStorage value) => _saved = value;

        public void Clear(string id) => _saved = null;
    }

    /// <summary>
    /// The same disk serves as loader and saver, so whatever is saved is what the next load finds.
    /// </summary>
    private sealed class Source(RemoteConfigsStateProvider state, Disk disk, List<RemoteConfigStorageManager> configs)
        : BaseRemoteConfigsProvider(state, disk, disk, configs)
    {
        public RemoteConfigsStateProvider State { get; } = state;

        /// <summary>
        /// Values and state are set before readiness is announced, so a listener already reads the
        /// new values; saving comes last.
        /// </summary>
        public void Deliver(Dictionary<string, string?> texts)
        {
            SetValues(EStoragesState.Remote, texts);
            SetCurrentState(EStoragesState.Remote, setAsMaxState: true);
            SetReadyToUse(true);
            SaveCurrentValues();
        }

        /// <summary>
        /// Left empty so that a reload stays on the saved values until a test calls Deliver.
        /// </summary>
        protected override void LoadRemote(Action<bool>? callback)
        {
        }
    }
}

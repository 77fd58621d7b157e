using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Soltrane.Consents;

namespace Vorn.Headless;

/// <summary>
/// The real game without a window, stepped by hand. It belongs to the thread that made it; several threads may each run
/// one. <see cref="Gestures"/> and <see cref="Sight"/> play it the way a player does.
/// </summary>
public class HeadlessGame : IDisposable
{
    private readonly BetweenFramesScheduler _workers = new();
    private readonly string _dataDir;
    private RunScope _scope;
    private bool _isRunning;

    public HeadlessGame(GameOptions options)
    {
        Options = options;
        Device = new HeadlessDevice(options.Locale);
        _dataDir = options.DataDir ?? Directory.CreateTempSubdirectory("vorn-").FullName;
        Begin(options.Prepare);
    }

    public GameOptions Options { get; }

    public Engine Engine { get; private set; }

    public HeadlessDevice Device { get; }

    /// <summary>The wall clock. It moves with the frames and goes on across restarts.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Everything logged, across restarts.</summary>
    public ConcurrentQueue<LogEntry> Logs { get; } = new();

    public IEnumerable<LogEntry> Errors => Logs.Where(entry => entry.Level >= LogLevel.Error);

    /// <summary>A bound service or component of the newest scene, or of the project.</summary>
    public T Get<T>() where T : class => Engine.Scenes.Loaded[^1].Container.Resolve<T>();

    /// <summary>Every object or component of that type in the loaded scenes, active or not.</summary>
    public IEnumerable<T> All<T>() where T : class => Engine.Scenes.Loaded.SelectMany(scene => scene.Root.GetAllInChildren<T>());

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Options.FrameTime));
            Engine.Step(Options.FrameTime);
            _workers.RunAll();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Options.FrameTime));

    /// <summary>Steps until the condition holds, and says whether it came to that in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        for (var frames = timeout / Options.FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float timeout = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, timeout))
            throw new TimeoutException($"Waited {timeout} s for {what}. {this.Describe()}");
    }

    public void Screenshot(string path, int width = 540, int height = 960)
    {
        using var picture = new Picture(width, height);
        picture.Draw(Engine);
        picture.SavePng(path);
    }

    /// <summary>Quits, lets time pass, and starts again on the same data folder, at the loading screen.</summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="crash">Whether it ends without the chance to save.</param>
    /// <param name="meanwhile">Runs while the game is closed, with the data folder's path.</param>
    public void Restart(TimeSpan away = default, bool crash = false, Action<string>? meanwhile = null)
    {
        End(crash);
        Clock.Advance(away);
        meanwhile?.Invoke(_dataDir);
        Begin(prepare: null);
    }

    public virtual void Dispose()
    {
        End(crash: false);
        if (Options.DataDir is null && Directory.Exists(_dataDir))
            Directory.Delete(_dataDir, recursive: true);
    }

    [MemberNotNull(nameof(_scope), nameof(Engine))]
    private void Begin(Action? prepare)
    {
        _scope = new RunScope();
        Log.Written += Logs.Enqueue;
        Engine = new Engine(new Host
        {
            Data = new DataFolder(_dataDir),
            Content = new ContentLibrary(Options.Content),
            Device = Device,
            AudioSink = Options.AudioSink,
            Clock = Options.IsLive ? TimeProvider.System : Clock,
            Seed = Options.Seed,
            Workers = Options.Workers ?? _workers,
            DurableWrites = Options.IsLive,
            IsDeveloperMode = Options.IsDeveloperMode,
        });
        _isRunning = true;
        if (Options.HasConsent)
        {
            StoredSettings.SetInt(UserConsentManager.StoredConsentKey, 1);
            PrefsExtensions.SetBool(VeskConsentsManager.PrefsKeys.PRIVACY_ACCEPTED, true);
        }

        prepare?.Invoke();
        Options.Start(Engine, Options.Overrides);
    }

    private void End(bool crash)
    {
        if (!_isRunning)
            return;

        _isRunning = false;
        if (crash)
            Engine.Abort();
        else
            Engine.Dispose();
        Engine.Host.Data.Dispose();
        _scope.Dispose();
    }
}

namespace Vorn.Platform;

/// <summary>Advances one run of the game frame by frame. The host creates it inside a <see cref="RunScope"/>.</summary>
public sealed class Engine : IDisposable
{
    private static readonly RunLocal<Engine?> s_current = new(() => null);

    private readonly FrameRenderer _renderer = new();

    public Engine(Host host)
    {
        Host = host;
        StartTimestamp = host.Clock.GetTimestamp();
        s_current.Value = this;
        GameRandom.Seed(host.Seed);
        foreach (var found in host.Data.SetAside)
            Log.Warning(found);
        Settings = new SettingsFile(host.Data, host.Clock, host.DurableWrites, host.Workers);
        if (host.AudioSink is { } sink)
            Audio.Current.Connect(sink);
    }

    public static Engine Current => s_current.Value ?? throw new InvalidOperationException("The engine is not running.");

    public Host Host { get; }

    public SceneManager Scenes { get; } = new();

    /// <summary>Where the stored settings are kept, and how that goes.</summary>
    public SettingsFile Settings { get; }

    /// <summary>Why the latest save of the settings or of any other file that the game keeps failed; null once all are saved.</summary>
    public SaveFailure? Unsaved => FailedSaves.Overall(Settings.Failure);

    public bool IsPaused { get; private set; }

    internal long StartTimestamp { get; }

    /// <summary>Runs one frame, without drawing it. Flow events are delivered after every phase.</summary>
    public void Step(float delta)
    {
        var clock = Time.Clock;
        var lifecycle = Lifecycle.Current;
        clock.Advance(delta);

        Input.BeginFrame();
        FlowEvents.Drain();

        Scenes.AdvanceLoads();
        lifecycle.RunStarts();
        FlowEvents.Drain();

        while (clock.TakeFixedStep())
        {
            lifecycle.RunFixedUpdates();
            Scenes.FixedTick();
            FlowEvents.Drain();
        }

        lifecycle.RunUpdates();
        FlowEvents.Drain();

        RoutineScheduler.Current.Advance();
        FlowEvents.Drain();

        Scenes.Tick();
        FlowEvents.Drain();

        TweenRunner.Current.Advance(clock.Delta, clock.UnscaledDelta);
        FlowEvents.Drain();

        // What this frame created starts before it is first drawn.
        lifecycle.RunStarts();
        FlowEvents.Drain();

        Scenes.FinishUnloads();
        lifecycle.RunRemovals();
        Host.Data.EndFrame();
        Settings.EndFrame();
        FailedSaves.RetryDue(Host.Clock);
    }

    public void Draw(RenderTarget target)
    {
        Screen.Resize(target.Width, target.Height);
        _renderer.Draw(target, Scenes.Loaded);
    }

    /// <summary>The application left the foreground or came back. Pausing waits until everything is saved.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Host.AudioSink?.SetPaused(isPaused);
        Scenes.NotifyPause(isPaused);
        if (isPaused)
            Settings.WriteNow();
    }

    public void SetFocused(bool hasFocus) => Scenes.NotifyFocus(hasFocus);

    /// <summary>Saves at once whatever is not saved yet, and tells what still is not.</summary>
    public SaveFailure? SaveAgain()
    {
        Settings.WriteNow();
        FailedSaves.RetryAll();
        return Unsaved;
    }

    /// <summary>Ends the run as a crash would: only what was already being written reaches the disk.</summary>
    public void Abort()
    {
        // Stepped frames outrun the disk: a write that came due behind another would long have happened in real time.
        Settings.WaitForWrite();
        Settings.EndFrame();
        Settings.WaitForWrite();
        AnalyticsJournal.CloseAll();
        _renderer.Dispose();
    }

    /// <summary>Ends the run: pauses, ends every scene and saves.</summary>
    public void Dispose()
    {
        SetPaused(true);

        // A folder deleted meanwhile is made again before the scenes end, so that what they hold is written too, while
        // they still hold it: a game that was paused already, as when minimised, makes no save of the pause to find it.
        Host.Data.MakeAgainIfDeleted();
        Host.Data.EndFrame();
        Scenes.EndAll();
        Settings.WriteNow();

        // A folder that the last saves made again has the rest of what the game holds written too.
        Host.Data.EndFrame();
        Settings.WriteNow();
        AnalyticsJournal.CloseAll();
        _renderer.Dispose();
    }
}

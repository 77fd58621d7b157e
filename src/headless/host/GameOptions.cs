using _vorn.Scenes;

namespace Vorn.Headless;

/// <summary>How a headless game is set up. The same options and the same input replay a run exactly.</summary>
public sealed record GameOptions
{
    private static readonly Lazy<ContentFiles> s_shippedContent = new(VornApp.ReadContent);

    public int Seed { get; init; } = 1;

    /// <summary>The data folder; by default a temporary one that is deleted with the game.</summary>
    public string? DataDir { get; init; }

    public ContentFiles Content { get; init; } = s_shippedContent.Value;

    public string Locale { get; init; } = "en-US";

    /// <summary>Whether every start finds consent already given, so that its popup never shows.</summary>
    public bool HasConsent { get; init; } = true;

    public bool IsDeveloperMode { get; init; }

    /// <summary>Where workers run; by default they are finished, in order, between frames.</summary>
    public TaskScheduler? Workers { get; init; }

    /// <summary>By default there is none, and nothing is mixed; <see cref="Audio.Played"/> tells what would be heard.</summary>
    public IAudioSink? AudioSink { get; init; }

    /// <summary>Whether the game goes by the system's clock and forces its files to disk, as it does in the window.</summary>
    public bool IsLive { get; init; }

    public float FrameTime { get; init; } = 1f / 60;

    /// <summary>Runs before the scenes of the first start, to put stored settings or files in place.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Bindings that replace those of the project context.</summary>
    public Action<Binder>? Overrides { get; init; }

    /// <summary>Starts the scenes; by default those of the game.</summary>
    public Action<Engine, Action<Binder>?> Start { get; init; } = VornApp.Start;

    /// <inheritdoc cref="ContentFiles.With"/>
    public GameOptions WithContent(string path, string members) => this with { Content = Content.With(path, members) };

    /// <summary>Adds a step to <see cref="Prepare"/>.</summary>
    public GameOptions Preparing(Action step) => this with { Prepare = Prepare + step };
}

namespace Vorn.Platform;

/// <summary>Everything the engine takes from the program that runs it: the desktop window or the headless driver.</summary>
public sealed record Host
{
    public required DataFolder Data { get; init; }

    public required ContentLibrary Content { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The loudspeaker. Without one the game runs silent.</summary>
    public IAudioSink? AudioSink { get; init; }

    /// <summary>The wall clock and time zone. Game code never asks <see cref="DateTime"/> for the time.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Where <see cref="Platform.Workers"/> run.</summary>
    public TaskScheduler Workers { get; init; } = TaskScheduler.Default;

    /// <summary>Whether saved files are forced to disk.</summary>
    public bool DurableWrites { get; init; } = true;

    public bool IsDeveloperMode { get; init; }
}

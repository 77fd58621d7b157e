namespace Vorn.Platform;

/// <summary>A sound that was asked for. Its volume includes that of its bus, so it is 0 when the bus is muted.</summary>
public readonly record struct PlayedSound(string Name, float Volume);

/// <summary>The run's sound effects, by their names in content/configs/audio.json. For the main thread only.</summary>
public static class Audio
{
    private static readonly RunLocal<AudioSystem> s_system = new(() => new AudioSystem(App.Content.Get<AudioConfig>()));

    /// <summary>Raised by every <see cref="Play"/>, whether or not there is a loudspeaker.</summary>
    public static event Action<PlayedSound> Played
    {
        add => Current.Played += value;
        remove => Current.Played -= value;
    }

    /// <summary>Silences every playlist; the songs run on.</summary>
    public static bool IsMusicMuted
    {
        get => Current.IsMusicMuted;
        set => Current.IsMusicMuted = value;
    }

    internal static AudioSystem Current => s_system.Value;

    /// <summary>Plays a sound once, after a delay in real seconds. Pitch 2 is an octave up. It allocates nothing.</summary>
    public static void Play(string name, float volume = 1, float pitch = 1, float delay = 0) =>
        Current.Play(name, volume, pitch, delay);

    /// <summary>Ends every playing of a sound, also those still waiting out their delay.</summary>
    public static void Stop(string name) => Current.Stop(name);

    public static AudioBus Bus(string name) => Current.Bus(name);
}

namespace Vorn.Platform;

/// <summary>One run's state behind <see cref="Audio"/>.</summary>
sealed class AudioSystem(AudioConfig config)
{
    private readonly Dictionary<string, AudioBus> _buses = config.Buses.ToDictionary(name => name, _ => new AudioBus());

    public event Action<PlayedSound>? Played;

    public bool IsMusicMuted { get; set; }

    /// <summary>Null without a loudspeaker; then nothing is decoded or mixed.</summary>
    public Mixer? Mixer { get; private set; }

    public void Connect(IAudioSink sink)
    {
        Mixer = new Mixer();
        sink.Start(Mixer.Fill);

        // Decoded ahead, so that neither the start-up nor a sound's first use has to wait for it.
        Task.Run(() => config.Sounds.Values.Select(sound => sound.File.Clip).ToList());
    }

    public void Play(string name, float volume, float pitch, float delay)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        var sound = Find(config.Sounds, name, "sound");
        var bus = _buses[sound.Bus];
        volume *= sound.Volume;
        Played?.Invoke(new PlayedSound(name, volume * bus.Gain));
        if (!bus.IsMuted)
            Mixer?.Play(new Voice(sound.File.Clip, bus, volume, pitch, Math.Max(delay, 0)), sound.Voices);
    }

    public void Stop(string name)
    {
        var sound = Find(config.Sounds, name, "sound");
        Mixer?.Stop(sound.File.Clip);
    }

    public AudioBus Bus(string name) => Find(_buses, name, "bus");

    public PlaylistConfig Playlist(string name) => Find(config.Playlists, name, "playlist");

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no {kind} '{name}'.", nameof(name));
}

namespace Vorn.Platform;

/// <summary>Plays the songs of a playlist in turn, on unscaled time, for as long as it lives.</summary>
public sealed class PlaylistController : SceneComponent
{
    private readonly Fader _fader = new();
    private PlaylistConfig? _playlist;
    private int _index;
    private SongStream? _stream;

    // Seconds into the song; negative during the gap before it.
    private double _position;

    /// <summary>A song has played to its end. The next follows after the playlist's gap.</summary>
    public event Action? SongEnded;

    /// <summary>From 0 to 1, on top of the playlist's own level. Setting it ends a fade.</summary>
    public float Volume
    {
        get => _fader.Volume;
        set => _fader.Volume = value;
    }

    public bool IsPaused { get; private set; }

    /// <summary>The name of the song that is playing or about to; null until a playlist is started.</summary>
    public string? CurrentSong => Path.GetFileNameWithoutExtension(_playlist?.Songs[_index].Path);

    /// <summary>Starts a playlist with its first song.</summary>
    public void StartPlaylist(string name)
    {
        _playlist = Audio.Current.Playlist(name);
        Cue(0, delay: 0);
    }

    public void PlayRandomSong()
    {
        var playlist = _playlist ?? throw new InvalidOperationException("No playlist was started.");
        Cue(GameRandom.Range(0, playlist.Songs.Count), delay: 0);
    }

    /// <summary>Fades on unscaled time. It takes over from an earlier fade, which then never completes.</summary>
    public void FadeTo(float volume, float seconds, Action? completed = null) =>
        _fader.FadeTo(volume, seconds).SetOwner(this).OnComplete(() => completed?.Invoke());

    public void Pause() => IsPaused = true;

    public void Unpause() => IsPaused = false;

    protected internal override void OnUpdate()
    {
        if (_playlist is null)
            return;

        if (!IsPaused)
            _position += Time.UnscaledDelta;
        if (_position < 0)
            return;

        var song = _playlist.Songs[_index];
        if (_stream is null && Audio.Current.Mixer is { } mixer)
            mixer.Play(_stream = new SongStream(song.Path));
        _stream?.IsPaused = IsPaused;
        _stream?.Volume = Audio.IsMusicMuted ? 0 : Volume * _playlist.Volume;

        // A loudspeaker keeps its own time, which drifts from that of the frames.
        if (!(_stream?.HasEnded ?? _position >= song.Seconds))
            return;

        if (_stream?.Failure is { } failure)
            Log.Error($"{song.Path} cannot be played: {failure.Message}");
        Cue((_index + 1) % _playlist.Songs.Count, _playlist.Gap);
        SongEnded?.Invoke();
    }

    protected override void OnDisable() => _stream?.IsPaused = true;

    protected override void OnDestroy() => _stream?.Stop();

    private void Cue(int index, float delay)
    {
        _stream?.Stop();
        _stream = null;
        _index = index;
        _position = -delay;
    }
}

/*
 * Keeps the music's volume in step with the game. Game and interface events set whether the music
 * should be lowered, and a song's end starts a rest in which it is silent. Both go through
 * FadeToWantedVolume, which picks the target from the two flags, so that an event during a rest
 * cannot bring the sound back early. The volume to return to is remembered only while no fade or
 * lowering is under way.
 */
using _vorn.Gameplays;

/// <summary>Plays the music, with a rest after each song, and lowers it under the results and the airdrop offer.</summary>
public sealed class Playlist(float waitingDuration = 30, float silentVolume = 0.2f) : SceneComponent
{
    private const float QuickFade = 0.2f;
    private const float SlowFade = 1;

    private readonly float _waitingDuration = waitingDuration;
    private readonly float _silentVolume = silentVolume;
    private GameplayStateController _gameplayStateController = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private PlaylistController _controller = null!;
    private FightersReinforcement? _reinforcement;
    private Routine? _waiting;
    private float _startVolume;
    private bool _isLowered;
    private bool _isResting;

    // Only a volume that is neither lowered nor on its way back is one to return to.
    private bool _isAtFullVolume = true;

    public void Construct(
        GameplayStateController gameplayStateController,
        EventUIDispatcher uiDispatcher,
        PlaylistController controller,
        FightersReinforcement? reinforcement)
    {
        _gameplayStateController = gameplayStateController;
        _uiDispatcher = uiDispatcher;
        _controller = controller;
        _reinforcement = reinforcement;
    }

    /// <summary>
    /// One rest runs at a time: a song that ends before the last rest has finished, its fade back
    /// included, starts no other.
    /// </summary>
    public void OnSongEnded() => _waiting ??= StartRoutine(Rest());

    protected override void OnStart()
    {
        _gameplayStateController.GameStarted += RememberVolume;
        _gameplayStateController.GameStopped += OnGameStopped;
        _uiDispatcher.MovedToMenu += Restore;
        _reinforcement?.ViewStarted += Lower;
        _reinforcement?.Requested += Restore;
        _controller.SongEnded += OnSongEnded;

        _controller.StartPlaylist("Main");
        _controller.PlayRandomSong();
        // Gives the fades a volume to return to even if a song ends before the first game starts.
        RememberVolume();
    }

    protected override void OnDestroy()
    {
        _gameplayStateController.GameStarted -= RememberVolume;
        _gameplayStateController.GameStopped -= OnGameStopped;
        _uiDispatcher.MovedToMenu -= Restore;
        _reinforcement?.ViewStarted -= Lower;
        _reinforcement?.Requested -= Restore;
        _controller.SongEnded -= OnSongEnded;
    }

    private void OnGameStopped(StopType stopType)
    {
        // Other ways of stopping a game leave the volume as it is.
        if (stopType is StopType.Win or StopType.Lose)
            Lower();
    }

    private void RememberVolume()
    {
        if (_isAtFullVolume)
            _startVolume = _controller.Volume;
    }

    private void Lower()
    {
        _isLowered = true;
        FadeToWantedVolume(QuickFade);
    }

    private void Restore()
    {
        _isLowered = false;
        FadeToWantedVolume(QuickFade);
    }

    private void FadeToWantedVolume(float seconds)
    {
        _isAtFullVolume = false;
        // During a rest the target is silence whatever the lowered flag says. The flag is still
        // kept, and decides the volume when the rest ends.
        if (_isResting)
            _controller.FadeTo(0, seconds, _controller.Pause);
        else
            _controller.FadeTo(_isLowered ? _silentVolume : _startVolume, seconds, () => _isAtFullVolume = !_isLowered);
    }

    private IEnumerator<Wait> Rest()
    {
        // Must come before the fade, which clears the flag that lets the volume be remembered.
        RememberVolume();
        _isResting = true;
        FadeToWantedVolume(SlowFade);
        yield return Wait.Seconds(_waitingDuration);

        // Cleared before the fade, which would otherwise aim at silence and pause again. If the
        // music was lowered during the rest, it comes back at the silent volume.
        _isResting = false;
        _controller.Unpause();
        FadeToWantedVolume(SlowFade);
        // The rest counts as running until the fade back has had its time.
        yield return Wait.Seconds(SlowFade);
        _waiting = null;
    }
}

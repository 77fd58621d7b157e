/*
 * Listens for the event that breaks off a battle, waits one second and then asks Advertisement for
 * an interstitial. Construct must have supplied the services before OnStart adds the handler.
 * Whether anything shows is left to the frequency rules behind TryShowInterstitial.
 */
using _project;
using _vorn.Gameplays;
using Nerovan.Advertisement;

/// <summary>Asks for an interstitial a moment after the player has left a battle.</summary>
public sealed class InterstitialBlocker(string placement) : SceneComponent
{
    public const float DELAY = 1;

    private readonly string _placement = placement;
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private GameplayDataController _gameplayData = null!;
    private IRoutinesRunner _routinesRunner = null!;

    public void Construct(
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        GameplayDataController gameplayData,
        IRoutinesRunner routinesRunner)
    {
        _advertisement = advertisement;
        _uiDispatcher = uiDispatcher;
        _gameplayData = gameplayData;
        _routinesRunner = routinesRunner;
    }

    protected override void OnStart() => _uiDispatcher.AddHandler(GameplayUIHandler.UIFlowKeys.BREAK, OnBreak);

    private void OnBreak() => _routinesRunner.StartRoutine(Routines.After(Wait.Seconds(DELAY), Request));

    /// <summary>
    /// The level is read after the delay, not when the battle was left. One below
    /// StartShowingAfterLevel is turned down without counting as a request.
    /// </summary>
    private void Request() =>
        _advertisement.TryShowInterstitial(completionCallback: null, _placement, _gameplayData.AbsoluteLevelNum);
}

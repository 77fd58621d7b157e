/*
 * The offline check may finish before or after this component starts, so both its recorded result
 * and its event are consulted.
 */
namespace _vorn.Meta;

/// <summary>Opens a box that was left full when the game starts, unless offline earnings come first.</summary>
public sealed class InitialFillboxChecker : SceneComponent
{
    private Fillbox _fillbox = null!;
    private OfflineEarning? _offlineEarning;

    public void Construct(Fillbox fillbox, OfflineEarning? offlineEarning)
    {
        _fillbox = fillbox;
        _offlineEarning = offlineEarning;
    }

    protected override void OnStart()
    {
        _offlineEarning?.InitialCheckPassed += OnInitialCheckPassed;
        // Without offline earnings the box is checked at once. With them it is checked here if
        // their check has already passed unrewarded; a check still pending is left to the event.
        if (_offlineEarning is null or { IsInitialCheckPassed: true, IsRewarded: false })
            _fillbox.InitialProgressCheck();
    }

    protected override void OnDestroy() => _offlineEarning?.InitialCheckPassed -= OnInitialCheckPassed;

    private void OnInitialCheckPassed(bool earningShowing)
    {
        // An earning on display keeps the box's screen from opening over it.
        if (!earningShowing)
            _fillbox.InitialProgressCheck();
    }
}

namespace _vorn.Meta;

/// <summary>Opens a full reward box whenever the menu comes into view, also from under the offline-earnings popup.</summary>
public sealed class UIMainMenuView(View view, View offlinePopup) : SceneComponent
{
    private Fillbox _fillbox = null!;

    public void Construct(Fillbox fillbox) => _fillbox = fillbox;

    protected override void OnCreate()
    {
        view.ShowFinished += SetupAfterShow;
        offlinePopup.HideStarted += SetupAfterShow;
    }

    private void SetupAfterShow()
    {
        if (!offlinePopup.IsShown)
            _fillbox.InitialProgressCheck();
    }
}

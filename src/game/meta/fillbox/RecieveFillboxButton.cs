namespace _vorn.Meta;

/// <summary>Opens the reward box's screen, whether the box is full or not.</summary>
public sealed class RecieveFillboxButton(Button button) : SceneComponent
{
    private EventUIDispatcher _uiDispatcher = null!;

    public void Construct(EventUIDispatcher uiDispatcher) => _uiDispatcher = uiDispatcher;

    protected override void OnCreate() => button.Clicked += () => _uiDispatcher.Raise(Fillbox.UIFlowKeys.OPEN_FILLBOX);
}

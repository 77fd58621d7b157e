/// <summary>A switch of the settings screen. It only shows a state; its owner decides what a click does.</summary>
public sealed class UISettingToggle(Button button, SceneObject onToggle, SceneObject offToggle) : SceneComponent
{
    private readonly Button _button = button;
    private readonly SceneObject _onToggle = onToggle;
    private readonly SceneObject _offToggle = offToggle;

    public event Action<UISettingToggle>? Clicked;

    public event Action<UISettingToggle, bool>? ToggleChanged;

    public bool IsToggle { get; private set; }

    public void SetToggle(bool isOn)
    {
        _onToggle.SetActive(isOn);
        _offToggle.SetActive(!isOn);
        IsToggle = isOn;
        ToggleChanged?.Invoke(this, isOn);
    }

    protected override void OnCreate() => _button.Clicked += () => Clicked?.Invoke(this);
}

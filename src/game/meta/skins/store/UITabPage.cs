using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>A tab of the store, which also knows what its page lists and how.</summary>
public sealed class UITabPage(LabeledButton button, UIElement alert) : SceneComponent
{
    private readonly Color _selectedColor = Theme.Paper;
    private readonly Color _notSelectedColor = Theme.Ink;
    private readonly Vector2 _containerInactivePosition = new(0, 4);
    private readonly LabeledButton _button = button;
    private readonly UIElement _alert = alert;

    public event Action<UITabPage>? Clicked;

    /// <summary>The tab's position among the store's tabs.</summary>
    public required int PageIndex { get; init; }

    public required Filter Filter { get; init; }

    public required Vector2 ElementSize { get; init; }

    public Vector2 ElementsSpace { get; init; }

    /// <summary>The number of columns.</summary>
    public int GridElements { get; init; } = 1;

    /// <summary>False for a page whose tiles have buttons of their own.</summary>
    public bool ShowCommonButtons { get; init; } = true;

    public void SetSelectState(bool isSelect)
    {
        _button.Color = isSelect ? _selectedColor : _notSelectedColor;
        _button.Label.Color = isSelect ? Theme.Ink : Color.White;
        _button.BlocksPointer = !isSelect;
        _button.LocalPosition = isSelect ? Vector2.Zero : _containerInactivePosition;
    }

    public void SetAlertState(bool isEnabled) => _alert.SetActive(isEnabled);

    protected override void OnCreate() => _button.Clicked += () => Clicked?.Invoke(this);
}

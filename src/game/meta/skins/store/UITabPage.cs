/*
 * Joins a tab's button to the settings of the page it opens. A click is raised again with the tab
 * itself as argument, from which UIStore takes the page index. The store then reads the filter and
 * grid measures, and pushes the look back through SetSelectState and SetAlertState. The tab does
 * not remember whether it is selected.
 */
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>A tab of the store, which also knows what its page lists and how.</summary>
public sealed class UITabPage(
    LabeledButton button,
    UIElement alert,
    UIButtonLeaf leaf,
    int pageIndex,
    Filter filter,
    Vector2 elementSize,
    Vector2 elementsSpace,
    int gridElements = 1,
    bool showCommonButtons = true) : SceneComponent
{
    private readonly Color _selectedColor = Theme.Paper;
    private readonly Color _notSelectedColor = Theme.Ink;
    private readonly Vector2 _containerInactivePosition = new(0, 4);
    private readonly LabeledButton _button = button;
    private readonly UIElement _alert = alert;
    private readonly UIButtonLeaf _leaf = leaf;
    /// <summary>
    /// Must equal the tab's index in the array given to UIStore, which uses one number both to
    /// fetch the page and to highlight the tab.
    /// </summary>
    private readonly int _pageIndex = pageIndex;
    private readonly Filter _filter = filter;
    private readonly Vector2 _elementSize = elementSize;
    private readonly Vector2 _elementsSpace = elementsSpace;
    private readonly int _gridElements = gridElements;
    private readonly bool _showCommonButtons = showCommonButtons;

    public event Action<UITabPage>? Clicked;

    /// <summary>The tab's position among the store's tabs.</summary>
    public int PageIndex => _pageIndex;

    public Filter Filter => _filter;

    public Vector2 ElementSize => _elementSize;

    public Vector2 ElementsSpace => _elementsSpace;

    /// <summary>The number of columns.</summary>
    public int GridElements => _gridElements;

    /// <summary>False for a page whose tiles have buttons of their own.</summary>
    public bool ShowCommonButtons => _showCommonButtons;

    /// <summary>
    /// Called on every tab whenever a page opens, so each property is set for both states; one set
    /// for a single state would keep its old value.
    /// </summary>
    public void SetSelectState(bool isSelect)
    {
        _button.Color = isSelect ? _selectedColor : _notSelectedColor;
        _button.Label.Color = isSelect ? Theme.Ink : Color.White;
        _button.BlocksPointer = !isSelect;
        // An absolute position, so repeated calls don't push the button further.
        _button.LocalPosition = isSelect ? Vector2.Zero : _containerInactivePosition;
        if (isSelect)
            _leaf.Select();
        else
            _leaf.Deselect();
    }

    public void SetAlertState(bool isEnabled) => _alert.SetActive(isEnabled);

    protected override void OnCreate() => _button.Clicked += () => Clicked?.Invoke(this);
}

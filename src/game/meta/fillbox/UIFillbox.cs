namespace _vorn.Meta;

/// <summary>Shows how full the reward box is, one segment for each stage of the level.</summary>
/// <param name="filler3">The segments for a level of three stages.</param>
/// <param name="filler4">The segments for any other level.</param>
/// <param name="text">Gets the percentage.</param>
/// <param name="updateManually">Whether it keeps what it showed when it appeared, as the box's own screen does.</param>
/// <param name="openRewardButton">Shows while the box is full.</param>
/// <param name="noThanksButton">The way on to a full box, where its screen has one.</param>
public sealed class UIFillbox(
    DividerHolderFiller filler3,
    DividerHolderFiller filler4,
    Label? text,
    bool updateManually = false,
    UIElement? openRewardButton = null,
    UIElement? noThanksButton = null) : SceneComponent
{
    private readonly DividerHolderFiller _filler3 = filler3;
    private readonly DividerHolderFiller _filler4 = filler4;
    private readonly SceneObject _divider3 = filler3.Object;
    private readonly SceneObject _divider4 = filler4.Object;
    private readonly UIElement? _openRewardButton = openRewardButton;
    private readonly UIElement? _noThanksButton = noThanksButton;
    private readonly Label? _text = text;
    private readonly bool _updateManually = updateManually;
    private Fillbox _fillbox = null!;
    private float _shownProgress;

    public void Construct(Fillbox fillbox) => _fillbox = fillbox;

    public void ShowOpenButton()
    {
        if (_openRewardButton is not null)
            _noThanksButton?.ShowPanel();
    }

    protected override void OnEnable()
    {
        if (!_updateManually)
            _fillbox.ProgressUpdated += ShowCurrentProgress;
        _fillbox.TargetProgressChanged += Redraw;
        ShowCurrentProgress();
    }

    protected override void OnDisable()
    {
        _fillbox.ProgressUpdated -= ShowCurrentProgress;
        _fillbox.TargetProgressChanged -= Redraw;
    }

    private void ShowCurrentProgress()
    {
        _shownProgress = Math.Clamp(_fillbox.Progress, 0, 1);
        Redraw();
    }

    private void Redraw()
    {
        var times = _fillbox.FillTimesToComplete;
        _divider3.SetActive(times == 3);
        _divider4.SetActive(times != 3);
        _openRewardButton?.SetActive(_fillbox.IsFull);
        (times == 3 ? _filler3 : _filler4).SetProgress((_shownProgress * times).Rounded(), isFast: true);
        _text?.Text = FormattableString.Invariant($"{(_shownProgress * 100).Rounded()}%");
    }
}

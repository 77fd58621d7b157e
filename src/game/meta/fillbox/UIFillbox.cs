namespace _vorn.Meta;

/// <summary>Shows how full the reward box is, one segment for each stage of the level.</summary>
/// <param name="divider3">The segments for a level of three stages.</param>
/// <param name="divider4">The segments for any other level.</param>
/// <param name="text">Gets the percentage.</param>
/// <param name="updateManually">Whether it keeps what it showed when it appeared, as the box's own screen does.</param>
public sealed class UIFillbox(
    DividerHolderFiller divider3, DividerHolderFiller divider4, Label? text, bool updateManually = false) : SceneComponent
{
    private readonly DividerHolderFiller _divider3 = divider3;
    private readonly DividerHolderFiller _divider4 = divider4;
    private readonly Label? _text = text;
    private readonly bool _updateManually = updateManually;
    private Fillbox _fillbox = null!;
    private float _shownProgress;

    public void Construct(Fillbox fillbox) => _fillbox = fillbox;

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
        var (used, unused) = times == 3 ? (_divider3, _divider4) : (_divider4, _divider3);
        unused.Object.SetActive(false);
        used.Object.SetActive(true);
        used.SetProgress((_shownProgress * times).Rounded(), isFast: true);
        _text?.Text = FormattableString.Invariant($"{(_shownProgress * 100).Rounded()}%");
    }
}

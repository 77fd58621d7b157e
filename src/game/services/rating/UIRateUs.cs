/*
 * Connects the prompt's controls to the rating rules. A request shows the view with its starting
 * score, and the buttons only report to RateUs, whose Closed event then hides the view. Construct
 * must run before OnCreate, which subscribes to RateUs.
 */
using _project.Analytics;

namespace Nerovan.Rate;

/// <summary>The popup that asks for one to five stars.</summary>
public sealed class UIRateUs(View view, StarSlider rateSlider, Button rateButton, Button closeButton) : SceneComponent
{
    private readonly View _view = view;
    private readonly StarSlider _rateSlider = rateSlider;
    private readonly Button _rateButton = rateButton;
    private RateUs _rateUs = null!;
    private string _placement = "";

    public void Construct(RateUs rateUs) => _rateUs = rateUs;

    protected override void OnCreate()
    {
        _view.ShowStarted += OnShowStarted;
        _rateSlider.ValueChanged += SetScore;
        // The cast loses nothing, since SetScore has already rounded the value to a whole star.
        _rateButton.Clicked += () => _rateUs.Rate((int)_rateSlider.Value);
        closeButton.Clicked += OnCloseClicked;
        _rateUs.Requested += OnRequested;
        _rateUs.Closed += OnClosed;
    }

    protected override void OnDestroy()
    {
        _rateUs.Requested -= OnRequested;
        _rateUs.Closed -= OnClosed;
    }

    private void OnRequested(string placement)
    {
        // Set before showing, because OnShowStarted reports it.
        _placement = placement;
        _view.Show();
    }

    private void OnShowStarted()
    {
        SetScore(_rateUs.EstimateOnOpen);
        UIFlowAnalytics.TrackFlowViewEnter(_view, _placement, _placement);
    }

    private void SetScore(float value)
    {
        // Rounds up, so that touching any part of a star selects it: 2.3 becomes 3. Only the far
        // left gives 0, which disables the button.
        var score = MathF.Ceiling(value);
        _rateButton.Interactable = score > 0;
        // Writing back silently keeps ValueChanged from calling this method again.
        _rateSlider.SetValueWithoutNotify(score);
    }

    private void OnCloseClicked()
    {
        UIFlowAnalytics.TrackFlowViewExit(_view, _placement, _placement);
        _rateUs.Close();
    }

    private void OnClosed() => _view.Hide();
}

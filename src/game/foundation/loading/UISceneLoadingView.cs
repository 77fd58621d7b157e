/*
 * Passes show, hide and progress from the launcher to the view and its progressor, and resets the
 * bar and label when the component starts and whenever a show begins.
 */
namespace _project.Loading;

/// <summary>The loading screen's progress bar and version label.</summary>
public sealed class UISceneLoadingView(View view, Progressor progressor, Label versionText) : SceneComponent
{
    private readonly View _view = view;
    private readonly Progressor _progressor = progressor;
    private readonly Label _versionText = versionText;

    public bool IsHidden => _view.IsHidden;

    public bool IsVisible => _view.IsVisible;

    public void Show() => _view.Show();

    public void Hide() => _view.Hide();

    public void ChangeProgress(float progress, bool immediately) => _progressor.SetValue(progress, immediately);

    protected override void OnCreate() => _view.ShowStarted += Reset;

    protected override void OnStart() => Reset();

    protected override void OnDestroy() => _view.ShowStarted -= Reset;

    private void Reset()
    {
        // Set at once and not eased, so that a new show does not begin with the bar sliding back
        // from its last value.
        ChangeProgress(0, immediately: true);
        _versionText.Text = $"v{App.Version}";
    }
}

using Nerovan.Extensions;

/// <summary>The popup that says what the game keeps, and leads to the publisher's privacy and terms pages.</summary>
public sealed class UIPrivacyView(View view, SceneObject backButton, LinksConfig links) : Singleton<UIPrivacyView>
{
    private readonly View _view = view;
    private readonly SceneObject _backButton = backButton;
    private Action? _acceptCallback;

    /// <summary>Shows the popup with accepting as the only way out.</summary>
    public void Display(Action? callback)
    {
        _backButton.SetActive(false);
        _acceptCallback = callback;
        _view.Show();
    }

    public void OnOpenViewClicked()
    {
        _backButton.SetActive(true);
        _acceptCallback = null;
        _view.Show();
    }

    public void OnAcceptClick()
    {
        _view.Hide();
        _acceptCallback?.Invoke();
    }

    public void OnPrivacyClick() => App.OpenLink(links.PrivacyUrl);

    public void OnTermClick() => App.OpenLink(links.TermUrl);

    public void OnExitClick() => _view.Hide();
}

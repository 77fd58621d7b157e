namespace _project.Loading;

/// <summary>The logo over a progress bar.</summary>
static class LoadingScreen
{
    public static UISceneLoadingView Build()
    {
        var bar = Ui.ProgressBar(Theme.Coins).Sized(280, 14).At(Anchors.Center, y: 60);
        var version = Ui.Text("", Theme.CaptionSize, Theme.Mist, FontWeight.Medium).At(Anchors.Bottom, y: -28);
        var view = Ui.Screen("Loading", Ui.Picture("brand/logo", 396, 112).At(Anchors.Center, y: -50), bar, version);
        view.Backdrop = Theme.Sea;
        view.IsModal = true;
        return view.Add(new UISceneLoadingView(view, new Progressor(bar), version));
    }
}

/*
 * Builds the widget tree of the loading view and returns the component that drives it.
 */
namespace _project.Loading;

/// <summary>The logo over a progress bar.</summary>
static class LoadingScreen
{
    public static UISceneLoadingView Build()
    {
        var fill = new Panel { Color = Theme.Coins, Radius = Theme.Radius }.Sized(280, 14).At(Anchors.Left);
        var bar = new Panel { Color = Theme.Ink, Radius = Theme.Radius }.Sized(280, 14).At(Anchors.Center, y: 60).With(fill);
        // A value set on the progressor goes to the filler's OnValueChanged, which acts on the
        // fill panel. Both are added to the bar, so they belong to its object.
        var progressor = bar.Add(new Progressor(bar.Add(new UIImageFiller(fill)).OnValueChanged));
        var version = Ui.Text("", Theme.CaptionSize, Theme.Mist, FontWeight.Medium).At(Anchors.Bottom, y: -28);
        var view = Ui.Screen("Loading", Ui.Picture("brand/logo", 396, 112).At(Anchors.Center, y: -50), bar, version);
        view.Backdrop = Theme.Sea;
        view.IsModal = true;
        return view.Add(new UISceneLoadingView(view, progressor, version));
    }
}

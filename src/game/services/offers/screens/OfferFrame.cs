namespace _vorn.IAPs.UI;

/// <summary>What every offer screen has around its items.</summary>
/// <param name="View">Without one, the screen's object is simply switched on and off.</param>
/// <param name="InitializingPanel">Shown while the store is not ready.</param>
/// <param name="CloseButtons">Each hides the screen.</param>
public sealed record OfferFrame(View? View, UIElement? InitializingPanel, params Button[] CloseButtons)
{
    /// <summary>A popup with a cross, which tells the player that offers cost nothing.</summary>
    public static (View View, OfferFrame Frame) Popup(
        string name, Button[] furtherCloseButtons, params ReadOnlySpan<SceneMember> members)
    {
        var close = Ui.CloseButton();
        var spinner = Ui.Icon("spinner", 44, Theme.Muted).With(new SimpleRotator(360, useUnscaledDeltaTime: true));
        var waiting = new Column(Theme.Gap) { Color = Theme.Paper, Radius = 26, BlocksPointer = true }
            .Stretch().Floating(Anchors.Center)
            .With(spinner, Ui.Paragraph("Waiting for the store…"));

        var view = Ui.Popup(name, close, [.. members, Ui.Caption("Nothing is charged: every offer is free to take."), waiting]);
        return (view, new OfferFrame(view, waiting, [close, .. furtherCloseButtons]));
    }
}

/*
 * Builds the rating prompt and attaches the component that drives it, handing over the same
 * controls that it lays out.
 */
namespace Nerovan.Rate;

/// <summary>The layout of the rate-us prompt.</summary>
static class RateUsPopup
{
    public static View Build()
    {
        var close = Ui.CloseButton();
        // One star for each point, so the slider's value is the score itself.
        var stars = new StarSlider(RateUsConfig.BestEstimate).Sized(height: 88);
        var rate = Ui.PrimaryButton("RATE");
        var view = Ui.Popup(
            "RateUs",
            close,
            Ui.Picture("brand/icon", 96, 96),
            Ui.Heading("Enjoying Vorn?"),
            Ui.Paragraph("How many stars does it deserve?"),
            stars,
            rate);
        return view.With(new UIRateUs(view, stars, rate, close));
    }
}

/// <summary>Converts its label's text for a Kruti Dev font when it starts.</summary>
public sealed class hindiGlyph(Label hindiText) : SceneComponent
{
    protected override void OnStart() => hindiText.Text = KrutiDev.FromUnicode(hindiText.Text);
}

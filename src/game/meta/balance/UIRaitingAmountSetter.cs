/// <summary>Writes the flat rating loss into a label.</summary>
public sealed class UIRaitingAmountSetter(Label text, Economy economy) : SceneComponent
{
    protected override void OnStart() => text.Text = FormattableString.Invariant($"-{economy.RatingLoseAmount}<sprite=0>");
}

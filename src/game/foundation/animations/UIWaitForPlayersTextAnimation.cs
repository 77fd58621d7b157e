/// <summary>A text followed by three dots, of which one after the other lights up.</summary>
public sealed class UIWaitForPlayersTextAnimation(Label text, float delay = 0.1f) : SceneComponent
{
    private readonly Label _text = text;
    private readonly float _delay = delay;
    private string TEXT = "WAIT FOR PLAYERS";

    public void SetText(string text) => TEXT = text;

    protected override void OnStart()
    {
        var loop = Tween.Sequence();
        foreach (var dots in (string[])["<color=white>.</color>..", ".<color=white>.</color>.", "..<color=white>.</color>"])
            loop.AppendCallback(() => _text.Text = Object.IsActive ? TEXT + dots : _text.Text).AppendInterval(_delay);
        loop.SetLoops(Tween.Forever).SetOwner(this);
    }
}

namespace _vorn.PVP;

/// <summary>One side on the players panel.</summary>
/// <param name="card">What is dimmed when the side is out. The bubble lies outside it, so that last words stay bright.</param>
public sealed class UIPvpGameplayPlayerItem(
    UIElement card, IColored avatar, Label nicknameText, UIPvpGameplayPlayerEmojiItem bubble, float inactivePanelOpacity = 0.3f)
    : SceneComponent
{
    private readonly float _inactivePanelOpacity = inactivePanelOpacity;

    public PlayerType Owner { get; private set; }

    public void Setup(PlayerType owner, string nickname, Color color)
    {
        Owner = owner;
        nicknameText.Text = nickname;
        avatar.Color = nicknameText.Color = color;
        bubble.Hide();
    }

    public void SetAlive(bool isAlive) => card.Alpha = isAlive ? 1 : _inactivePanelOpacity;

    public void ShowEmoji(Sprite sprite) => bubble.PlayShow(sprite);
}

namespace _vorn.PVP.Players.UI;

/// <summary>The player's nickname, which can be typed over. A refused one flashes red and the old one returns.</summary>
public sealed class UIPvpPlayerNicknamePanel(Button editButton, InputField inputField) : SceneComponent
{
    private static readonly Color s_refused = new(1, 0, 0);

    private readonly Button _editButton = editButton;
    private readonly InputField _inputField = inputField;
    private readonly Color _textColor = inputField.Label.Color;
    private PvpController? _pvp;
    private PvpPlayerDataController _playerData = null!;

    public event Action<string>? NicknameChanged;

    public void Construct(PvpController? pvp, PvpPlayerDataController playerData) => (_pvp, _playerData) = (pvp, playerData);

    protected override void OnEnable()
    {
        _inputField.Text = _playerData.Nickname;
        Object.SetActive(_pvp is { IsActive: true });
    }

    protected override void OnStart()
    {
        _editButton.Clicked += _inputField.Select;
        _inputField.EditEnded += OnEditEnded;
    }

    private void OnEditEnded(string text)
    {
        var label = _inputField.Label;
        label.KillTweens();
        label.Color = _textColor;
        if (_playerData.TrySetNickname(text.Trim(), autoSave: false))
            NicknameChanged?.Invoke(_playerData.Nickname);
        else
            label.TweenColor(s_refused, 1).SetLoops(2, LoopType.Yoyo);
        _inputField.Text = _playerData.Nickname;
    }
}

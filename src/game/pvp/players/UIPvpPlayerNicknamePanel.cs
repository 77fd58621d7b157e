namespace _vorn.PVP.Players.UI;

/// <summary>
/// The player's nickname, which can be typed over up to the longest name that is taken. A refused one flashes red, the old
/// one returns, and a line says why.
/// </summary>
public sealed class UIPvpPlayerNicknamePanel(Button editButton, InputField inputField, Label refusal) : SceneComponent
{
    private const string TooShort = "At least {0} characters, please";
    private const string BadStart = "Begin with a letter or a digit";
    private const string BadLetters = "Letters, digits, spaces and _ . - only";

    private static readonly Color s_refused = new(1, 0, 0);

    private readonly Button _editButton = editButton;
    private readonly InputField _inputField = inputField;
    private readonly Label _refusal = refusal;
    private readonly Color _textColor = inputField.Label.Color;
    private PvpController? _pvp;
    private PvpPlayerDataController _playerData = null!;

    public event Action<string>? NicknameChanged;

    public void Construct(PvpController? pvp, PvpPlayerDataController playerData)
    {
        (_pvp, _playerData) = (pvp, playerData);
        _inputField.CharacterLimit = playerData.NicknameLengths.Longest;
    }

    protected override void OnEnable()
    {
        _inputField.Text = _playerData.Nickname;
        _refusal.Text = "";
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
        var nickname = text.Trim();
        label.KillTweens();
        label.Color = _textColor;
        _refusal.Text = "";
        if (_playerData.TrySetNickname(nickname, autoSave: false))
            NicknameChanged?.Invoke(_playerData.Nickname);
        else
        {
            _refusal.Text = WhyRefused(nickname);
            label.TweenColor(s_refused, 1).SetLoops(2, LoopType.Yoyo);
        }

        _inputField.Text = _playerData.Nickname;
    }

    /// <summary>The texts follow the pattern of the names config: a first letter or digit, then these characters.</summary>
    private string WhyRefused(string nickname)
    {
        var shortest = _playerData.NicknameLengths.Shortest;
        if (nickname.Length < shortest)
            return string.Format(CultureInfo.InvariantCulture, TooShort, shortest);
        return _playerData.ValidateNickname($"a{nickname[1..]}") ? BadStart : BadLetters;
    }
}

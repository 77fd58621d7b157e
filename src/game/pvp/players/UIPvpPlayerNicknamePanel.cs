namespace _vorn.PVP.Players.UI;

/// <summary>
/// The player's nickname, which can be typed over up to the longest name that is taken. A refused one flashes red and stays
/// in the editor to be mended, with a line that says why until the text is changed; Escape goes back to the stored one.
/// </summary>
public sealed class UIPvpPlayerNicknamePanel(Button editButton, InputField inputField, Label refusal) : SceneComponent
{
    private const string TooShort = "At least {0} characters, please";
    private const string BadStart = "Begin with a letter or a digit";
    private const string BadLetters = "{0} only";
    private const string Refused = "Try another name";

    private static readonly Color s_refused = new(1, 0, 0);

    private readonly Button _editButton = editButton;
    private readonly InputField _inputField = inputField;
    private readonly Label _refusal = refusal;
    private readonly Color _textColor = inputField.Label.Color;
    private PvpController? _pvp;
    private PvpPlayerDataController _playerData = null!;
    private PvpPlayersNamesConfig _names = null!;

    public event Action<string>? NicknameChanged;

    public void Construct(PvpController? pvp, PvpPlayerDataController playerData, PvpPlayersNamesConfig names)
    {
        (_pvp, _playerData, _names) = (pvp, playerData, names);
        _inputField.CharacterLimit = names.LongestNickname;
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
        _inputField.Edited += OnEdited;
    }

    private void OnEdited(string text) => _refusal.Text = "";

    private void OnEditEnded(string text)
    {
        var label = _inputField.Label;
        var nickname = text.Trim();
        label.KillTweens();
        label.Color = _textColor;
        _refusal.Text = "";

        // The stored name given back, as by Escape, is no new name, even where the pattern would now refuse it.
        if (nickname != _playerData.Nickname)
        {
            if (_playerData.TrySetNickname(nickname, autoSave: false))
                NicknameChanged?.Invoke(_playerData.Nickname);
            else if (_inputField.IsActive)
            {
                // A name refused while the panel shows stays in the editor, to be mended or given up by Escape.
                _refusal.Text = WhyRefused(nickname);
                label.TweenColor(s_refused, 1).SetLoops(2, LoopType.Yoyo);
                _inputField.KeepEditing();
                return;
            }
        }

        _inputField.Text = _playerData.Nickname;
    }

    /// <summary>From the plain values of the names config, of which its pattern is made.</summary>
    private string WhyRefused(string nickname)
    {
        if (nickname.Length < _names.ShortestNickname)
            return string.Format(CultureInfo.InvariantCulture, TooShort, _names.ShortestNickname);
        if (!nickname.Skip(1).All(_names.IsAllowedAfterFirst))
            return string.Format(CultureInfo.InvariantCulture, BadLetters, AllowedCharacters());
        // What is left is a name beyond the longest, which the field does not take.
        return _names.IsAllowedFirst(nickname[0]) ? Refused : BadStart;
    }

    /// <summary>As "Letters, digits, spaces and _ . - only" says it.</summary>
    private string AllowedCharacters()
    {
        List<string> kinds = ["Letters", "digits"];
        if (_names.NicknameSymbols.Contains(' '))
            kinds.Add("spaces");

        var symbols = string.Join(' ', _names.NicknameSymbols.Where(symbol => symbol != ' ').Distinct());
        if (symbols.Length > 0)
            return $"{string.Join(", ", kinds)} and {symbols}";
        return $"{string.Join(", ", kinds[..^1])} and {kinds[^1]}";
    }
}

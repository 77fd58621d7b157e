/*
 * Writes a table row into the elements given as Parts. UpdateContent sets everything from one data
 * row, while the Change methods can also be called singly, as the nickname panel does. The place
 * and score are kept as numbers beside their texts, so that they can be read back.
 */
namespace _vorn.PVP.Leaderboards.UI;

/// <summary>A row of the table. In the list the player's row is left empty, for the floating row to lie on.</summary>
public class UILeaderboardsScrollRectCell(
    UILeaderboardsScrollRectCell.Parts parts, bool isForPlayer = false, string scoresTextFormat = "{0} <sprite=0>")
    : SceneComponent, IListCell<PvpLeaderboardItemData>
{
    private static readonly Color[] s_medals = [Theme.Coins, Color.Rgb(0xC3CEDB), Color.Rgb(0xE2A06B)];

    private readonly Label _nicknameText = parts.Nickname;
    private readonly Label _placeText = parts.Place;
    private readonly Label _scoresText = parts.Scores;
    private readonly string _scoresTextFormat = scoresTextFormat;
    private readonly UIElement _playerCanvasGroup = parts.Content;
    private readonly bool _isForPlayer = isForPlayer;
    private int _place;
    private int _scores;

    /// <summary>The place that is shown, counted from 1.</summary>
    public int Place => _place;

    public int Scores => _scores;

    public bool IsVisible => Object.IsActiveSelf;

    public void SetVisible(bool isVisible) => Object.SetActive(isVisible);

    public virtual void UpdateContent(PvpLeaderboardItemData item)
    {
        ChangeNickname(item.Nickname);
        // Data counts places from 0 and the cell from 1: a Place of 0 shows as 1, and an unset -1
        // as 0.
        ChangePlace(item.Place + 1);
        ChangeScore(item.TotalScores);
        ChangeIsPlayerCell(item.IsPlayer);
    }

    public void ChangeNickname(string nickname) => _nicknameText.Text = nickname;

    public void ChangePlace(int place)
    {
        _place = place;
        _placeText.Text = place.ToString(CultureInfo.InvariantCulture);
        // Places 1 to 3 take indexes 0 to 2. Place 4 (index 3) or 0 (index -1) falls outside the
        // array and gives the default colour, whose zero alpha hides the disc; the number then
        // takes the nickname's colour instead of ink.
        parts.Medal.Color = s_medals.ElementAtOrDefault(place - 1);
        _placeText.Color = parts.Medal.Color.A > 0 ? Theme.Ink : _nicknameText.Color;
    }

    public void ChangeScore(int scores)
    {
        _scores = scores;
        _scoresText.Text = string.Format(CultureInfo.InvariantCulture, _scoresTextFormat, scores);
    }

    /// <summary>
    /// Only the alpha changes, so the hidden row still holds its space in the list. The 1 matters
    /// too: it brings a cell back when it is next given an opponent.
    /// </summary>
    public void ChangeIsPlayerCell(bool isPlayer) => _playerCanvasGroup.Alpha = isPlayer && !_isForPlayer ? 0 : 1;

    /// <summary>The elements of a row.</summary>
    public sealed record Parts(UIElement Content, Panel Medal, Label Place, Label Nickname, Label Scores);
}

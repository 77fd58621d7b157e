/*
 * Copies the data of one side into the labels and images of its card. Each call sets all of them,
 * for both kinds of side, so a card reused from the pool keeps nothing of its earlier opponent.
 */
namespace _vorn.PVP;

/// <summary>The card of one side on the search screen.</summary>
public sealed class UIPvpSearchOpponentsItemView(
    Label nickname, IColored avatar, Image leagueIcon, Label score, UIElement highlight, Label startPopulation, Label rate)
    : SceneComponent
{
    public void UpdateContent(PvpSearchOpponentsItemData data)
    {
        var isPlayer = data.PlayerType == EPvpSearchOpponentsPlayerType.PLAYER;
        nickname.Text = data.Nickname;
        nickname.Color = isPlayer ? Theme.Accent : Theme.Ink;
        highlight.Alpha = isPlayer ? 1 : 0;
        avatar.Color = data.AvatarColor;
        leagueIcon.Sprite = data.LeagueIconSprite;
        // The card shows the whole score, not the part above the league's threshold that Scores
        // holds.
        score.Text = data.TotalScores.ToString(CultureInfo.InvariantCulture);
        startPopulation.Text = data.StartPopular.ToString("F2", CultureInfo.InvariantCulture);
        rate.Text = data.SpawnRatePopular.ToString("F2", CultureInfo.InvariantCulture);
    }
}

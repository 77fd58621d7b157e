/*
 * Draws a league from its config, into a label, an image or both. The base classes decide when to
 * redraw and how to slide; this class tells them whether the league differs, whether it rose and
 * how to show it. Place and score play no part.
 */
namespace _vorn.PVP.Players.UI;

/// <summary>The league's name, its badge, or both.</summary>
public sealed class UILeaderboardLeagueInfo(
    Label? leagueText, Image? leagueIconImage, Func<UILeaderboardLeagueInfo> template, float animationYOffset)
    : UISlidingLeaderboardInfo(template, animationYOffset)
{
    private readonly Label? _leagueText = leagueText;
    private readonly Image? _leagueIconImage = leagueIconImage;
    private PvpLeaguesController _leagues = null!;

    public void Construct(PvpLeaguesController leagues) => _leagues = leagues;

    public void SetInfo(string text, Sprite? sprite)
    {
        ChangeText(text);
        ChangeSprite(sprite);
    }

    /// <summary>
    /// The conditional assignment does nothing when the widget was built without a label, as the
    /// badge is.
    /// </summary>
    public void ChangeText(string text) => _leagueText?.Text = text;

    public void ChangeSprite(Sprite? sprite) => _leagueIconImage?.Sprite = sprite;

    protected override bool NeedChange(int league, int place, int scores) => league != LastLeague;

    /// <summary>
    /// LastLeague still holds the league on show here, because the base class stores the new one
    /// only after the change has been started.
    /// </summary>
    protected override bool IsHigher(int league, int place) => league > LastLeague;

    protected override void ChangeLeagueAndPlace(int league, int place, int scores)
    {
        var config = _leagues.GetLeagueConfig(league);
        SetInfo(config.Name, config.LeagueIcon);
    }
}

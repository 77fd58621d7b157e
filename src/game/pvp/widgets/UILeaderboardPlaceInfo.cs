/*
 * Writes the place through a format, and tells the base class which changes count and which way
 * they slide. The league matters too, since the same place in another league is a different
 * standing.
 */
namespace _vorn.PVP.Players.UI;

/// <summary>The player's place, counted from 1.</summary>
public sealed class UILeaderboardPlaceInfo(
    Label placeText, string format, Func<UILeaderboardPlaceInfo> template, float animationYOffset)
    : UISlidingLeaderboardInfo(template, animationYOffset)
{
    private readonly Label _placeText = placeText;

    public void ChangeText(string text) => _placeText.Text = text;

    protected override bool NeedChange(int league, int place, int scores) => league != LastLeague || place != LastPlace;

    /// <summary>
    /// A lower number is the better place, so going from 4 to 2 is a rise. The league outweighs it:
    /// any place in a higher league counts as higher.
    /// </summary>
    protected override bool IsHigher(int league, int place) => league > LastLeague || (league == LastLeague && place < LastPlace);

    /// <summary>
    /// Places start at 0 inside the program, so 0 is written as 1.
    /// </summary>
    protected override void ChangeLeagueAndPlace(int league, int place, int scores) =>
        ChangeText(string.Format(CultureInfo.InvariantCulture, format, place + 1));
}

/*
 * Builds the match screen and connects the chat button and the strip to the panel that drives
 * them. PlayerItem and ChatItem are handed over as factories, so the panels make their own items
 * when they need them.
 */
namespace _vorn.PVP;

/// <summary>What is on screen during a match. All of it stays above the map, which begins at y = 150.</summary>
static class UIPvpGameplayView
{
    private const float EmoticonSize = 56;

    public static View Build()
    {
        var players = Ui.Row(8, new UIPvpGameplayPlayersPanel(PlayerItem)).StretchX(Theme.Margin).At(Anchors.Top, y: 80);
        var chatButton = Ui.IconButton("chat");
        // Half the difference between TouchSize and the strip's height is added to the margin,
        // which puts the strip's middle level with that of a TouchSize element at the margin.
        var strip = new ScrollArea(Ui.Row(0)) { IsHorizontal = true, Color = Theme.Paper, Radius = Theme.Radius }
            .Sized(390, EmoticonSize).At(Anchors.Top, y: Theme.Margin + (Theme.TouchSize - EmoticonSize) / 2);
        // The chat panel animates the horizontal scale, so this pivot makes the strip unfold from
        // its right end.
        strip.Pivot = Anchors.Right;
        return Hud.Screen("LeagueBattle", Hud.ForcesBar().Sized(width: 380).At(Anchors.Center), chatButton, players)
            .With(strip, new UIPvpEmoticonsChatPanel(chatButton, strip, ChatItem));
    }

    private static UIPvpGameplayPlayerItem PlayerItem()
    {
        // A radius of half the size makes a circle: 15 for 30 here, and 27 for 54 in the bubble
        // below.
        var avatar = new Panel { Radius = 15 }.Sized(30, 30).With(Ui.Icon("flag", 17));
        var nickname = Ui.Text("", Theme.CaptionSize).Plain().StretchX();
        var card = new Column(2) { Color = Theme.Paper, Radius = Theme.SmallRadius, Depth = 3 }
            .StretchX().Sized(height: 60).Padded(6, 0).With(avatar, nickname);

        var icon = new Image().Sized(46, 46);
        var bubble = new Panel { Color = Theme.Paper, Radius = 27 }.Sized(54, 54).Floating(Anchors.Top, y: -14).With(icon);
        var emoji = bubble.Add(new UIPvpGameplayPlayerEmojiItem(bubble, icon));
        return Ui.Group(card, bubble).Flexible().Add(new UIPvpGameplayPlayerItem(card, avatar, nickname, emoji));
    }

    private static UIPvpEmojiChatItem ChatItem()
    {
        var icon = new Image().Sized(44, 44);
        // The clear button widens the area that can be pressed to 56 by 56 around an icon of 44.
        var button = Ui.Button(Color.Clear).Sized(EmoticonSize, EmoticonSize).With(icon);
        return button.Add(new UIPvpEmojiChatItem(button, icon));
    }
}

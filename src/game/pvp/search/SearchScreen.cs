/*
 * Lays out the search screen and hands its changing parts to UIPvpSearchOpponentsView, which fills
 * them and runs the search. Card is called once here for the player and later by the view's pool
 * for opponents, so both sides share one layout. Placeholder is likewise called only by a pool.
 */
namespace _vorn.PVP;

/// <summary>The line-up before a match: the player's card, and below it those of the opponents.</summary>
static class SearchScreen
{
    /// <summary>
    /// Shared by cards and placeholders, so the column keeps its height when one takes the other's
    /// place.
    /// </summary>
    private const float CardHeight = 80;

    public static View Build()
    {
        var player = Card();
        // The player's card is the first child, at index 0. The view counts on that when it
        // inserts the opponents' cards after it.
        var cards = Ui.Column(14, player.Object).StretchX(Theme.Margin);

        var status = Ui.Text("", Theme.BodySize, Theme.Mist);
        var dots = new UIWaitForPlayersTextAnimation(status, delay: 0.3f);
        dots.SetText("SETTING UP THE MATCH");
        // Groups the loading dots and the status text, so that the view can hide both by switching
        // off one object.
        var updating = Ui.Column(16, UICirclesAnimatedLoading.Build(dotSize: 14), status.Sized(height: 24), dots);

        var view = Ui.Page(
            "Search",
            Ui.Text("League battle", Theme.TitleSize),
            corner: null,
            Ui.Column(28, Ui.Icon("swords", 72, Theme.Coins), cards).StretchX().At(Anchors.Center, y: -30),
            updating.At(Anchors.Bottom, y: -40));

        // The match's map has replaced the normal level, which only this event brings back.
        view.BackButton?.Raises(EventUIDispatcher.UIFlowKeys.GO_TO_MENU);
        // Placeholder and Card are passed as methods, not as results, because the number of
        // opponents is known only once the map is ready.
        return view.With(new UIPvpSearchOpponentsView(view, player, cards, Placeholder, Card, updating));
    }

    private static UIElement Placeholder() => new Panel { Color = Theme.Ink, Radius = Theme.Radius }
        .StretchX().Sized(height: CardHeight).With(Ui.Icon("question", 30, Theme.Muted));

    /// <summary>
    /// Returns the component instead of the row, since callers need its UpdateContent; the row is
    /// reached through Object. The texts stay empty until then.
    /// </summary>
    private static UIPvpSearchOpponentsItemView Card()
    {
        var avatar = new Panel { Radius = 26 }.Sized(52, 52).With(Ui.Icon("flag", 28));
        var nickname = Ui.Text("", 22).Plain().Aligned(Align.Start).StretchX();
        var (start, rate) = (Ui.Text("", 16, Theme.Muted), Ui.Text("", 16, Theme.Muted));
        var strength = Ui.Row(16, Stat("arrow-up", start), Stat("bolt", rate)).At(Anchors.Left);
        var score = Ui.Text("", 20, Theme.Ink);
        var league = new Image().Sized(44, 48);
        // Each card gets the outline because the template does not know its side; UpdateContent
        // makes it visible for the player and transparent for the others.
        var highlight = new Panel { Outline = Theme.LightAccent, OutlineWidth = 4, Radius = Theme.Radius }
            .Floating(Anchors.Center).Stretch();

        return new Row(14) { Color = Theme.Paper, Radius = Theme.Radius, Depth = Theme.Depth }
            .StretchX().Sized(height: CardHeight).Padded(16, 0)
            .With(avatar, Ui.Column(4, nickname, strength).Flexible(), Ui.Row(6, score, Ui.Icon("score", 22)))
            .With(league, highlight)
            .Add(new UIPvpSearchOpponentsItemView(nickname, avatar, league, score, highlight, start, rate));

        static Row Stat(string icon, Label value) => Ui.Row(4, Ui.Icon(icon, 16, Theme.LightAccent), value);
    }
}

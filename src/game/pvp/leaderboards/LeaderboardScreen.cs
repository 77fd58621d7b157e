/*
 * Builds the league page from its parts and passes them to UILeaderboardsView together with the
 * config. Each helper puts together the elements of one part and, where it needs one, the
 * component that drives them. Labels that show data start empty, since no data is read here. Parts
 * that must act on each other are connected in Build, through constructors and the nickname event.
 */
using _vorn.Meta;
using _vorn.PVP.Players.UI;

namespace _vorn.PVP.Leaderboards.UI;

/// <summary>The league page: the player's standing over a sheet of paper with the table and the Battle button.</summary>
static class LeaderboardScreen
{
    /// <summary>
    /// The header begins at 86 and is 160 high, so it ends at 246 and leaves 18 free above the
    /// sheet. Change these numbers together.
    /// </summary>
    private const float SheetTop = 264;
    private const float SheetRadius = 28;
    private const float RowHeight = 56;
    private const float RewardSize = 84;

    public static View Build(LeaderboardScreenConfig config)
    {
        // Held in a variable because three users need this same row: the scroll view that moves
        // it, the group that shows it and the nickname event.
        var playerCell = PlayerCell();
        // The list's rows are as high as the floating player's row, so that row fits the gap left
        // for it. With the spacing of 8, rows begin 56 + 8 = 64 apart.
        var list = new EndlessList<PvpLeaderboardItemData, UILeaderboardsScrollRectCell>(Cell, RowHeight)
        {
            Spacing = 8,
            PaddingTop = 4,
            PaddingBottom = 4,
        };
        var scrollView = new UILeaderboardsScrollView(list, playerCell);
        var table = Ui.Group(list.Stretch(left: 6, right: 6), playerCell.Object, scrollView).StretchX().Flexible();
        var battle = Ui.Button("BATTLE", Theme.Go, "swords").Raises(Navigation.Play);
        // The sheet reaches 28 below the bottom edge, which keeps its lower round corners out of
        // sight. Of the bottom padding of 56, the other 28 remain as the visible space under the
        // button.
        var sheet = new Column(16) { Color = Theme.Paper, Radius = SheetRadius, Padding = new Insets(0, 18, 0, 56) }
            .Stretch(top: SheetTop, bottom: -SheetRadius).With(table, battle);

        var name = LeagueWidgets.Name();
        var badge = LeagueWidgets.Badge(112, 124);
        var place = LeagueWidgets.Place(PlaceLabel, "Place {0}");
        var progress = Progress();
        var nickname = Nickname();
        // A new nickname reaches the floating row directly, without the table being filled again.
        nickname.NicknameChanged += playerCell.ChangeNickname;
        var preview = RewardPreview();
        var celebration = Celebration();
        var rewards = new UILeaderboardRewardsPlayer(preview, celebration, animationOffset: new Vector2(-204, 340));
        var header = Ui.Row(
            16,
            LeagueWidgets.Window(badge).Sized(120, 134),
            Ui.Column(6, nickname.Object, LeagueWidgets.Window(place).StretchX(), progress.Object).Flexible(),
            Ui.Column(8, Ui.Text("PRIZE", Theme.CaptionSize, Theme.Mist), preview.Object, rewards));

        var databaseId = Ui.Text("", 12, Theme.Muted, FontWeight.Medium);
        var updating = UICirclesAnimatedLoading.Build(dotSize: 7);
        // The celebration follows the sheet among the children so that it lies over it.
        var view = Ui.Page(
            "Leaderboard",
            LeagueWidgets.Window(name).Sized(260, Theme.TouchSize),
            Ui.Group(databaseId, updating.Floating(Anchors.Bottom, y: 14)),
            sheet,
            celebration,
            header.StretchX(Theme.Margin).Sized(height: 160).At(Anchors.Top, y: 86));
        // The view receives these through their common base type; a new league widget has to be
        // added here to reach it.
        UIBaseLeaderboardInfo[] widgets = [name, badge, place, progress];
        return view.With(new UILeaderboardsView(view, databaseId, scrollView, widgets, updating, rewards, battle, config));
    }

    /// <summary>Pulses from its left end, where its window would cut the first letter.</summary>
    private static Label PlaceLabel()
    {
        var label = Ui.Text("", Theme.HeadingSize).Aligned(Align.Start).StretchX();
        label.Pivot = Anchors.Left;
        return label;
    }

    /// <summary>
    /// The list calls this for the rows it needs, so every call has to build new elements.
    /// </summary>
    private static UILeaderboardsScrollRectCell Cell()
    {
        var parts = RowParts(Theme.PaperShade, Theme.Ink, FontWeight.Medium, margin: 18);
        return Ui.Group(parts.Content).Add(new UILeaderboardsScrollRectCell(parts));
    }

    private static UIPlayerLeaderboardsScrollRectCell PlayerCell()
    {
        var parts = RowParts(Theme.Accent, Color.White, FontWeight.Bold, margin: 14);
        // Replaces the padding of 12 from RowParts, so that the wider player's row keeps its
        // content in line with the list. A list row's content starts at 6 + 18 + 12 = 36 from the
        // table's edge, and the player's at 14 + 22 = 36.
        parts.Content.Padding = new Insets(22, 0);
        return Ui.Group(parts.Content).StretchX().Sized(height: RowHeight).At(Anchors.Top)
            .Add(new UIPlayerLeaderboardsScrollRectCell(parts));
    }

    /// <summary>
    /// Both kinds of row come from here, so their columns match in size and order; only the
    /// colours, the weight and the margin differ.
    /// </summary>
    private static UILeaderboardsScrollRectCell.Parts RowParts(Color paper, Color ink, FontWeight weight, float margin)
    {
        var place = Ui.Text("", Theme.BodySize, ink);
        // The number is a child of the medal, so it keeps its spot in rows where ChangePlace
        // leaves the disc transparent.
        var medal = new Panel { Radius = 18 }.Sized(36, 36).With(place);
        var nickname = Ui.Text("", 20, ink, weight).Plain().Aligned(Align.Start).Flexible();
        // This icon is what the sprite tag in the cell's score format refers to, so the two have
        // to change together.
        var scores = Ui.Text("", 20, ink).WithSprites("icons/score");
        var content = new Row(14) { Color = paper, Radius = Theme.SmallRadius }.Stretch(left: margin, right: margin).Padded(12, 0)
            .With(medal, nickname, scores);
        return new(content, medal, place, nickname, scores);
    }

    private static UILeagueScoresProgressInfo Progress()
    {
        var bar = Ui.ProgressBar(Theme.Coins).StretchX();
        // The two numbers are separate labels that the component fills, while the slash between
        // them stays as built.
        var (current, need) = (Number(""), Number(""));
        var numbers = Ui.Row(4, current, Number("/"), need, Ui.Icon("score", 16)).At(Anchors.Left);
        return Ui.Column(8, bar, numbers).StretchX().Add(new UILeagueScoresProgressInfo(bar, current, need));

        static Label Number(string text) => Ui.Text(text, 16, Theme.Mist, FontWeight.Medium);
    }

    private static UIPvpPlayerNicknamePanel Nickname()
    {
        var field = new InputField(Ui.Text("", Theme.BodySize)) { Name = "nickname", Padding = new Insets(14, 0, 10, 0) };
        var edit = Ui.IconButton("pencil");
        // Floating keeps the message out of the row's layout, so the field and the pencil don't
        // move when it appears.
        var refusal = Ui.Text("", Theme.CaptionSize, Theme.Alert).Named("nickname-refused").Floating(Anchors.TopLeft, 14, -22);
        return new Row { Color = Theme.Ink, Radius = Theme.SmallRadius }.StretchX()
            .With(field.Flexible().Sized(height: Theme.TouchSize), edit, refusal)
            .Add(new UIPvpPlayerNicknamePanel(edit, field, refusal));
    }

    /// <summary>Covers the sheet behind a prize that has just been won, and closes as a popup does.</summary>
    private static View Celebration()
    {
        var close = Ui.CloseButton();
        // Starts at 263 with a radius of 27, against 264 and 28 for the sheet, so that no paper
        // shows at the round corners. It blocks the pointer to keep presses from the table and the
        // Battle button beneath.
        var cover = new Panel { Color = Theme.Ink, Radius = SheetRadius - 1, BlocksPointer = true }
            .Stretch(top: SheetTop - 1, bottom: -SheetRadius)
            .With(
                ResultArt.Rays(480, Theme.Coins.WithAlpha(0.16f)).At(Anchors.Top, y: 14),
                Ui.Text("LEAGUE WON", 40).At(Anchors.Top, y: 56),
                Ui.Text("This skin is yours", Theme.TitleSize, Theme.Mist).At(Anchors.Top, y: 396),
                close.Floating(Anchors.TopRight, -12, 12));
        return new View("LeagueWon") { BackButton = close }.With(cover);
    }

    private static UIPvpPlayerLeaderboardRewardPreview RewardPreview()
    {
        var item = LeagueWidgets.RewardItem(RewardSize);
        // Shows a trophy with the word CLAIMED, whatever its name suggests. It shares RewardSize
        // with the prize, so either can fill the spot without shifting the header.
        var comingSoon = new Column(4) { Color = Theme.Ink, Radius = Theme.Radius }.Sized(RewardSize, RewardSize)
            .With(Ui.Icon("trophy", 32, Theme.Mist), Ui.Text("CLAIMED", 12, Theme.Mist));
        return Ui.Group(item.Object, comingSoon).Add(new UIPvpPlayerLeaderboardRewardPreview(item, comingSoon));
    }
}

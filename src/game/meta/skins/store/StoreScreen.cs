/*
 * Assembles the skins page and the menu button that leads to it. Build asks StoreConfig which page
 * to make: the full store with preview, tabs and buttons, or a wardrobe with a single shelf of
 * tiles. Both go through Page and Sheet for the common frame. The methods here lay out the
 * elements and then hand them to UIStore or UIFakeStore, which is attached to the finished page.
 */
using _vorn.Currencies;
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>The skin store: a running preview over four tabs of tiles.</summary>
static class StoreScreen
{
    private const float TabHeight = 48;
    private const float SheetRadius = 26;
    private const float FillingDelay = 0.03f;
    private const float IsletOffset = 130;
    private const int Columns = 4;

    /// <summary>
    /// Four tiles of 114 with three gaps are as wide as two style tiles of 240 with one gap when
    /// the gap is 12, so change sizes and column counts together.
    /// </summary>
    private static readonly Vector2 s_tileSize = new(114, 134);
    private static readonly Vector2 s_styleTileSize = new(240, 250);
    private static readonly Vector2 s_tileSpace = new(Theme.Gap);

    public static View Build() => App.Content.Get<StoreConfig>().UseFakeStore ? BuildWardrobe() : BuildStore();

    /// <summary>The menu's button with its badge.</summary>
    public static Button MenuButton()
    {
        var badge = Ui.Badge();
        return Ui.TileButton(Ui.Icon("crown", 36, Theme.Advertisement), "SKINS")
            .Raises(Navigation.Skins)
            .With(badge, new UIStoreButton(badge));
    }

    private static View BuildStore()
    {
        // Each index equals the tab's position in this array.
        UITabPage[] tabs =
        [
            Tab(0, "Buildings", SkinGroups.BUILDING),
            Tab(1, "Fighters", SkinGroups.FIGHTER),
            Tab(2, "Colours", SkinGroups.COLOR),
            Tab(3, "Maps", SkinGroups.STYLE),
        ];
        var previewer = Preview();
        // All four tabs share this shelf. Its grid gets no measures here, because each UITabPage
        // carries its own tile size, spacing and column count.
        var shelf = new TileShelf(new GridLayout(), FillingDelay);
        var buttons = new StoreButtons().StretchX(Theme.Margin);

        // The tabs reach down behind the sheet, which hides their lower corners.
        var tabRow = Ui.Row(4, [.. tabs.Select(tab => tab.Object)]).StretchX(Theme.Margin).Sized(height: 0);
        // The sheet has a fixed height, and the flexible preview stage takes what is left above
        // it.
        var view = Page(previewer.Object, tabRow, Sheet(shelf, buttons).Sized(height: 572));
        return view.With(new UIStore(view, tabs, shelf, previewer, buttons));
    }

    private static View BuildWardrobe()
    {
        var shelf = new TileShelf(new GridLayout { Columns = Columns, CellSize = s_tileSize, Spacing = s_tileSpace });
        // No footer is passed, so this page has no buttons, and its filter admits the building
        // group alone.
        return Page(Sheet(shelf).Flexible()).With(new UIFakeStore(shelf, new Filter(Groups: [SkinGroups.BUILDING])));
    }

    private static View Page(params ReadOnlySpan<SceneMember> members) =>
        Ui.Page("Skins", Ui.Text("Skins", Theme.TitleSize), UICurrenciesView.Build(), Ui.Column(0, members).Stretch(top: 84));

    private static Column Sheet(TileShelf shelf, params ReadOnlySpan<SceneMember> footer)
    {
        var tiles = new ScrollArea(shelf.Content).Padded(0, 4).StretchX().Flexible();
        var sheet = new Column(Theme.Gap) { Color = Theme.Paper, Radius = SheetRadius, Padding = new Insets(0, 16, 0, 34) };
        return sheet.StretchX().With(tiles).With(footer);
    }

    private static UITabPage Tab(int index, string title, string group)
    {
        var label = Ui.Text(title, 16);
        var alert = Ui.Badge().Sized(12, 12).At(Anchors.TopRight, -6, 6);
        var button = new LabeledButton(label) { Radius = Theme.SmallRadius, Padding = new Insets(0, 0, 0, SheetRadius) }
            .Sized(height: TabHeight + SheetRadius).Flexible().With(label, alert);
        // The button is 48 + 26 = 74 high and anchored at 48 / 74, about 0.65, so 48 units stand
        // clear of the row and 26 reach behind the sheet. The bottom padding of 26 keeps the title
        // within the visible part.
        button.Anchor = new Vector2(0.5f, TabHeight / (TabHeight + SheetRadius));

        var isStyles = group == SkinGroups.STYLE;
        return button.Add(new UITabPage(
            button,
            alert,
            label.Add(new UIButtonLeaf(scaleFactor: 1.1f, scaleDuration: 0.15f)),
            index,
            new Filter(Groups: [group]),
            elementSize: isStyles ? s_styleTileSize : s_tileSize,
            elementsSpace: s_tileSpace,
            gridElements: isStyles ? 2 : Columns,
            showCommonButtons: !isStyles));
    }

    private static UIPreviewer Preview()
    {
        // The tab row has no height of its own, so this margin keeps the strip free in which the
        // tabs stand.
        var stage = new UIElement { Margin = new Insets(0, 0, 0, TabHeight + Theme.Gap) }.StretchX().Flexible();
        var (leftCountry, rightCountry) = (Islet(stage, -IsletOffset), Islet(stage, IsletOffset));
        Image[] fighters = [.. Enumerable.Range(0, 3).Select(_ => stage.Add(new Image().Sized(30, 30)))];
        // The buildings are created while these arguments are evaluated, so they join the stage
        // after the islets and the fighters.
        return stage.Add(new UIPreviewer(Building(-IsletOffset), Building(IsletOffset), leftCountry, rightCountry, fighters));

        Image Building(float x) => stage.Add(new Image().Sized(84, 84).At(Anchors.Center, x));
    }

    private static UICountryPreviewer Islet(UIElement stage, float x)
    {
        // Inset by 6 on each side, with radius 48 = 54 - 6 so that the corners run parallel to the
        // outer panel's. UICountryPreviewer receives this inner panel and not the rim.
        var land = new Panel { Color = Theme.Sand, Radius = 48 }.Stretch(6, 6, 6, 6);
        stage.Add(new Panel { Color = Theme.Sand, Radius = 54, Depth = 8 }.Sized(168, 148).At(Anchors.Center, x).With(land));
        return land.Add(new UICountryPreviewer(land));
    }
}

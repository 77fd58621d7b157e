namespace _vorn.Meta;

/// <summary>The two looks of <see cref="UIFillbox"/>.</summary>
static class FillboxWidgets
{
    /// <summary>The pips under the menu's level label. They lead to the box.</summary>
    public static Button OnMenu()
    {
        var track = Color.White.WithAlpha(0.18f);
        var (three, four) = (Segments(3, 9, Theme.Coins, track), Segments(4, 9, Theme.Coins, track));
        var pips = Ui.Group(three.Object, four.Object).Sized(104);
        var button = Ui.Button(Color.Clear).Named("reward-box").Sized(height: Theme.TouchSize).Padded(10, 0);
        return button.With(
            Ui.Row(8, pips, Ui.Picture("rewards/gift", 26, 26)),
            new UIFillbox(three, four, text: null),
            new RecieveFillboxButton(button));
    }

    /// <summary>A bar with its percentage, for a card.</summary>
    /// <param name="updateManually">Whether it keeps what it showed when it appeared.</param>
    /// <param name="noThanks">The button that leads on to a full box. With one, the caption says when the box is ready.</param>
    public static Column OnPaper(bool updateManually = false, UIElement? noThanks = null)
    {
        var three = Segments(3, 20, Theme.Advertisement, Theme.PaperShade);
        var four = Segments(4, 20, Theme.Advertisement, Theme.PaperShade);
        var percent = Ui.Text("", 16, Theme.Muted);
        var name = Ui.Text("Reward box", 16, Theme.Muted, FontWeight.Medium);
        var caption = Ui.Row(6, Ui.Picture("rewards/gift", 22, 22), name, percent);
        var ready = noThanks is null ? null : caption.Add(ReadyTag());
        return Ui.Column(Theme.Gap, three.Object, four.Object, caption).StretchX()
            .With(new UIFillbox(three, four, percent, updateManually, ready, noThanks));
    }

    private static Panel ReadyTag() =>
        new Panel { Color = Theme.Go, Radius = 11 }.Sized(height: 22).Padded(9, 0).With(Ui.Text("READY", 12));

    private static DividerHolderFiller Segments(int count, float height, Color lit, Color track)
    {
        var row = new Row(5).StretchX().Sized(height: height);
        var fillers = new UIElement[count];
        for (var i = 0; i < count; i++)
        {
            fillers[i] = new Panel { Color = lit, Radius = height }.Stretch();
            row.Add(new Panel { Color = track, Radius = height }.Stretch().Flexible().With(fillers[i]));
        }

        return row.Add(new DividerHolderFiller(fillers));
    }
}

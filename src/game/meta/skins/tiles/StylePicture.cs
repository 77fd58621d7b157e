namespace _vorn.SkinSystem.UI;

/// <summary>A map style in small: its name over its sea, and an islet with its decorations and the player's building.</summary>
public sealed class StylePicture : Panel
{
    private readonly Label _titleText = Ui.Text("", 20).At(Anchors.Top, y: 12);
    private readonly Panel _shallows = new Panel { Radius = 52 }.Sized(176, 112).At(Anchors.Center, -14, 3);
    private readonly (SpotType Type, int Index, Image Image)[] _decorations =
    [
        (SpotType.Center, 0, new Image().Sized(48, 40).At(Anchors.Center, 18, -14)),
        (SpotType.Common, 0, new Image().Sized(26, 26).At(Anchors.Center, 4, 18)),
        (SpotType.Common, 1, new Image().Sized(26, 26).At(Anchors.Center, 32, 16)),
        (SpotType.Dynamic, 0, new Image().Sized(44, 44).At(Anchors.Center, 84, 40)),
        (SpotType.Seaboard, 0, new Image().Sized(36, 14).At(Anchors.Center, 86, -44)),
    ];

    public StylePicture()
    {
        Radius = Theme.Radius;
        Area = new Panel { Color = Theme.LightAccent, Radius = 38 }.Stretch(4, 4, 4, 4);
        var islet = new Panel { Color = Theme.Sand, Radius = 42, Depth = 6 }.Sized(152, 84).At(Anchors.Center, -14).With(Area);

        // Ink on a full territory is faint, so the land is drawn as pale as a half-filled one.
        Area.Alpha = 0.7f;
        var scene = Ui.Group(_shallows, islet, Building).At(Anchors.Top, y: 44).Sized(220, 118);
        foreach (var decoration in _decorations)
            scene.Add(decoration.Image);
        this.With(scene, _titleText);
    }

    public Panel Area { get; }

    public Image Building { get; } = new Image().Sized(48, 48).At(Anchors.Center, -48, -2);

    public void Show(StyleSkin style)
    {
        _titleText.Text = style.Name;
        Color = style.BackgroundColor;
        _shallows.Color = style.ShallowsColor;
        foreach (var (type, index, image) in _decorations)
            image.Sprite = style.SpotObjects.Where(template => template.Type == type).ElementAtOrDefault(index)?.Sprite;
    }
}

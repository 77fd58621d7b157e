/// <summary>Paints a building and its territory in its owner's skin. The territory deepens as the garrison fills.</summary>
/// <param name="ownSprite">For a building that must be known by its outline whoever holds it. It takes only the colour.</param>
public sealed class BuildingSkinSetter(WorldRenderer backSpriteRenderer, SpriteRenderer buildingSprite, Sprite? ownSprite = null)
    : SkinPainter
{
    private const float PopScale = 1.3f;
    private const float PopTime = 0.15f;
    private const float FadedAlpha = 0.25f;
    private const float FadeTime = 0.5f;

    /// <summary>Out of play, a territory has its full colour at this share of the limit.</summary>
    private const float FadedFullShare = 0.8f;

    private readonly WorldRenderer _backSpriteRenderer = backSpriteRenderer;
    private readonly SpriteRenderer _buildingSprite = buildingSprite;
    private Population? _population;
    /// <summary>
    /// The territory's colours for an empty and a full garrison. SelectSkin sets them for the
    /// current owner, and ColorOf blends between them.
    /// </summary>
    private Color _baseColorMin;
    private Color _baseColorMax;

    private Building Building => field ??= Object.Require<Building>();

    private Population Population => _population ??= Object.Require<Population>();

    protected override void OnStart()
    {
        base.OnStart();
        Population.PopulationUpdated += UpdateColorByPopulation;
        Building.OwnerChanged += (_, _, _) => UpdateColor(withoutEffect: false);
        Building.ActiveStateChanged += OnActiveStateChanged;
    }

    /// <summary>
    /// Runs without the pop, because the pop itself calls this at its peak; with the effect it
    /// would restart itself forever.
    /// </summary>
    protected override void Paint() => UpdateColor(withoutEffect: true);

    private void OnActiveStateChanged(Building building, bool isActive)
    {
        // Only leaving play fades the building here. A return to play repaints nothing from this
        // handler.
        if (!isActive)
            SelectSkin(FadeTime);
    }

    private void UpdateColor(bool withoutEffect)
    {
        if (withoutEffect)
        {
            SelectSkin(fadeTime: 0);
            return;
        }

        // A second capture during a pop drops the first sequence, so that two of them don't pull
        // at the same scale. The new one still ends at 1.
        this.KillTweens();
        // The skin changes while the building is largest: 0.15 s up to 1.3, the repaint, then 0.15
        // s back.
        Tween.Sequence()
            .Append(_buildingSprite.TweenScale(PopScale, PopTime))
            .AppendCallback(Paint)
            .Append(_buildingSprite.TweenScale(1, PopTime))
            .SetOwner(this);
    }

    private void SelectSkin(float fadeTime)
    {
        var skin = SkinManager.GetSkinByPlayer(Building.Owner);
        var alpha = Building.IsOutOfPlay ? FadedAlpha : 1;
        // Both ends of the blend must be set before ColorOf is called below, or the territory
        // would keep the previous owner's colours.
        _baseColorMin = skin.ColorPalette.EmptyArea.WithAlpha(alpha);
        _baseColorMax = skin.ColorPalette.Area.Color.WithAlpha(alpha);
        _buildingSprite.Sprite = ownSprite ?? skin.BuildingSkin?.SpawnerSkin;
        Tint(_buildingSprite, skin.ColorPalette.Base.Color.WithAlpha(alpha), fadeTime);
        Tint(_backSpriteRenderer, ColorOf(Population.CurrentPopulation), fadeTime);
    }

    private void UpdateColorByPopulation(int population) => _backSpriteRenderer.Color = ColorOf(population);

    private Color ColorOf(int population)
    {
        var full = Population.PopulationLimit * (Building.IsOutOfPlay ? FadedFullShare : 1);
        // With a limit of 50, a garrison of 20 gives 20 / 50 = 0.4 in play, and 20 / 40 = 0.5 out
        // of play. A garrison over the limit stays at the full colour, and a limit of 0 gives the
        // empty colour instead of a division by zero.
        return Color.Lerp(_baseColorMin, _baseColorMax, full > 0 ? Math.Clamp(population / full, 0, 1) : 0);
    }

    private static void Tint(WorldRenderer renderer, Color color, float seconds)
    {
        // Without a duration or a difference in colour there is nothing to animate, so the colour
        // is set directly.
        if (seconds > 0 && renderer.Color != color)
            renderer.TweenColor(color, seconds);
        else
            renderer.Color = color;
    }
}

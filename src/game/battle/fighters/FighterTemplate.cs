namespace _vorn.Fighters;

/// <summary>What every fighter is made from.</summary>
public sealed class FighterTemplate : Asset, IValidated
{
    [Authored] private readonly Sprite _deathEffectTemplate = null!;

    /// <summary>
    /// The speed that the bots plan with. Keep it at three times the buildings' scale, at which fighters really fly.
    /// </summary>
    public float Speed { get; init; } = 5;

    /// <summary>In world units. Enemies touch at twice this distance.</summary>
    public required float Radius { get; init; }

    /// <summary>The width of the picture, per unit of the fighter's scale.</summary>
    public required float Size { get; init; }

    public Sprite DeathEffect => _deathEffectTemplate;

    public void Validate(ContentCheck check)
    {
        check.Require(Speed > 0, nameof(Speed), "must be above 0");
        check.Require(Radius > 0, nameof(Radius), "must be above 0");
    }

    public Fighter Create(Action<Fighter> showDeathEffect)
    {
        var renderer = new SpriteRenderer { Name = nameof(Fighter), Size = new Vector2(Size), Order = WorldOrder.Fighters };
        var body = renderer.Add(new CircleCollider(Radius, layer: 0));
        return renderer.Add(new Fighter(body, new FighterSkinView(renderer), showDeathEffect));
    }
}

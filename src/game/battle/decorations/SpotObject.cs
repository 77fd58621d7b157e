/*
 * Holds the authored look of a decoration and the rules for choosing it. SpotsController filters
 * by type and limit and picks by weight, then Spot.Create calls Init, which rolls flip, scale and
 * opacity anew for each decoration.
 */
using Nerovan.Extensions;

/// <summary>The template of one kind of decoration of a map style.</summary>
public sealed class SpotObject : IValidated
{
    [Authored] private readonly Sprite _sprite = null!;
    /// <summary>
    /// The height follows from the sprite's aspect: a width of 3 at an aspect of 1.5 gives a height
    /// of 2.
    /// </summary>
    [Authored] private readonly float _width = 1;
    [Authored] private readonly SpotType _objectType = SpotType.Common;
    [Authored] private readonly float _weight = 100;
    [Authored] private readonly bool _isLimitAmount = false;
    /// <summary>
    /// Read only when _isLimitAmount is set, and counted over all spots of one painting.
    /// </summary>
    [Authored] private readonly int _limitAmount = 1;
    [Authored] private readonly bool _useRandomFlip = false;
    /// <summary>
    /// X and Y are the two ends of the range for a single factor, which scales both axes alike.
    /// </summary>
    [Authored] private readonly Vector2 _randomScaleMult = Vector2.One;
    [Authored] private readonly Vector2 _randomAlpha = Vector2.One;

    public Sprite Sprite => _sprite;

    /// <summary>In world units, before the random scale.</summary>
    public float Width => _width;

    public SpotType Type => _objectType;

    public float Weight => _weight;

    public bool IsLimitAmount => _isLimitAmount;

    public int LimitAmount => _limitAmount;

    /// <summary>A new decoration with its own flip, scale and opacity.</summary>
    public SpriteRenderer Init() => new(_sprite)
    {
        Size = new Vector2(_width, _width / _sprite.Aspect),
        FlipX = _useRandomFlip && RandomExtensions.TryChance(0.5f),
        LocalScale = new Vector2(GameRandom.Range(_randomScaleMult.X, _randomScaleMult.Y)),
        Color = Color.White.WithAlpha(GameRandom.Range(_randomAlpha.X, _randomAlpha.Y)),
    };

    public void Validate(ContentCheck check)
    {
        check.Require(_width > 0, nameof(_width), "must be above 0");
        check.Require(_weight >= 0, nameof(_weight), "must not be negative");
    }
}

/*
 * Plays a short puff that grows and fades by its age. ShowFor copies the fighter's place, scale
 * and colour and restarts the age, OnUpdate advances it, and DespawnMe gets the same Duration to
 * hand the effect back.
 */
using Nerovan.Tools;

namespace _vorn.Fighters;

/// <summary>The pooled puff that a killed fighter leaves.</summary>
public sealed class DeathEffect : SceneComponent
{
    private const float Duration = 0.3f;
    private const float StartSize = 0.5f;
    private const float EndSize = 1.3f;

    private readonly SpriteRenderer _renderer;
    private float _age;

    public DeathEffect(Sprite sprite, Action<DeathEffect> despawn) => _renderer =
        new SpriteRenderer(sprite) { Order = WorldOrder.Effects }.With(this, new DespawnMe(() => despawn(this), Duration));

    public void ShowFor(Fighter fighter)
    {
        _renderer.LocalPosition = fighter.Position;
        _renderer.LocalScale = fighter.Object.LocalScale;
        _renderer.Color = fighter.SkinView.Color;
        // Comes after the colour, because it sets the opacity anew for a reused puff.
        ShowAge(0);
    }

    protected override void OnUpdate() => ShowAge(_age + Time.Delta);

    /// <summary>
    /// Halfway, at 0.15 s, the size is already 0.5 + 0.8 * 0.875 = 1.2, while the opacity is still
    /// 0.75.
    /// </summary>
    private void ShowAge(float age)
    {
        _age = age;
        _renderer.Size = new Vector2(float.Lerp(StartSize, EndSize, Ease.OutCubic.Apply(age / Duration)));
        _renderer.Alpha = 1 - Ease.InQuad.Apply(age / Duration);
    }
}

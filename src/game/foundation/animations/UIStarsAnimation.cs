/// <summary>Makes the image it is on sparkle: it grows at a random angle, fades, and starts again.</summary>
public sealed class UIStarsAnimation : SceneComponent
{
    protected override void OnEnable()
    {
        var image = Object.Require<Image>();
        this.KillTweens();
        Tween.Sequence()
            .AppendCallback(() =>
            {
                image.Color = Color.White;
                image.Alpha = 1;
                image.LocalRotation = GameRandom.Range(-30f, 30f);
                image.LocalScale = Vector2.Zero;
            })
            .Append(image.TweenScale(1, 1))
            .Append(image.TweenFade(0, 0.5f))
            .SetLoops(Tween.Forever)
            .SetOwner(this);
    }

    protected override void OnDisable() => this.KillTweens();
}

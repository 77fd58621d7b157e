namespace Vorn.Platform;

/// <summary>An orthographic view of the world, whose y axis points up, centred on the camera's position.</summary>
public sealed class Camera() : SceneObject(nameof(Camera))
{
    /// <summary>Width divided by height of the column, which keeps its shape in any window.</summary>
    public const float Aspect = Screen.Width / Screen.Height;

    /// <summary>The least that the view shrinks to, however tall the strip at the top.</summary>
    private const float MinSqueeze = 0.25f;

    private static readonly RunLocal<Camera?> s_main = new(() => null);

    /// <summary>The camera that became active last.</summary>
    public static Camera? Main => s_main.Value is { IsActive: true } camera ? camera : null;

    /// <summary>Half the height of the column in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>
    /// The band of the column, in interface units from the top, that the framing is made to show its subject in: below
    /// the controls at the top of the screens and above those at the bottom. While a notice takes
    /// <see cref="Screen.TopInset"/>, the controls at the top move down by as much, so the view shrinks towards the
    /// band's bottom edge until the band begins below the strip as well.
    /// </summary>
    public (float Top, float Bottom) Band { get; set; } = (0, Screen.Height);

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Half the height of the column in world units, as the view shows it while it shrinks for the strip.</summary>
    internal float ShownSize => OrthographicSize / Squeeze;

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateTranslation(Centre);

    private Vector2 Scale => new Vector2(1, -1) * (Screen.Height / 2 / OrthographicSize * Squeeze);

    /// <summary>Where the camera's position is shown.</summary>
    private Vector2 Centre => BandFoot + (Screen.Size / 2 - BandFoot) * Squeeze;

    private Vector2 BandFoot => new(Screen.Width / 2, Band.Bottom);

    private float Squeeze
    {
        get
        {
            var height = Band.Bottom - Band.Top;
            return Screen.TopInset <= 0 || height <= 0 ? 1 : MathF.Max((height - Screen.TopInset) / height, MinSqueeze);
        }
    }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point) => Position + (point - Centre) / Scale;

    private protected override void OnActiveChanged()
    {
        if (IsActive)
            s_main.Value = this;
    }
}

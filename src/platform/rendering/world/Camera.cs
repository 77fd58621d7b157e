namespace Vorn.Platform;

/// <summary>An orthographic view of the world, whose y axis points up, centred on the camera's position.</summary>
public sealed class Camera() : SceneObject(nameof(Camera))
{
    /// <summary>Width divided by height of the column, which keeps its shape in any window.</summary>
    public const float Aspect = Screen.Width / Screen.Height;

    private static readonly RunLocal<Camera?> s_main = new(() => null);

    /// <summary>The camera that became active last.</summary>
    public static Camera? Main => s_main.Value is { IsActive: true } camera ? camera : null;

    /// <summary>Half the height of the column in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color BackgroundColor { get; set; } = Color.Black;

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private Vector2 Scale => new Vector2(1, -1) * (Screen.Height / 2 / OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point) => Position + (point - Screen.Size / 2) / Scale;

    private protected override void OnActiveChanged()
    {
        if (IsActive)
            s_main.Value = this;
    }
}

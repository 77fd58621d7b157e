/// <summary>Converts camera sizes that were made for a reference resolution, so that the same width stays in view.</summary>
public sealed class Camera2DScaler(
    Vector2 targetResolution, bool setOnStart = false, float targetSize = 5, float minSize = 5, float maxSize = 5)
    : SceneComponent
{
    private readonly bool _setOnStart = setOnStart;
    private readonly float _targetSize = targetSize;
    private readonly float _minSize = minSize;
    private readonly float _maxSize = maxSize;
    private readonly float _targetAspect = targetResolution.X / targetResolution.Y;

    /// <summary>Clamps a size. Unlike <see cref="Math.Clamp(float, float, float)"/> it takes bounds in either order.</summary>
    public static float Limit(float size, float min, float max) => size < min ? min : MathF.Min(size, max);

    public float GetRelativeScale(float size) => _targetAspect * size / Camera.Aspect;

    protected override void OnStart()
    {
        if (_setOnStart)
            Object.Require<Camera>().OrthographicSize = Limit(GetRelativeScale(_targetSize), _minSize, _maxSize);
    }
}

/// <summary>How the camera frames a level or a stage. A size is half the height of the view, in world units.</summary>
public readonly record struct CameraSettings(
    Vector2 Position, float Size, bool UseRelativeSize = false, float MinSize = 0, float MaxSize = 0) : IValidated
{
    public void Validate(ContentCheck check) => check.Require(Size > 0, nameof(Size), "must be above 0");
}

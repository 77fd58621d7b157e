/// <summary>
/// Hands its object's switch to <see cref="UIFirstLevelHandler"/>. Put what has a switch of its own in a marked group.
/// </summary>
public sealed class FirstLevelMark(bool isShownOnFirstLevel) : SceneComponent
{
    public bool IsShownOnFirstLevel { get; } = isShownOnFirstLevel;
}

public static class FirstLevelMarks
{
    public static T HiddenOnFirstLevel<T>(this T target) where T : SceneObject => target.With(new FirstLevelMark(false));

    public static T OnlyOnFirstLevel<T>(this T target) where T : SceneObject => target.With(new FirstLevelMark(true));
}

namespace Nerovan.Extensions;

/// <summary>Helpers for the tree of scene objects.</summary>
public static class TransformExtensions
{
    /// <summary>The direct child of that name, or else the first one found below each child in turn.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name)
        ?? parent.Children.Select(child => child.FindDeepChild(name)).FirstOrDefault(found => found is not null);

    /// <summary>The children are disabled at once, and leave the tree at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject transform)
    {
        foreach (var child in transform.Children.ToArray())
            child.Destroy();
    }
}

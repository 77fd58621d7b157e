/*
 * Chaining helpers that hand back the object with its own static type, so a tree can be written as
 * one nested expression; the sequence overload of SetActive returns nothing and so ends a chain.
 */
namespace Vorn.Platform;

/// <summary>Building trees of objects in one expression.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Adds children and components, and returns the object.</summary>
    public static T With<T>(this T owner, params ReadOnlySpan<SceneMember> members) where T : SceneObject
    {
        // Members attach in the given order, so later children are drawn on top.
        foreach (var member in members)
            owner.Add(member);
        return owner;
    }

    public static T Named<T>(this T owner, string name) where T : SceneObject
    {
        owner.Name = name;
        return owner;
    }

    public static void SetActive(this IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var member in objects)
            member.SetActive(isActive);
    }

    public static T Inactive<T>(this T owner) where T : SceneObject
    {
        owner.SetActive(false);
        return owner;
    }
}

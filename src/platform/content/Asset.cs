namespace Vorn.Platform;

/// <summary>
/// One JSON file under content/. Its "$type" member names the class and its file name is the id by which other assets
/// refer to it. Every run reads its own instances.
/// </summary>
public abstract class Asset
{
    /// <summary>The file's name without its extension.</summary>
    public string Name { get; internal set; } = "";

    public override string ToString() => Name;
}

/// <summary>
/// Marks a private field that content sets: <c>_upLimit</c> is the member "upLimit". Its initializer is the default; one
/// that is not nullable and stays null is a required member.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>An asset, or a part of one, that refuses values the logic cannot work with.</summary>
public interface IValidated
{
    /// <summary>Called once all members were read without a problem.</summary>
    void Validate(ContentCheck check);
}

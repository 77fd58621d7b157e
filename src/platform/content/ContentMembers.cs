using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vorn.Platform;

/// <summary>A value that content can set on an object.</summary>
internal sealed record ContentMember(
    Type Type, bool IsNullable, bool IsRequired, Func<object?, object?> Get, Action<object?, object?> Set);

/// <summary>
/// Finds what content can set on a type: its <see cref="AuthoredAttribute"/> fields and public init properties.
/// </summary>
internal static class ContentMembers
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, ContentMember>> s_members = new();

    public static IReadOnlyDictionary<string, ContentMember> Of(Type type) => s_members.GetOrAdd(type, Find);

    public static string JsonName(string codeName) => JsonNamingPolicy.CamelCase.ConvertName(codeName.TrimStart('_'));

    /// <summary>The constructor that content objects of the type are made with, when it has one.</summary>
    public static ConstructorInfo? ConstructorOf(Type type) =>
        type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length);

    private static Dictionary<string, ContentMember> Find(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var members = new Dictionary<string, ContentMember>();

        // A positional record's parameter without a default would otherwise read as zero when it is left out.
        var withoutDefault = (ConstructorOf(type)?.GetParameters() ?? [])
            .Where(parameter => !parameter.HasDefaultValue)
            .Select(parameter => parameter.Name)
            .ToHashSet();
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared).Where(field => field.IsDefined(typeof(AuthoredAttribute))))
            {
                var isNullable = nullability.Create(field).ReadState == NullabilityState.Nullable;
                members[JsonName(field.Name)] = new(field.FieldType, isNullable, false, field.GetValue, field.SetValue);
            }

            foreach (var property in level.GetProperties(Declared).Where(property => property.SetMethod?.IsPublic == true))
            {
                var isNullable = nullability.Create(property).ReadState == NullabilityState.Nullable;
                var isRequired = property.IsDefined(typeof(RequiredMemberAttribute))
                    || (!isNullable && withoutDefault.Contains(property.Name));
                members.TryAdd(
                    JsonName(property.Name),
                    new(property.PropertyType, isNullable, isRequired, property.GetValue, property.SetValue));
            }
        }

        return members;
    }
}

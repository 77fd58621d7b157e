using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Soltrane.Analytics;

/// <summary>
/// Gives a record the JSON form of one required member per private field, named as the field. A number too large for its
/// field, which would read as infinite, is refused, as is a null for a field that cannot hold one.
/// </summary>
sealed class RecordFieldsResolver : DefaultJsonTypeInfoResolver
{
    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object)
            return base.GetTypeInfo(type, options);

        var nullability = new NullabilityInfoContext();
        info.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var isNullable = nullability.Create(field).ReadState == NullabilityState.Nullable;
            var member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            member.Get = field.GetValue;
            member.Set = (record, value) => field.SetValue(record, value switch
            {
                null when !isNullable => throw new JsonException($"'{field.Name}' is null."),
                float number when !float.IsFinite(number) => throw new JsonException($"'{field.Name}' is not finite."),
                double number when !double.IsFinite(number) => throw new JsonException($"'{field.Name}' is not finite."),
                _ => value,
            });
            member.IsRequired = true;
            info.Properties.Add(member);
        }

        return info;
    }
}

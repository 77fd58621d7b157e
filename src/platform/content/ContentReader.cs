/*
 * Builds an asset from parsed JSON by reflection. ReadAsset makes the object and Fill sets its
 * members, each through Read, which chooses by JSON kind and wanted type and returns to Fill,
 * ReadArray or ReadMap for nested values. An id of another asset leads back into the library,
 * which reads that asset with a new reader and the same problem list. A failed value comes back as
 * null and makes its owner null too, but its siblings are still read so that their problems are
 * found.
 */
using System.Collections;
using System.Text.Json;

namespace Vorn.Platform;

/// <summary>
/// Turns JSON into objects and goes on after a problem, so that all are reported. A null result is a value that could
/// not be read. Vectors are [x, y], colours "#RRGGBB", enumerations names, and sprites, audio and assets ids.
/// </summary>
internal sealed class ContentReader(ContentLibrary library, List<string> problems)
{
    public Asset? ReadAsset(ContentFile file, ContentCheck place)
    {
        // The name is set before Fill so that Validate can already use it.
        var asset = (Asset)Activator.CreateInstance(file.Type, nonPublic: true)!;
        asset.Name = file.Id;
        return (Asset?)Fill(asset, file.Json, place);
    }

    private object? Read(JsonElement json, Type type, ContentCheck place)
    {
        // An int? member is read as an int; reflection accepts the boxed int for it.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // JSON null matches none of the kinds and ends as a mismatch, so a list or map cannot hold
        // it. Fill deals with null for nullable members before it comes here.
        return json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Number => ReadNumber(json, type) ?? Mismatch(json, type, place),
            JsonValueKind.String => ReadText(json, type, place),
            JsonValueKind.Array when type == typeof(Vector2) => ReadVector(json) ?? Mismatch(json, type, place),
            JsonValueKind.Array when type == typeof(IntRange) => ReadRange(json) ?? Mismatch(json, type, place),
            JsonValueKind.Array when type.IsArray => ReadArray(json, type.GetElementType()!, place),
            JsonValueKind.Array when Is(type, typeof(IReadOnlyList<>)) => ReadArray(json, type.GenericTypeArguments[0], place),
            JsonValueKind.Object when Is(type, typeof(IReadOnlyDictionary<,>)) =>
                ReadMap(json, type.GenericTypeArguments[1], place),
            JsonValueKind.Object when ContentMembers.Of(type).Count > 0 && !type.IsAbstract => Fill(Create(type), json, place),
            _ => Mismatch(json, type, place),
        };
    }

    /// <summary>
    /// An enumeration has the type code of its underlying type, hence the check that keeps numbers
    /// out of Int32 ones. 1.5 or 3000000000 for an int gives null, and so does 1e39 for a float,
    /// which would become infinity. The caller reports it.
    /// </summary>
    private static object? ReadNumber(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when !type.IsEnum && json.TryGetInt32(out var number) => number,
        TypeCode.UInt32 when json.TryGetUInt32(out var number) => number,
        TypeCode.Int64 when json.TryGetInt64(out var number) => number,
        TypeCode.Single when json.TryGetSingle(out var number) && float.IsFinite(number) => number,
        TypeCode.Double when json.TryGetDouble(out var number) && double.IsFinite(number) => number,
        TypeCode.Decimal when json.TryGetDecimal(out var number) => number,
        _ => null,
    };

    private static object? ReadVector(JsonElement json) =>
        json.GetArrayLength() == 2 && json[0].ValueKind == JsonValueKind.Number && json[1].ValueKind == JsonValueKind.Number
            ? new Vector2(json[0].GetSingle(), json[1].GetSingle())
            : null;

    /// <summary>
    /// ReadVector serves here only to check for exactly two numbers. [3, 3] is accepted; [5, 2] and
    /// [1, 2.5] are not.
    /// </summary>
    private static IntRange? ReadRange(JsonElement json) =>
        ReadVector(json) is not null && json[0].TryGetInt32(out var min) && json[1].TryGetInt32(out var max) && min <= max
            ? new IntRange(min, max)
            : null;

    private object? ReadText(JsonElement json, Type type, ContentCheck place)
    {
        var text = json.GetString()!;
        if (type == typeof(string))
            return text;
        // Enum.TryParse would also take "2" as a value, so numeric text is turned away first.
        // Names must match in case.
        if (type.IsEnum && !int.TryParse(text, CultureInfo.InvariantCulture, out _) && Enum.TryParse(type, text, out var value))
            return value;
        if (type == typeof(Color) && Color.TryParse(text, out var color))
            return color;
        if (type == typeof(Sprite))
            return library.FindSprite(text) ?? Fail(place, $"there is no drawing art/{text}.svg");
        if (type == typeof(AudioFile))
            return AudioFile.Find(library.PathOf($"audio/{text}.ogg"))
                ?? Fail(place, $"audio/{text}.ogg is missing, damaged or not 48 kHz stereo");
        // An asset that already failed during this request comes back as null without a second
        // report.
        if (type.IsAssignableTo(typeof(Asset)))
            return library.Read(type, text, place, problems);
        if (!Is(type, typeof(AssetReference<>)))
            return Mismatch(json, type, place);

        // Only the existence and type of the file are checked here. Its content waits for
        // LoadAsync, so two assets may refer to each other this way without counting as a cycle.
        var file = library.FindFile(type.GenericTypeArguments[0], text, place);
        return file is null ? null : Activator.CreateInstance(type, text);
    }

    /// <summary>
    /// The result is a T[], which also fits an IReadOnlyList&lt;T&gt; member. After a bad entry the
    /// loop goes on, and the array is dropped at the end. A point that ReadVector refuses passes
    /// through Read once more, which reports it with its index.
    /// </summary>
    private Array? ReadArray(JsonElement json, Type elementType, ContentCheck place)
    {
        var array = Array.CreateInstance(elementType, json.GetArrayLength());
        var isWhole = true;
        foreach (var (index, element) in json.EnumerateArray().Index())
        {
            // Outlines hold thousands of points, which are spared the cost of naming their place.
            var value = (elementType == typeof(Vector2) && element.ValueKind == JsonValueKind.Array ? ReadVector(element) : null)
                ?? Read(element, elementType, place.At(index));
            array.SetValue(value, index);
            isWhole &= value is not null;
        }

        return isWhole ? array : null;
    }

    private IDictionary? ReadMap(JsonElement json, Type valueType, ContentCheck place)
    {
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType))!;
        foreach (var entry in json.EnumerateObject())
        {
            if (Read(entry.Value, valueType, place.At(entry.Name)) is { } value)
                map[entry.Name] = value;
        }

        // An entry that failed was not added, so the counts differ: {"a": 1, "b": "x"} read as
        // ints holds one of two. Duplicate names cannot disturb this, since parsing refuses them.
        return map.Count == json.GetPropertyCount() ? map : null;
    }

    private object? Fill(object target, JsonElement json, ContentCheck place)
    {
        var members = ContentMembers.Of(target.GetType());
        // The list is shared by the whole request and may already hold problems of other assets,
        // so only its growth counts. isWhole is needed besides, because a reference to an asset
        // that failed earlier adds no problem.
        var problemsBefore = place.ProblemCount;
        var isWhole = true;
        foreach (var entry in json.EnumerateObject().Where(entry => entry.Name != ContentFiles.TypeMember))
        {
            if (!members.TryGetValue(entry.Name, out var member))
                place.At(entry.Name).Report("there is no such member");
            else if (entry.Value.ValueKind == JsonValueKind.Null && member.IsNullable)
                member.Set(target, null);
            else if (Read(entry.Value, member.Type, place.At(entry.Name)) is { } value)
                member.Set(target, value);
            else
                isWhole = false;
        }

        foreach (var (name, member) in members.Where(member => !json.TryGetProperty(member.Key, out _)))
        {
            // A value type left out of the JSON reads as non-null, so an int without initializer
            // counts as having the default 0 unless the member is required.
            var hasDefault = !member.IsRequired && (member.IsNullable || member.Get(target) is not null);
            place.Require(hasDefault, name, "the member is missing");
        }

        // Nested parts were filled and validated before their owner, so Validate sees only
        // complete values. The count is compared again below because Validate may itself report
        // problems.
        if (isWhole && place.ProblemCount == problemsBefore)
            (target as IValidated)?.Validate(place);
        return isWhole && place.ProblemCount == problemsBefore ? target : null;
    }

    /// <summary>A positional record starts from its parameters' defaults; its members are then set like any others.</summary>
    private static object Create(Type type)
    {
        if (ContentMembers.ConstructorOf(type) is not { } simplest)
            return Activator.CreateInstance(type, nonPublic: true)!;

        // Invoke turns null into zero for a value type. ContentMembers marks such parameters as
        // required when their property is not nullable, so Fill reports them if they are left out.
        var defaults = simplest.GetParameters().Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null);
        return simplest.Invoke([.. defaults]);
    }

    /// <summary>
    /// Matches the exact generic definition, not types that implement it, so a List&lt;int&gt;
    /// member is not read as an IReadOnlyList.
    /// </summary>
    private static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static object? Mismatch(JsonElement json, Type type, ContentCheck place)
    {
        // Raw text keeps its quotes, as in "abc" is no Int32; arrays and objects could be long and
        // are not quoted.
        var found = json.ValueKind is JsonValueKind.Array or JsonValueKind.Object ? "this" : json.GetRawText();
        return Fail(place, $"{found} is no {type.Name}");
    }

    private static object? Fail(ContentCheck place, string problem)
    {
        place.Report(problem);
        return null;
    }
}

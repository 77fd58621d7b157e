/*
 * Parses each *.json file below a folder and pairs it with the asset class that its "$type" names,
 * so that ContentLibrary can make objects from it later. A missing folder throws at once, while a
 * file that cannot be used is left out and its problem collected, to be thrown by
 * ContentLibrary.LoadAll. With leaves its instance as it is: the private constructor copies the
 * lists without the changed file, and Add then parses the merged text like any file from disk.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Platform;

/// <summary>The JSON files of a content folder, parsed but not yet made into assets. Immutable, so runs can share it.</summary>
public sealed class ContentFiles
{
    internal const string TypeMember = "$type";

    private static readonly JsonDocumentOptions s_strict = new() { AllowDuplicateProperties = false };

    private readonly ILookup<string, Type> _assetTypes;
    private readonly List<ContentFile> _files = [];
    private readonly List<string> _problems = [];

    /// <param name="folder">The content folder.</param>
    /// <param name="assemblies">Where asset classes are, besides the platform.</param>
    public ContentFiles(string folder, params IEnumerable<Assembly> assemblies)
    {
        Folder = folder;
        // Classes are looked up by bare name, without namespace. Distinct keeps the platform's
        // classes from being listed twice when a caller passes that assembly as well.
        _assetTypes = assemblies.Append(typeof(Asset).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(Asset)) && !type.IsAbstract)
            .ToLookup(type => type.Name);

        if (!Directory.Exists(folder))
            throw new ContentException([$"{folder}: the folder is missing"]);
        foreach (var path in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Add(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path));
    }

    private ContentFiles(ContentFiles original, string withoutPath)
    {
        Folder = original.Folder;
        _assetTypes = original._assetTypes;
        // The old entry has to go before the merged one is added, or FindFile would report more
        // than one asset with that id.
        _files.AddRange(original._files.Where(file => file.Path != withoutPath));
        _problems.AddRange(original._problems);
    }

    public string Folder { get; }

    internal IReadOnlyList<ContentFile> Files => _files;

    internal IReadOnlyList<string> Problems => _problems;

    /// <summary>A copy in which some members of a file are replaced, or in which a new file exists.</summary>
    /// <param name="path">The file, such as "configs/meta.json".</param>
    /// <param name="members">A JSON object; nested objects are merged member by member.</param>
    public ContentFiles With(string path, string members)
    {
        var original = _files.Find(file => file.Path == path);
        // A path that matches no parsed file starts from an empty object, so the members must then
        // bring "$type" themselves.
        var json = JsonNode.Parse(original?.Json.GetRawText() ?? "{}")!.AsObject();
        Merge(json, JsonNode.Parse(members)!.AsObject());

        var copy = new ContentFiles(this, path);
        copy.Add(path, json.ToJsonString());
        return copy;
    }

    private static void Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (name, value) in changes)
        {
            // Only an object laid over an object is merged; arrays and plain values are replaced
            // whole. {"a":{"x":1,"y":2}} changed by {"a":{"y":3}} gives {"a":{"x":1,"y":3}}. The
            // clone is needed because a JsonNode can have only one parent.
            if (value is JsonObject nested && target[name] is JsonObject existing)
                Merge(existing, nested);
            else
                target[name] = value?.DeepClone();
        }
    }

    private void Add(string path, string text)
    {
        try
        {
            var json = JsonElement.Parse(text, s_strict);
            var typeName = json.ValueKind == JsonValueKind.Object && json.TryGetProperty(TypeMember, out var name)
                ? name.ToString()
                : "";
            if (_assetTypes[typeName].FirstOrDefault() is { } type)
                _files.Add(new ContentFile(path, type, json));
            else
                _problems.Add($"{path}: {TypeMember}: '{typeName}' is no kind of asset");
        }
        catch (JsonException exception)
        {
            _problems.Add($"{path}: {exception.Message}");
        }
    }
}

internal sealed class ContentFile(string path, Type type, JsonElement json)
{
    public string Path { get; } = path;

    /// <summary>
    /// Folders do not count, so two files of the same name share an id and are told apart only by
    /// the type asked for.
    /// </summary>
    public string Id { get; } = System.IO.Path.GetFileNameWithoutExtension(path);

    public Type Type { get; } = type;

    public JsonElement Json { get; } = json;
}

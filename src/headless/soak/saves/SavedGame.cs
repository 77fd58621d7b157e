using System.Collections.Immutable;
using System.Text.Json.Nodes;

namespace Vorn.Headless.Soak;

/// <summary>The files of a data folder, by their relative paths, held in memory to be altered and put back.</summary>
public sealed record SavedGame(ImmutableSortedDictionary<string, string> Files)
{
    public const string SettingsFile = "settings.json";
    public const string PreviousSettingsFile = "settings.previous.json";
    public const string OpponentsFile = "persistent/pvp_enemies.json";
    public const string NotificationsFile = "notifications.json";

    /// <summary>Every stored setting by its key: a number or a text, or a spoiled value.</summary>
    public Dictionary<string, JsonNode?> Settings =>
        ReadSettings().SelectMany(section => section.Value!.AsObject()).ToDictionary(entry => entry.Key, entry => entry.Value);

    /// <summary>Quits the game, copies what it has saved and starts it again.</summary>
    public static SavedGame Take(HeadlessGame game)
    {
        var files = ImmutableSortedDictionary<string, string>.Empty;
        game.Restart(meanwhile: folder =>
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                files = files.Add(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllText(path));
        });
        return new SavedGame(files.Remove(".lock"));
    }

    public string SectionOf(string key) => ReadSettings().First(section => section.Value!.AsObject().ContainsKey(key)).Key;

    public SavedGame WithFile(string name, string text) => new(Files.SetItem(name, text));

    /// <param name="section">"ints", "floats" or "strings".</param>
    public SavedGame WithSetting(string key, string section, JsonNode? value)
    {
        var settings = ReadSettings();
        foreach (var (_, entries) in settings)
            entries!.AsObject().Remove(key);
        settings[section]![key] = value?.DeepClone();
        return WithFile(SettingsFile, settings.ToJsonString());
    }

    public void WriteTo(string folder)
    {
        foreach (var (name, text) in Files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    private JsonObject ReadSettings() => JsonNode.Parse(Files[SettingsFile])!.AsObject();
}

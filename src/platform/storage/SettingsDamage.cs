using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Platform;

/// <summary>
/// What the player is still to be told of settings that could not be read. It is kept among the settings until the
/// player has read it, so that whatever ends the game before that, the next start tells it again.
/// </summary>
public sealed class SettingsDamage
{
    /// <summary>The key that keeps it, which the game itself never reads.</summary>
    internal const string Key = "settings_damage_untold";

    /// <summary>A key written twice is damage to the notice, as it is to the settings.</summary>
    private static readonly JsonDocumentOptions s_reading = new() { AllowDuplicateProperties = false };

    internal SettingsDamage(bool isAnythingRecovered, IReadOnlyDictionary<string, StoredKind?> unreadable)
    {
        IsAnythingRecovered = isAnythingRecovered;
        Kinds = unreadable;
    }

    /// <summary>False when nothing could be read, so that a new game began.</summary>
    public bool IsAnythingRecovered { get; }

    /// <summary>The keys whose stored values could not be read, so that they read as their defaults.</summary>
    public IReadOnlyList<string> Unreadable => [.. Kinds.Keys.Order(StringComparer.Ordinal)];

    /// <summary>For each key, the kind that it could not be read as; null for one of which no entry read at all.</summary>
    internal IReadOnlyDictionary<string, StoredKind?> Kinds { get; }

    /// <summary>What the values keep, or null when there is nothing to tell.</summary>
    internal static SettingsDamage? In(Dictionary<string, StoredValue> values)
    {
        if (!values.TryGetValue(Key, out var stored))
            return null;

        try
        {
            using var json = JsonDocument.Parse(stored.Text, s_reading);
            var root = json.RootElement;
            return new(
                root.GetProperty("recovered").GetBoolean(),
                root.GetProperty("unreadable").EnumerateObject().ToDictionary(
                    entry => entry.Name,
                    entry => Enum.TryParse<StoredKind>(entry.Value.GetString(), out var kind) ? kind : (StoredKind?)null));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            // Damage to the notice itself still leaves something to tell.
            return new(isAnythingRecovered: true, new Dictionary<string, StoredKind?>());
        }
    }

    /// <summary>Both, as one.</summary>
    internal SettingsDamage With(SettingsDamage? other) => other is null
        ? this
        : new(IsAnythingRecovered && other.IsAnythingRecovered, Kinds.Concat(other.Kinds).DistinctBy(entry => entry.Key).ToDictionary());

    internal StoredValue ToStored()
    {
        var unreadable = new JsonObject();
        foreach (var key in Unreadable)
            unreadable[key] = Kinds[key]?.ToString();
        return StoredValue.Of(new JsonObject { ["recovered"] = IsAnythingRecovered, ["unreadable"] = unreadable }.ToJsonString());
    }
}

/*
 * Turns the keys of unreadable settings into a phrase for the middle of a sentence. Keys with a
 * known name are named once each, and the rest are only counted.
 */
using _vorn.Gameplays;
using _vorn.Meta;
using Nerovan.Currency;

namespace _vorn.UI;

/// <summary>Names stored settings that could not be read as a player knows them.</summary>
public static class LostValues
{
    private static readonly Dictionary<string, string> s_names = new()
    {
        [CurrencySavesStorage.Key(CurrenciesKeys.SOFT)] = "your coins",
        [CurrencySavesStorage.Key(CurrenciesKeys.HARD)] = "your gems",
        [GameplayDataController.PrefsKeys.ABSOLUTE_LEVEL_NUM] = "your level",
        [GameplayDataController.PrefsKeys.LOCAL_LEVEL_NUM] = "your level",
        [GameplayDataController.PrefsKeys.CURRENT_STAGE] = "your level",
        [SkinCatalogue.CurrentSkinsKey] = "your chosen skins",
    };

    /// <summary>"your coins, your level and 2 other settings".</summary>
    public static string Describe(IReadOnlyList<string> keys)
    {
        // Keys without a name give null, which OfType drops. Distinct merges the three level keys
        // into one "your level".
        List<string> parts = [.. keys.Select(key => s_names.GetValueOrDefault(key)).OfType<string>().Distinct()];
        var others = keys.Count(key => !s_names.ContainsKey(key));
        // "Other" is used only after a named part: one unknown key alone gives "1 of your
        // settings", but after "your coins" it gives "1 other setting".
        if (others > 0)
            parts.Add(parts.Count == 0 ? $"{others} of your settings" : $"{others} other setting{(others == 1 ? "" : "s")}");
        // Needs at least one key, since an empty list has no last part to take.
        return parts.Count == 1 ? parts[0] : $"{string.Join(", ", parts[..^1])} and {parts[^1]}";
    }
}

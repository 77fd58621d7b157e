namespace Nerovan.Currency;

/// <summary>Keeps a currency's amount in the stored settings.</summary>
public sealed class CurrencySavesStorage(CurrencyConfig config)
{
    public float LoadAmount(float defaultAmount)
    {
        if (!config.IsEnablePrefsStore)
            return defaultAmount;

        var key = config.OldTypesToSaves.Prepend(config.Type).Select(Key).FirstOrDefault(StoredSettings.HasKey);
        var amount = key is null ? defaultAmount : StoredSettings.GetFloat(key, defaultAmount);
        return float.IsFinite(amount) ? amount : defaultAmount;
    }

    public void SaveAmount(float amount)
    {
        if (config.IsEnablePrefsStore)
            StoredSettings.SetFloat(Key(config.Type), amount);
    }

    /// <summary>The stored setting that holds the amount of a currency.</summary>
    public static string Key(string id) => "Currency_" + id;
}

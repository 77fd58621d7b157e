/*
 * Turns each usable config into a Currency on a scene object of its own and keeps it under its id.
 * OnCreate does this, but the lookups call Initialize too, so they also work when they come first.
 * Configs with an empty id are skipped, and of several with the same id the first wins, each time
 * with a warning.
 */
namespace Nerovan.Currency;

/// <summary>Creates the currencies and hands them out by id.</summary>
public sealed class CurrencyManager(params CurrencyConfig[] configs) : SceneComponent
{
    private readonly CurrencyConfig[] _currenciesObjects = configs;
    private readonly OrderedDictionary<string, Currency> _currencies = [];
    private bool _isInitialized;

    public event Action<string, Currency>? CurrencyCreated;

    /// <summary>Null, with an error in the log, for an unknown id.</summary>
    public Currency? GetCurrency(string id)
    {
        Initialize();
        if (!_currencies.TryGetValue(id, out var currency))
            Log.Error($"[{GetType().FullName}] Currency of type '{id}' not found.");
        return currency;
    }

    /// <summary>Like <see cref="GetCurrency"/>, for the <see cref="CurrenciesKeys"/>, which always exist.</summary>
    public Currency Require(string id) =>
        GetCurrency(id) ?? throw new ArgumentException($"There is no currency '{id}'.", nameof(id));

    /// <summary>
    /// A live view in the order of the configs, not a copy.
    /// </summary>
    public IReadOnlyList<Currency> GetAvailableCurrencies()
    {
        Initialize();
        return _currencies.Values;
    }

    public void Initialize(bool force = false)
    {
        if (_isInitialized && !force)
            return;

        // Set before the loop, so that a CurrencyCreated handler which calls GetCurrency does not
        // start the creation again. Such a handler finds only the currencies made so far.
        _isInitialized = true;
        if (_currenciesObjects.Length == 0)
        {
            Log.Error($"[{GetType().FullName}] No one currency is defined");
            return;
        }

        _currencies.Clear();
        foreach (var config in _currenciesObjects)
        {
            if (config.Type.Length == 0)
                Log.Warning($"[{GetType().FullName}] Currency type is defined as Empty " +
                    "It's not allowed. Are you forget change it?");
            else if (_currencies.ContainsKey(config.Type))
                Log.Warning($"[{GetType().FullName}] Multiply instances of '{config.Type}'. Just pass this one");
            else
                Create(config);
        }
    }

    protected override void OnCreate() => Initialize();

    private void Create(CurrencyConfig config)
    {
        var currency = Object.Add(new SceneObject(config.Type)).Add(new Currency(config));
        // Loading comes before the currency is listed and announced, so whoever receives it sees
        // the stored amount and not 0.
        currency.Load();
        _currencies.Add(currency.Id, currency);
        CurrencyCreated?.Invoke(currency.Id, currency);
    }
}

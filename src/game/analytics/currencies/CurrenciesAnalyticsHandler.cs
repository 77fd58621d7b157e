/*
 * Listens to the currencies that exist at the start and to those created later, and reports the
 * whole balance on each change. The list of registered currencies serves both the report and
 * Dispose, which unsubscribes from each.
 */
using _project.Helpers;
using Nerovan.Currency;

namespace _project.Analytics;

/// <summary>Reports the balance of all currencies at the start and after every change.</summary>
public sealed class CurrenciesAnalyticsHandler(CurrencyManager currencyManager) : IInitializable, IDisposable
{
    private readonly List<Currency> _currencies = [];

    public void Initialize()
    {
        foreach (var currency in currencyManager.GetAvailableCurrencies())
            Register(currency.Id, currency);
        // A currency created later is only registered; it first appears in the report that follows
        // the next change.
        currencyManager.CurrencyCreated += Register;
        Report();
    }

    public void Dispose()
    {
        currencyManager.CurrencyCreated -= Register;
        _currencies.ForEach(currency => currency.Changed -= OnChanged);
    }

    private void Register(string id, Currency currency)
    {
        _currencies.Add(currency);
        currency.Changed += OnChanged;
    }

    private void OnChanged(Currency currency, float amount) => Report();

    private void Report()
    {
        if (_currencies.Count > 0)
            CurrenciesAnalytics.TrackCurrentBalance(CurrencyHelper.GetBalance(_currencies));
    }
}

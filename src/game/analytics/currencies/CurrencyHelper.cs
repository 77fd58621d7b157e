/*
 * Maps each currency's id to its whole amount, for the balance report.
 */
using Nerovan.Currency;

namespace _project.Helpers;

/// <summary>The wallet in whole numbers, rounded down.</summary>
public static class CurrencyHelper
{
    public static Dictionary<string, long> GetCurrentBalance(CurrencyManager currencyManager) =>
        GetBalance(currencyManager.GetAvailableCurrencies());

    public static Dictionary<string, long> GetBalance(IEnumerable<Currency> currencies)
    {
        var balance = new Dictionary<string, long>();
        // An amount of 10.9 becomes 10. If two currencies share an id, the later one wins.
        foreach (var currency in currencies)
            balance[currency.Id] = (long)MathF.Floor(currency.Amount);
        return balance;
    }
}

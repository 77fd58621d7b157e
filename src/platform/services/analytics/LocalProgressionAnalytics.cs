/*
 * Writes progress, economy and ad reports as entries in one journal, which Initialize opens. Two
 * things are also held in memory: the user properties, which go into the opening call, and the
 * last reported level, which answers GetCurrentLevel.
 */
using Amounts = System.Collections.Generic.IReadOnlyDictionary<string, long>;

namespace Vorn.Platform;

/// <summary>Keeps progression reports in a journal. It runs no tests on players.</summary>
public sealed class LocalProgressionAnalytics : IProgressionAnalytics
{
    public const string Journal = "progression";

    private readonly AnalyticsJournal _journal = new(Journal);
    /// <summary>
    /// Filled by SetUserProperty, which writes no entry of its own. A second value for a key
    /// replaces the first.
    /// </summary>
    private readonly Dictionary<string, object?> _userCard = [];
    private int _level;

    public void SetUserProperty(string key, string value) => _userCard[key] = value;

    public void Initialize(string appId, ProgressionConfiguration configuration, IAbTestListener? abTests, Action completed)
    {
        // Hands over the properties gathered so far, so those meant for the opening entry must be
        // set before Initialize.
        _journal.Open(("tracking", configuration.TrackingAvailability), ("user", _userCard));
        completed();
    }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        _journal.Write("event", ("name", name), ("parameters", parameters));

    public void AdImpression(string network, double revenue, string placement, string unit) =>
        _journal.Write("ad_revenue", ("network", network), ("revenue", revenue), ("placement", placement), ("unit", unit));

    public void StartProgression(string name, string source, int difficulty) =>
        _journal.Write("progression_start", ("name", name), ("source", source), ("difficulty", difficulty));

    public void FinishProgression(string name, bool isSuccessful, int seconds, Amounts? spent, Amounts? earned) => _journal.Write(
        "progression_finish", ("name", name), ("successful", isSuccessful),
        ("seconds", seconds), ("spent", spent), ("earned", earned));

    /// <summary>
    /// Calls back before returning. After LevelUp(7, balance) it gives 7; in a new instance, before
    /// any LevelUp, it gives 0, as the level is not read back from the journal.
    /// </summary>
    public void GetCurrentLevel(Action<int> callback) => callback(_level);

    public void LevelUp(int level, Amounts balance)
    {
        // Taken as given, without comparing, so a lower level replaces a higher one.
        _level = level;
        _journal.Write("level_up", ("level", level), ("balance", balance));
    }

    public void CurrencyAccrual(string currency, int amount, string source, AccrualType type) =>
        _journal.Write("accrual", ("currency", currency), ("amount", amount), ("source", source), ("type", type));

    public void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, int price, string currency) =>
        _journal.Write(
            "payment", ("id", purchaseId), ("type", purchaseType), ("amount", amount), ("price", price), ("currency", currency));

    public void CurrentBalance(Amounts balance) => _journal.Write("balance", ("balance", balance));

    public void SendBufferedEvents() => _journal.Write("flush");
}

/*
 * Exercises currencies from their content configs through to the stored amounts. LoadSoft reads
 * one config, optionally overlaid with test files, and Manager puts it into a manager on a scene
 * object, from which the currency is taken. Stored values and legacy keys must be written before
 * that, because the amount is read while the currency is set up. A run scope surrounds each test,
 * and log messages are gathered in _log.
 */
using Nerovan.Currency;

namespace Vorn.Tests;

public sealed class CurrencyTests : IDisposable
{
    private const string SoftFile = "configs/currencies/soft.json";

    private static readonly ContentFiles s_shipped =
        new(Path.Combine(AppContext.BaseDirectory, "content"), typeof(Currency).Assembly);

    private readonly RunScope _run = new();
    private readonly List<string> _log = [];

    public CurrencyTests() => Log.Written += entry => _log.Add(entry.Message);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Changes_are_announced_in_order_and_stored_even_when_silent()
    {
        var soft = LoadSoft(s_shipped);
        List<(string, float)> events = [];
        soft.Earned += (_, amount) => events.Add(("earned", amount));
        soft.Spent += (_, amount) => events.Add(("spent", amount));
        soft.Updated += (_, amount) => events.Add(("updated", amount));
        soft.Changed += (_, amount) => events.Add(("changed", amount));

        // Updated carries old minus new, here 0 - 10 = -10, and Changed the new amount. Setting
        // the same 10 still announces both, with a difference of 0.
        soft.Earn(10);
        soft.Set(10);
        // Silence holds back Updated and Changed, but Spent is still raised. The stored 7.5 is
        // exactly 10 - 2.5, so this tiny step above 10 has left no trace.
        soft.Set(10.000001f, silent: true);
        soft.Spend(2.5f, silent: true);

        Assert.Equal(
            [("earned", 10), ("updated", -10), ("changed", 10), ("updated", 0), ("changed", 10), ("spent", 2.5f)],
            events);
        Assert.Equal(7.5f, StoredSettings.GetFloat("Currency_Soft"));
        Assert.Equal((true, false), (soft.IsEnough(7.5f), soft.IsEnough(7.6f)));
    }

    [Fact]
    public void A_wallet_ignores_senseless_amounts_and_never_goes_negative()
    {
        var soft = LoadSoft(s_shipped);
        soft.Set(3);

        soft.Earn(-1);
        soft.Spend(-1);
        soft.Earn(float.NaN);
        Assert.Equal(3, soft.Amount);
        // One message for each of the three refused amounts.
        Assert.Equal(3, _log.Count);

        // Spending more than the wallet holds empties it: 3 - 10 ends at 0.
        soft.Spend(10);
        Assert.Equal(0, soft.Amount);
    }

    /// <summary>
    /// NaN, infinity and negatives load as 0, while a finite 1e30 is cut to the upper limit of
    /// 9,999,999.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(-5, 0)]
    [InlineData(1e30f, 9_999_999)]
    public void Absurd_stored_amounts_are_mended_in_every_currency(float stored, float loaded)
    {
        string[] ids = [CurrenciesKeys.SOFT, CurrenciesKeys.HARD, CurrenciesKeys.PVP_SCORES];
        Array.ForEach(ids, id => StoredSettings.SetFloat("Currency_" + id, stored));

        var manager = Manager([.. new ContentLibrary(s_shipped).All<CurrencyConfig>()]);

        Assert.All(ids, id => Assert.Equal(loaded, manager.Require(id).Amount));
        // The mended amount is also written back, so the bad one does not return on the next load.
        Assert.All(ids, id => Assert.Equal(loaded, StoredSettings.GetFloat("Currency_" + id)));
    }

    /// <summary>
    /// Round takes 2.5 to the even 2, Cut drops the fraction, ToLower goes down to -3 and ToUpper
    /// up to 3. In the last row the second decorator starts again from 50.6, so the rounding of the
    /// first is lost. With "whole" alone, negative amounts stand.
    /// </summary>
    [Theory]
    [InlineData("Round", "\"whole\"", 2.5f, 2)]
    [InlineData("Cut", "\"whole\"", -2.7f, -2)]
    [InlineData("ToLower", "\"whole\"", -2.2f, -3)]
    [InlineData("ToUpper", "\"whole\"", 2.2f, 3)]
    [InlineData("Round", "\"whole\", \"wallet-limits\"", 50.6f, 50.6f)]
    public void The_last_decorator_decides_from_the_original_amount(string mode, string decorators, float amount, float expected)
    {
        var soft = LoadSoft(s_shipped
            .With("whole.json", $$"""{ "$type": "IntegerCurrencyDecorator", "roundMode": "{{mode}}" }""")
            .With(SoftFile, $$"""{ "decorators": [{{decorators}}] }"""));

        soft.Set(amount);

        Assert.Equal(expected, soft.Amount);
    }

    /// <summary>
    /// Names are tried in list order: "Never" has nothing stored, so Gold's 7 wins over Coins' 9.
    /// With storing off the default 4 is used and no Soft key is written, hence the fallback -1.
    /// </summary>
    [Theory]
    [InlineData("""{ "oldTypesToSaves": ["Never", "Gold", "Coins"] }""", 7, 7)]
    [InlineData("""{ "oldTypesToSaves": ["Gold"], "isEnablePrefsStore": false, "defaultAmount": 4 }""", 4, -1)]
    public void The_first_stored_legacy_amount_is_taken_over_unless_storing_is_off(string config, float amount, float stored)
    {
        StoredSettings.SetFloat("Currency_Coins", 9);
        StoredSettings.SetFloat("Currency_Gold", 7);

        Assert.Equal(amount, LoadSoft(s_shipped.With(SoftFile, config)).Amount);
        Assert.Equal(stored, StoredSettings.GetFloat("Currency_Soft", -1));
    }

    [Fact]
    public void Repeated_empty_and_unknown_ids_are_reported()
    {
        var soft = new ContentLibrary(s_shipped).Get<CurrencyConfig>("soft");
        // The repeated config and the one without an id are each reported and left out, so a
        // single currency remains.
        var manager = Manager(soft, soft, new CurrencyConfig());

        Assert.Single(manager.GetAvailableCurrencies());
        Assert.Null(manager.GetCurrency("Gems"));
        Assert.Collection(
            _log,
            message => Assert.Contains("Multiply instances of 'Soft'", message),
            message => Assert.Contains("defined as Empty", message),
            message => Assert.Equal("[Nerovan.Currency.CurrencyManager] Currency of type 'Gems' not found.", message));
    }

    private static CurrencyManager Manager(params CurrencyConfig[] configs) =>
        new SceneObject().Add(new CurrencyManager(configs));

    private static Currency LoadSoft(ContentFiles files) =>
        Manager(new ContentLibrary(files).Get<CurrencyConfig>("soft")).Require(CurrenciesKeys.SOFT);
}

using System.Diagnostics.CodeAnalysis;
using Nerovan.Extensions;

namespace Nerovan.Currency;

/// <summary>A named amount that is stored the moment it changes.</summary>
public sealed class Currency : SceneComponent
{
    private readonly List<CurrencyDecorator> _decorators = [];
    private CurrencyConfig _config;
    private CurrencySavesStorage _savesStorage;
    private float _currentAmount;

    public Currency(CurrencyConfig config) => Setup(config);

    /// <summary>The amount fell by this much, silently or not.</summary>
    public event Action<Currency, float>? Spent;

    /// <summary>The amount rose by this much, silently or not.</summary>
    public event Action<Currency, float>? Earned;

    /// <summary>The old amount minus the new one, for every set that is not silent.</summary>
    public event Action<Currency, float>? Updated;

    /// <summary>The new amount, for every set that is not silent.</summary>
    public event Action<Currency, float>? Changed;

    public string Id => _config.Type;

    public float Amount => _currentAmount;

    [MemberNotNull(nameof(_config), nameof(_savesStorage))]
    public void Setup(CurrencyConfig config)
    {
        _config = config;
        _savesStorage = new CurrencySavesStorage(config);
        _decorators.Clear();
    }

    /// <summary>Passes the stored amount through the decorators and stores the outcome under the current id.</summary>
    public void Load()
    {
        _decorators.Clear();
        _decorators.AddRange(_config.Decorators);
        _decorators.ForEach(decorator => decorator.Initialize(this));
        Set(LoadAmount(_config.DefaultAmount));
    }

    public bool IsEnough(float price) => Amount - price >= 0;

    public void Earn(float amount, bool silent = false)
    {
        if (amount < 0)
            Log.Warning("Trying to earn negative amount");
        else
            Set(Amount + amount, silent);
    }

    /// <summary>Does not check the balance: ask <see cref="IsEnough"/> first.</summary>
    public void Spend(float amount, bool silent = false)
    {
        if (amount < 0)
            Log.Warning("Trying to spend negative amount");
        else
            Set(Amount - amount, silent);
    }

    public void Change(float amount, bool silent = false) => Set(Amount + amount, silent);

    public void Set(float newAmount, bool silent = false)
    {
        if (!TryDecorate(newAmount, out var decorated))
        {
            Warn(FormattableString.Invariant($"Decorators block this amount = [{decorated}]"));
            return;
        }

        if (silent && decorated.IsAboutEqual(_currentAmount))
            return;

        var old = _currentAmount;
        _currentAmount = decorated;
        if (decorated < old)
            Spent?.Invoke(this, old - decorated);
        else if (decorated > old)
            Earned?.Invoke(this, decorated - old);

        if (!silent)
            Updated?.Invoke(this, old - decorated);
        SaveAmount(_currentAmount);
        if (!silent)
            Changed?.Invoke(this, decorated);
    }

    public float LoadAmount(float defaultAmount) => _savesStorage.LoadAmount(defaultAmount);

    public void SaveAmount(float amount) => _savesStorage.SaveAmount(amount);

    public override string ToString() => Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Each decorator sees the original amount, so the last one decides. NaN would wipe the wallet.</summary>
    private bool TryDecorate(float newAmount, out float decorated)
    {
        decorated = newAmount;
        foreach (var decorator in _decorators)
        {
            if (!decorator.TrySet(newAmount, out decorated))
                return false;
        }
        return float.IsFinite(decorated);
    }

    private void Warn(string message) => Log.Warning($"[{GetType().FullName}] Currency '{Id}' log warning: {message}");
}

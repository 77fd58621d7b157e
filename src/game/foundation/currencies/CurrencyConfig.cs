namespace Nerovan.Currency;

/// <summary>Describes one currency.</summary>
public sealed class CurrencyConfig : Asset
{
    [Authored] private readonly string _type = "";
    [Authored] private readonly float _defaultAmount = 0;
    [Authored] private readonly CurrencyDecorator[] _decorators = [];
    [Authored] private readonly bool _isEnablePrefsStore = true;
    [Authored] private readonly string[] _oldTypesToSaves = [];

    /// <summary>The currency's id.</summary>
    public string Type => _type;

    public float DefaultAmount => _defaultAmount;

    public IReadOnlyList<CurrencyDecorator> Decorators => _decorators;

    public bool IsEnablePrefsStore => _isEnablePrefsStore;

    /// <summary>Earlier ids, whose stored amount is taken over when this id has none.</summary>
    public IReadOnlyList<string> OldTypesToSaves => _oldTypesToSaves;
}

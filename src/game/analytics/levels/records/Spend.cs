namespace Soltrane.Gameplays.Analytics;

/// <summary>A resource that was used up in a battle.</summary>
public sealed class Spend(string id, float amount)
{
    private readonly string _id = id;
    private readonly float _amount = amount;

    public string Id => _id;

    public float Amount => _amount;

    public static Spend[] From(IReadOnlyDictionary<string, float>? spends) =>
        [.. spends?.Select(spend => new Spend(spend.Key, spend.Value)) ?? []];
}

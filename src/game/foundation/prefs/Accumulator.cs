/// <summary>A counter that lasts from run to run.</summary>
public sealed class Accumulator
{
    private readonly string _key;

    public Accumulator(string id)
    {
        _key = "accumulated_" + id;
        Value = StoredSettings.GetInt(_key);
    }

    /// <summary>Setting this does not store it.</summary>
    public int Value { get; set; }

    public void Accumulate(int value) => StoredSettings.SetInt(_key, Value += value);

    public void Reset() => StoredSettings.SetInt(_key, Value = 0);
}

using System.Text.Json;

namespace Vorn.Headless.Soak;

/// <summary>What the <see cref="Spender"/> held from a moment on.</summary>
public sealed record LedgerLine(DateTime At, Holdings Holdings)
{
    public static LedgerLine FromJson(string json) => JsonSerializer.Deserialize<LedgerLine>(json)!;

    public string ToJson() => JsonSerializer.Serialize(this);
}

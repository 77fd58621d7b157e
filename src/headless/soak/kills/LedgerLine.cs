using System.Text.Json;

namespace Vorn.Headless.Soak;

/// <summary>What the <see cref="Spender"/> held from a moment on.</summary>
/// <param name="Frame">The frame of the change. Only the last change of a frame can be saved: a frame is saved whole.</param>
public sealed record LedgerLine(DateTime At, long Frame, Holdings Holdings)
{
    public static LedgerLine FromJson(string json) => JsonSerializer.Deserialize<LedgerLine>(json)!;

    public string ToJson() => JsonSerializer.Serialize(this);
}

using System.Text.Json.Nodes;

namespace Vorn.Tests.Analytics;

static class JournalAssert
{
    /// <summary>
    /// The line has the members of that JSON object, whose strings may be in single quotes, and perhaps others.
    /// </summary>
    public static void Has(this JsonNode line, string members)
    {
        foreach (var (name, value) in Parse(members))
            Assert.True(
                line.AsObject().ContainsKey(name) && JsonNode.DeepEquals(value, line[name]), $"{name} is not {value} in {line}");
    }

    /// <summary>The line has those members and no others.</summary>
    public static void Is(this JsonNode line, string members)
    {
        line.Has(members);
        Assert.Equal(Parse(members).Select(member => member.Key).Order(), line.AsObject().Select(member => member.Key).Order());
    }

    private static JsonObject Parse(string members) => JsonNode.Parse(members.Replace('\'', '"'))!.AsObject();
}

/*
 * Fetches a JSON object over HTTP and takes the country code from it. Each failure inside AskAsync
 * ends as a logged warning and an empty string, so callers test for that instead of catching.
 */
using System.Text.Json.Nodes;

namespace Vorn.Platform;

/// <summary>Asks a web endpoint that answers with a JSON object. Without an endpoint, no request is made.</summary>
public sealed class WebCountryLookup : ICountryLookup
{
    private const int MaxAnswerBytes = 64 * 1024;

    public Task<string> GetCountryCodeAsync(string endpoint, TimeSpan timeout) =>
        endpoint.Length == 0 ? Task.FromResult("") : Task.Run(() => AskAsync(endpoint, timeout));

    private static async Task<string> AskAsync(string endpoint, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxAnswerBytes };
            // {"country_code":"DE"} gives "DE"; a missing or null member gives "". An answer above
            // the size limit, or a code that is not a string, throws into the catch below.
            return (string?)JsonNode.Parse(await client.GetStringAsync(endpoint))?["country_code"] ?? "";
        }
        catch (Exception exception)
        {
            Log.Warning($"The country could not be looked up: {exception.Message}");
            return "";
        }
    }
}

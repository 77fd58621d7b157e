namespace Vorn.Platform;

/// <summary>Finds the country of the user's network address.</summary>
public interface ICountryLookup
{
    /// <summary>A code such as "DE", or the empty string when anything goes wrong.</summary>
    Task<string> GetCountryCodeAsync(string endpoint, TimeSpan timeout);
}

namespace Nerovan.Currency;

/// <summary>The ids of the currencies that the game relies on.</summary>
public static class CurrenciesKeys
{
    public const string SOFT = "Soft";
    public const string HARD = "Hard";
    public const string PVP_SCORES = "PvpScores";
}

/*
 * Reads and writes the ladder's levels, counters and break flag directly in the stored settings,
 * with no copy held in memory here.
 */
using Nerovan.Extensions;

namespace Nerovan.Bots;

/// <summary>The stored state of the <see cref="DifficultyLadder"/>.</summary>
public static class BotsData
{
    /// <summary>
    /// The key strings in this class identify values already saved, so changing one would lose
    /// touch with the player's progress.
    /// </summary>
    public static int BotLevel
    {
        get => StoredSettings.GetInt("bot_level");
        set => StoredSettings.SetInt("bot_level", value);
    }

    public static int LegacyBotLevel
    {
        get => StoredSettings.GetInt("legacy_bot_level");
        set => StoredSettings.SetInt("legacy_bot_level", value);
    }

    public static int Wins
    {
        get => StoredSettings.GetInt("wins");
        set => StoredSettings.SetInt("wins", value);
    }

    public static int Loses
    {
        get => StoredSettings.GetInt("loses");
        set => StoredSettings.SetInt("loses", value);
    }

    /// <summary>Whether the last battle that counted was left.</summary>
    public static bool WasBreak
    {
        get => PrefsExtensions.GetBool("was_break");
        set => PrefsExtensions.SetBool("was_break", value);
    }
}

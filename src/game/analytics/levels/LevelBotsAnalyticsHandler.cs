using System.Diagnostics.CodeAnalysis;
using Nerovan.Bots;

namespace _vorn.Analytics;

/// <summary>Describes the first opponent of the current level, if it has one.</summary>
public sealed class LevelBotsAnalyticsHandler(BotsInitializator botsInitializator)
{
    public bool TryGetData([NotNullWhen(true)] out LevelBotsAnalyticsEventData? data)
    {
        data = botsInitializator.ActiveBots is [var bot, ..] ? new(bot.BotLevel, bot.Preset.Name) : null;
        return data is not null;
    }
}

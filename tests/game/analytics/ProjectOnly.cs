/*
 * Starts a test game whose only content is the project context, and lists the journals of the five
 * outside services for tests that check them together.
 */
using _vorn.Scenes;

namespace Vorn.Tests.Analytics;

/// <summary>The project context without any scene: consent and the outside services.</summary>
static class ProjectOnly
{
    public static readonly string[] AllJournals =
    [
        LocalAttribution.Journal, LocalAppEvents.Journal, LocalEventAnalytics.Journal, LocalMetrics.Journal,
        LocalProgressionAnalytics.Journal,
    ];

    /// <summary>
    /// Replaces the `Start` of the given options and keeps their other settings, such as overrides.
    /// </summary>
    public static TestGame Start(GameOptions? options = null)
    {
        var game = new TestGame((options ?? new GameOptions()) with
        {
            Start = (engine, overrides) => engine.Scenes.Start(new ProjectContext(overrides)),
        });
        game.Step(3);
        return game;
    }
}

namespace Nerovan.Bots;

/// <summary>Decides for one bot during one level. It is called, and raises its commands, on the main thread.</summary>
public interface IBotLogic
{
    event Action<BotCommand>? CommandGenerated;

    void Run();

    void SetLevelInfo(PlayerType owner, LevelInfo levelInfo);

    /// <summary>Nothing is raised afterwards, not even by a calculation that is under way.</summary>
    void Stop();
}

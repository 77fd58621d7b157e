namespace Vorn.Headless.Soak;

/// <summary>What happened to a game while the monkey played it.</summary>
public sealed class MonkeyTally
{
    /// <summary>How often each view was opened.</summary>
    public Dictionary<string, int> Screens { get; } = [];

    /// <summary>How often the other things happened: moves, restarts, ends of battles and so on.</summary>
    public Dictionary<string, int> Happenings { get; } = [];

    public double Seconds { get; internal set; }

    internal void Saw(string screen) => Screens[screen] = Screens.GetValueOrDefault(screen) + 1;

    internal void Count(string happening) => Happenings[happening] = Happenings.GetValueOrDefault(happening) + 1;
}

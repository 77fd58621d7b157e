namespace _vorn.PVP;

/// <summary>The player's stored profile. The members are its JSON keys, in order.</summary>
public sealed record PvpPlayerModel
{
    public string Nickname { get; set; } = "";

    public int GamesCount { get; set; }

    public int TryToWinCount { get; set; }

    public int WinsCount { get; set; }

    public int WinsLosesCount { get; set; }

    public int WinsInRowCount { get; set; }

    public int LosesCount { get; set; }

    public int LosesInRowCount { get; set; }

    public long LastGameTime { get; set; }

    public int HighestLeague { get; set; }
}

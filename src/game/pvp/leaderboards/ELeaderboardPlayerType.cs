namespace _vorn.PVP;

/// <summary>Whose row of a league table it is.</summary>
public enum ELeaderboardPlayerType { NONE = 0, PLAYER = 10, OTHER = 20, FRIEND = 30 }

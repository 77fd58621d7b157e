namespace _vorn.PVP;

/// <summary>Whose card of the search screen it is.</summary>
public enum EPvpSearchOpponentsPlayerType { NONE = 0, PLAYER = 10, OTHER = 20, FRIEND = 30 }

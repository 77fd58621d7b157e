namespace _vorn.Gameplays;

/// <summary>Why a battle stopped.</summary>
public enum StopType
{
    Win,
    Lose,
    Leave,
    Close,
}

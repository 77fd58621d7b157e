/// <summary>The owner of a building or a fighter. Everyone from <see cref="Second"/> on is a computer opponent.</summary>
public enum PlayerType
{
    Neutral,
    Player,
    Second,
    Third,
    Fourth,
    Fifth,
    Sixth,
    Seventh,
    Eighth,
}

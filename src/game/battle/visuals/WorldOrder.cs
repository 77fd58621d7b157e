/// <summary>The order in which the things of the world are drawn, from the bottom up.</summary>
public static class WorldOrder
{
    public const int Water = 0;
    public const int Land = 10;
    public const int WonGround = 15;
    public const int StageGround = 20;
    public const int Territories = 30;
    public const int Decorations = 40;
    public const int GroundMarks = 50;
    public const int Fighters = 60;
    public const int Buildings = 70;
    public const int Guns = 75;
    public const int Arrows = 80;
    public const int Effects = 90;
    public const int Labels = 100;
    public const int Hand = 110;
}

namespace Vorn.Tools.Maps;

/// <summary>What a building is at the start of its battle. Each value is its letter in a layout.</summary>
enum SiteRole
{
    Neutral = 'o',
    Tower = 'T',
    TutorialTarget = 'h',
    Player = 'P',
    Bot = 'B',
    AnySide = 'S',
}

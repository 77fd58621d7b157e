namespace _vorn.SkinSystem;

/// <summary>The groups of skins that the code asks for. Reward rules name further ones.</summary>
public static class SkinGroups
{
    public const string BUILDING = "building";
    public const string FIGHTER = "fighter";
    public const string COLOR = "color";
    public const string STYLE = "style";
    public const string START_BOT = "start_bot";
    public const string LEAGUE = "league";
}

/// <summary>The kinds of skins. The player wears one of each.</summary>
public enum SkinType
{
    Fighter = 0,
    Building = 1,
    Color = 2,
    Style = 3,
}

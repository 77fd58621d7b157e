/// <summary>The tint of what the surroundings lay on the ground: the buildings' shadows.</summary>
public sealed class EnviromentConfig : Asset
{
    [Authored] private readonly Color _color = Color.White;

    public Color CurrentColor => _color;
}

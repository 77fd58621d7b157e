namespace _vorn.SkinSystem;

/// <summary>A map style: its sea and what is scattered over the island.</summary>
public sealed class StyleSkin : VornSkin
{
    [Authored] private readonly string _name = "Style";
    [Authored] private readonly Color _backgroundColor = Theme.Sea;
    [Authored] private readonly Color _shallowsColor = Theme.Shallows;
    [Authored] private readonly SpotObject[] _spotObjects = [];

    public override SkinType SkinType => SkinType.Style;

    /// <summary>The title that the player reads.</summary>
    public new string Name => _name;

    /// <summary>The open sea.</summary>
    public Color BackgroundColor => _backgroundColor;

    /// <summary>The water along the shore.</summary>
    public Color ShallowsColor => _shallowsColor;

    public IReadOnlyList<SpotObject> SpotObjects => _spotObjects;
}

namespace _vorn.SkinSystem;

/// <summary>How one kind of thing is painted.</summary>
public readonly record struct Palette(Color Color)
{
    public void Paint(params IEnumerable<IColored> targets)
    {
        foreach (var target in targets)
            target.Color = Color;
    }
}

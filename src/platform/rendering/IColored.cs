namespace Vorn.Platform;

/// <summary>Something that is drawn in a colour of its own.</summary>
public interface IColored
{
    Color Color { get; set; }
}

/// <summary>Something whose colour a material can replace. The colour's alpha still counts.</summary>
public interface IPaintable : IColored
{
    Material? Material { get; set; }
}

/// <summary>Something that can fade, from 1 (opaque) to 0.</summary>
public interface IFading
{
    float Alpha { get; set; }
}

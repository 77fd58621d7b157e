/// <summary>Where a decoration belongs.</summary>
public enum SpotType
{
    /// <summary>Anywhere on land.</summary>
    Common = 1,

    /// <summary>On the open sea.</summary>
    Dynamic = 2,

    /// <summary>A wide stretch of land.</summary>
    Center = 3,

    /// <summary>In the water near the shore.</summary>
    Seaboard = 4,
}

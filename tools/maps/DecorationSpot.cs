namespace Vorn.Tools.Maps;

/// <summary>A place where the map style may put a decoration of the named type, anywhere within the radius.</summary>
sealed record DecorationSpot(string Type, Vector2 Position, float Radius);

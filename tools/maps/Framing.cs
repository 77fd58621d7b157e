using NetTopologySuite.Geometries;

namespace Vorn.Tools.Maps;

/// <summary>A camera position and half the height it shows, chosen so that a shape fills a part of the screen.</summary>
sealed record Framing(Vector2 Position, float Size)
{
    /// <summary>Pixels per unit below which garrison numbers are hard to read.</summary>
    public const float MinStageZoom = 48;

    public const float MaxStageWidth = StageWidth / MinStageZoom;

    const float MaxZoom = 85;
    const float ViewHeight = 960;
    const float StageWidth = 508;

    /// <summary>Pixels per unit.</summary>
    public float Zoom => ViewHeight / 2 / Size;

    /// <summary>Under the forces bar and above the banner.</summary>
    public static Framing ForStage(Envelope bounds) => Fit(bounds, StageWidth, CameraController_v2.StageBand);

    /// <summary>Between the menu's title and its upgrade cards.</summary>
    public static Framing ForMenu(Envelope bounds) => Fit(bounds, width: 492, CameraController_v2.IslandBand);

    static Framing Fit(Envelope bounds, float width, (float Top, float Bottom) band)
    {
        var (top, bottom) = band;
        var zoom = (float)Math.Min(MaxZoom, Math.Min(width / bounds.Width, (bottom - top) / bounds.Height));
        var pixelsBelowMiddle = (top + bottom - ViewHeight) / 2;
        return new Framing(bounds.Centre.ToVector() + new Vector2(0, pixelsBelowMiddle / zoom), ViewHeight / 2 / zoom);
    }
}

using System.Collections.Concurrent;

namespace Vorn.Platform;

/// <summary>
/// An SVG drawing, kept as paths so that it is sharp at any size. What it paints in <c>currentColor</c> takes the tint
/// it is drawn with. It is read when first drawn and shared by every run of the process.
/// </summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite?> s_sprites = new();

    private readonly Lazy<SvgDrawing> _drawing;

    private Sprite(string path, string id)
    {
        Id = id;
        _drawing = new Lazy<SvgDrawing>(() => SvgDrawing.Load(path));
    }

    /// <summary>The path below content/art/ without the extension, such as "icons/coin".</summary>
    public string Id { get; }

    /// <summary>Width divided by height.</summary>
    public float Aspect => Drawing.Size.X / Drawing.Size.Y;

    internal SvgDrawing Drawing => _drawing.Value;

    public override string ToString() => Id;

    internal static Sprite? Find(string path, string id) =>
        s_sprites.GetOrAdd(path, static (path, id) => File.Exists(path) ? new Sprite(path, id) : null, id);
}

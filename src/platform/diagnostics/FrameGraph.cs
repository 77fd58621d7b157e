namespace Vorn.Platform;

/// <summary>The times of the latest frames as bars, with the newest on the right.</summary>
internal sealed class FrameGraph : UIElement
{
    private const int Length = 112;

    // In milliseconds: a frame at 60 a second with some slack, one at 30, and the top of the graph.
    private const float Smooth = 18;
    private const float Rough = 35;
    private const float Ceiling = 50;

    private readonly Queue<float> _times = new(Length);

    public float Mean => _times.DefaultIfEmpty().Average();

    public float Worst => _times.DefaultIfEmpty().Max();

    public void Record(float milliseconds)
    {
        if (_times.Count == Length)
            _times.Dequeue();
        _times.Enqueue(milliseconds);
    }

    public void Clear() => _times.Clear();

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds, GuiSkin.Box);
        var width = Bounds.Width / Length;
        var x = Bounds.Right - _times.Count * width;
        foreach (var time in _times)
        {
            var height = Bounds.Height * MathF.Min(time / Ceiling, 1);
            var color = time <= Smooth ? GuiSkin.Good : time <= Rough ? GuiSkin.Warning : GuiSkin.Error;
            painter.Fill(new Rect(x, Bounds.Bottom - height, width, height), color);
            x += width;
        }
    }
}

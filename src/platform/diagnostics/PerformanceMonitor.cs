/*
 * Measures the time between updates and shows it with memory figures on a canvas of its own.
 * OnUpdate records each frame in the graph, whose queue also supplies the mean and worst times,
 * and Refresh rewrites the texts at intervals. Enabling and disabling the component shows and
 * hides the canvas.
 */
namespace Vorn.Platform;

/// <summary>A read-out of frame time and memory at the right edge. It starts switched off and lets the pointer through.</summary>
public sealed class PerformanceMonitor : SceneComponent
{
    private const int Order = 30000;
    private const float RefreshSeconds = 0.25f;
    private const int Megabyte = 1 << 20;

    private static readonly TextStyle s_small = new(13, FontWeight.Medium) { Align = Align.Start };

    private readonly Canvas _canvas = new(Order);
    private readonly Label _rate = new("", new TextStyle(20) { Align = Align.Start });
    private readonly Label _times = new("", s_small) { Color = GuiSkin.Text };
    private readonly Label _memory = new("", s_small) { Color = GuiSkin.Text };
    private readonly FrameGraph _graph = new() { Height = 44 };
    private Mode _mode = Mode.Memory;
    /// <summary>
    /// Null means there is no earlier frame to measure from, so the next update only takes a
    /// timestamp.
    /// </summary>
    private long? _lastFrame;
    private float _nextRefresh;

    public PerformanceMonitor() => Enabled = false;

    /// <summary>Each shows what the one before it does, and more.</summary>
    private enum Mode { FrameTime, Graph, Memory }

    public void ToggleActive() => Enabled = !Enabled;

    public void NextMode()
    {
        // The modes go round from Memory to FrameTime, Graph and Memory again. The parts are shown
        // by comparing modes, so the order of the enumeration matters. As Memory comes first, the
        // first call leaves only the rate and times.
        _mode = _mode == Mode.Memory ? Mode.FrameTime : _mode + 1;
        _graph.SetActive(_mode >= Mode.Graph);
        _memory.SetActive(_mode >= Mode.Memory);
    }

    protected override void OnCreate()
    {
        var card = new Column(6) { Color = GuiSkin.Background.WithAlpha(0.9f), Radius = 10 }
            .Sized(128).Padded(8, 8).At(Anchors.TopRight, -6, 120)
            .With(_rate.StretchX(), _times.StretchX(), _graph.StretchX(), _memory.StretchX());
        // The canvas starts inactive to match the component, which its constructor disables.
        Object.Add(_canvas.With(card).Inactive());
    }

    protected override void OnEnable()
    {
        // Old times and the old timestamp go, or the whole while spent switched off would count as
        // one very long frame.
        _graph.Clear();
        _lastFrame = null;
        _canvas.SetActive(true);
    }

    protected override void OnDisable() => _canvas.SetActive(false);

    /// <summary>
    /// The time spent paused must not be recorded as a frame either; the bars from before it stay.
    /// </summary>
    protected internal override void OnApplicationPause(bool isPaused) => _lastFrame = null;

    protected internal override void OnUpdate()
    {
        // By the host's clock, because the frame clock caps exactly the frames that are of interest here.
        var (previous, now) = (_lastFrame, App.Clock.GetTimestamp());
        _lastFrame = now;
        if (previous is null)
            return;

        _graph.Record((float)App.Clock.GetElapsedTime(previous.Value, now).TotalMilliseconds);
        // Runs only after a time was recorded, so the mean is not that of an empty queue. The
        // texts change at most about four times a second, which keeps them readable.
        if (Time.UnscaledNow >= _nextRefresh)
            Refresh();
    }

    private void Refresh()
    {
        _nextRefresh = Time.UnscaledNow + RefreshSeconds;
        // The rate comes from the mean of up to 112 frames: 20 ms gives 50 fps.
        _rate.Text = string.Create(CultureInfo.InvariantCulture, $"{1000 / _graph.Mean:0} fps");
        _times.Text = string.Create(CultureInfo.InvariantCulture, $"mean {_graph.Mean:0.0} ms\nworst {_graph.Worst:0.0} ms");
        // The memory figures are not gathered while their label is hidden.
        if (_memory.IsActive)
        {
            _memory.Text = $"heap {GC.GetTotalMemory(forceFullCollection: false) / Megabyte} MB\n"
                + $"process {Environment.WorkingSet / Megabyte} MB\n{GC.CollectionCount(0)} collections";
        }
    }
}

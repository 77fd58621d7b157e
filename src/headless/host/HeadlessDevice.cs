/*
 * Counts vibrations and lists links without performing them. HeadlessGame hands the same instance
 * to each engine it starts, so these records and the settable values carry across restarts.
 */
namespace Vorn.Headless;

/// <summary>A device that records what it is asked to do.</summary>
public sealed class HeadlessDevice(string locale) : IDevice
{
    public string Locale => locale;

    public string OperatingSystem => "Headless";

    public bool HasNetwork { get; set; } = true;

    public TimeSpan DoubleClickInterval { get; set; } = IDevice.StandardDoubleClickInterval;

    public int Vibrations { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void Vibrate() => Vibrations++;

    public void Browse(Uri page) => OpenedLinks.Add(page);
}

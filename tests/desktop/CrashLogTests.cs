/*
 * Calls CrashLog.Write with a fixed time, so that the name of the report is known beforehand and a
 * test can put something there first. One test then looks for the report under the next name, and
 * the other fills a small disk and looks for the report's text in the returned message.
 */
using Vorn.Desktop;
using Vorn.Headless.Soak;

namespace Vorn.Tests;

public sealed class CrashLogTests : IDisposable
{
    /// <summary>
    /// Yields the name crash-20260504-030201.log, from year to second.
    /// </summary>
    private static readonly DateTime s_time = new(2026, 5, 4, 3, 2, 1, DateTimeKind.Local);

    private readonly TempFolder _folder = new();
    private readonly InvalidOperationException _crash = new("The frame went wrong.");

    private string Outside => _folder.Outside;

    private string? OutsideText => _folder.OutsideText;

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("a report")]
    [InlineData("a link to a file")]
    [InlineData("a link to nothing")]
    public void A_report_never_goes_where_something_is_already(string planted)
    {
        var taken = Path.Combine(_folder.Path, "crash-20260504-030201.log");
        if (planted == "a report")
            File.WriteAllText(taken, "the crash before");
        else
            File.CreateSymbolicLink(taken, Outside);
        // For a link to nothing, Outside stays missing, so a report written through the link would
        // create it and OutsideText would no longer be null.
        if (planted == "a link to a file")
            File.WriteAllText(Outside, "the player's file");

        var message = CrashLog.Write(_folder.Path, _crash, s_time);

        var report = Path.Combine(_folder.Path, "crash-20260504-030201-2.log");
        Assert.Equal($"Vorn has crashed. The details are in '{report}'.", message);
        Assert.Contains(_crash.Message, File.ReadAllText(report));
        if (planted == "a report")
            Assert.Equal("the crash before", File.ReadAllText(taken));
        else
            Assert.Equal(Outside, new FileInfo(taken).LinkTarget);
        Assert.Equal(planted == "a link to a file" ? "the player's file" : null, OutsideText);
    }

    [SmallDiskFact]
    public void A_report_that_does_not_fit_on_the_disk_is_left_out_and_the_message_carries_it()
    {
        using var mountPoint = new TempFolder();
        using var disk = new SmallDisk(mountPoint.Path);
        disk.TakeAllBut();

        var message = CrashLog.Write(disk.Path, _crash, s_time);

        Assert.StartsWith("Vorn has crashed, and its report cannot be written: No space left on device", message);
        Assert.Contains(CrashLog.Surroundings, message);
        Assert.Contains(_crash.ToString(), message);
        // The file that filled the disk is alone there, so a report that fails must not leave an
        // empty or partial file behind.
        Assert.Equal(["fill"], Directory.GetFiles(disk.Path).Select(Path.GetFileName));
    }
}

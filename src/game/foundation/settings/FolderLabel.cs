namespace _vorn.UI;

/// <summary>A folder's whole path, in a popup that tells the player where their data is kept.</summary>
static class FolderLabel
{
    public const string Name = "data-folder";

    /// <summary>
    /// A long path breaks after any separator, and a name too long for a line anywhere in it; it is set smaller beyond four
    /// lines.
    /// </summary>
    public static Label Build(string path)
    {
        var breakable = path.Replace($"{Path.DirectorySeparatorChar}", $"{Path.DirectorySeparatorChar}\u200B", StringComparison.Ordinal);
        var label = Ui.Text(breakable, Theme.CaptionSize, Theme.Ink, FontWeight.Medium).Plain().Named(Name).StretchX();
        label.Style = label.Style with { BreaksWords = true };
        label.Wraps = true;
        label.MaxTextHeight = Theme.CaptionSize * 1.3f * 4;
        return label;
    }
}

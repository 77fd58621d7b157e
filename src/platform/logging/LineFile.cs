namespace Vorn.Platform;

/// <summary>A file that the game appends lines to and keeps open, as a journal or the log.</summary>
public static class LineFile
{
    /// <summary>
    /// Cuts off what a write that failed halfway left, such as on a full disk or at a kill, so that the next line is not
    /// glued to it, and puts the file's position after its last whole line.
    /// </summary>
    /// <returns>How long the file is now.</returns>
    public static long EndOnWholeLine(FileStream file)
    {
        Span<byte> chunk = stackalloc byte[4096];
        var length = file.Length;
        var end = length;
        while (end > 0)
        {
            var start = Math.Max(0, end - chunk.Length);
            var read = chunk[..(int)(end - start)];

            // Shorter than it was a moment ago: someone else cuts it, and what is left is appended to as it is.
            if (RandomAccess.Read(file.SafeFileHandle, read, start) < read.Length)
                return file.Seek(0, SeekOrigin.End);
            if (read.LastIndexOf((byte)'\n') is var newline and >= 0)
            {
                end = start + newline + 1;
                break;
            }

            end = start;
        }

        if (end < length)
            file.SetLength(end);
        return file.Seek(end, SeekOrigin.Begin);
    }
}

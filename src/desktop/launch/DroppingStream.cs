/*
 * Shields a writer from disk errors in the stream that it writes to. Write and Flush forward to
 * the file until one meets a disk error; Refuse then sets _isRefused and calls the callback, and
 * later writes and flushes return without effect. Exceptions that AtomicFile does not count as
 * disk errors still reach the writer. Dispose closes the file even after a refusal.
 */
namespace Vorn.Desktop;

/// <summary>Passes bytes on to a file until the disk refuses them, and from then on drops them.</summary>
internal sealed class DroppingStream(Stream file, Action<Exception> refused) : Stream
{
    /// <summary>
    /// Once set it stays set, so the stream does not resume with a gap in its output if the disk
    /// recovers.
    /// </summary>
    private bool _isRefused;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (_isRefused)
            return;

        try
        {
            file.Write(buffer);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Refuse(exception);
        }
    }

    public override void Flush()
    {
        if (_isRefused)
            return;

        try
        {
            file.Flush();
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Refuse(exception);
        }
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Closing writes what the file still holds, and the disk may refuse that too.
            try
            {
                file.Dispose();
            }
            catch (Exception exception) when (AtomicFile.IsDiskError(exception))
            {
                // After an earlier refusal a failure to close is swallowed, so the callback does
                // not hear of a second one.
                if (!_isRefused)
                    Refuse(exception);
            }
        }
        base.Dispose(disposing);
    }

    private void Refuse(Exception exception)
    {
        // Set before the callback runs, so that a callback which writes to this stream is dropped
        // instead of failing again.
        _isRefused = true;
        refused(exception);
    }
}

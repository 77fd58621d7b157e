namespace Vorn.Platform;

/// <summary>
/// A file in the data folder whose contents the game holds and writes whole. It is written again whenever the data folder
/// is made again, since that holds none of it, until it is disposed. Main thread only.
/// </summary>
public sealed class HeldFile : IDisposable
{
    private readonly string _path;
    private readonly Func<byte[]> _contents;
    private readonly bool _isKept, _durable;
    private readonly Action<Exception> _logFailure;
    private readonly DataFolder _folder;

    private HeldFile(string path, Func<byte[]> contents, bool isKept, bool durable, Action<Exception> logFailure)
    {
        (_path, _contents, _isKept, _durable, _logFailure) = (path, contents, isKept, durable, logFailure);
        _folder = App.Data;
        _folder.Remade += Write;
    }

    /// <summary>
    /// A file of the player's data, which keeps the version it replaces (<see cref="KeptFile"/>). A failed write is saved
    /// again every second until it works, and the player is told as for the settings (<see cref="FailedSaves"/>); only
    /// the first failure of such a spell is logged.
    /// </summary>
    /// <param name="contents">What to write, asked at every write.</param>
    /// <param name="logFailure">Logs a write that failed.</param>
    public static HeldFile Kept(string path, Func<byte[]> contents, bool durable, Action<Exception> logFailure) =>
        new(path, contents, isKept: true, durable, logFailure);

    /// <summary>
    /// A copy of something of the game's own, which is made again wherever it is missing: a failed write costs the player
    /// nothing, so it is logged and no more.
    /// </summary>
    /// <param name="contents">What to write, asked at every write; a disk error in it counts as a failed write.</param>
    /// <param name="logFailure">Logs a write that failed.</param>
    public static HeldFile Copy(string path, Func<byte[]> contents, Action<Exception> logFailure) =>
        new(path, contents, isKept: false, durable: false, logFailure);

    /// <summary>Writes the file now, replacing it whole.</summary>
    public void Write()
    {
        try
        {
            var contents = _contents();
            if (_isKept)
                KeptFile.Write(_path, contents, _durable);
            else
                AtomicFile.Write(_path, contents, _durable);
            FailedSaves.Saved(_path);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            if (!_isKept)
            {
                _logFailure(exception);
                return;
            }

            // Retries come every second, so only the first failure of a spell is logged.
            if (!FailedSaves.IsFailing(_path))
                _logFailure(exception);
            FailedSaves.Report(_path, exception, Write);
        }
    }

    /// <summary>Writes the file no more when the data folder is made again. A failed write is still saved again.</summary>
    public void Dispose() => _folder.Remade -= Write;
}

using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private const int NoCode = -1;

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isReceived;
    private volatile int _endingCode = NoCode;

    public QuitSignals() => _registrations = [Watch(PosixSignal.SIGINT), Watch(PosixSignal.SIGTERM), Watch(PosixSignal.SIGHUP)];

    public bool IsReceived => _isReceived;

    /// <summary>From now on a signal ends the process at once with that code, as nothing is left to save.</summary>
    public void EndWith(ExitCode code) => _endingCode = (int)code;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Watch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        if (_endingCode is var code and not NoCode)
            Environment.Exit(code);

        // A second Ctrl+C goes through, as the way out of a game that hangs.
        context.Cancel = !(_isReceived && signal == PosixSignal.SIGINT);
        _isReceived = true;
    });
}

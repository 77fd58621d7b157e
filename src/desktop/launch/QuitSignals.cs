using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
/// <param name="exit">
/// Ends the process with a code. Made with it alone, it watches no signal but those given to <see cref="Receive"/>.
/// </param>
internal sealed class QuitSignals(Action<int> exit) : IDisposable
{
    private const int NoCode = -1;

    private readonly PosixSignalRegistration[] _registrations = [];
    private volatile bool _isReceived;
    private volatile int _endingCode = NoCode;

    public QuitSignals()
        : this(Environment.Exit) =>
        _registrations = [Watch(PosixSignal.SIGINT), Watch(PosixSignal.SIGTERM), Watch(PosixSignal.SIGHUP)];

    public bool IsReceived => _isReceived;

    /// <summary>From now on a signal ends the process at once with that code, as nothing is left to save.</summary>
    public void EndWith(ExitCode code) => _endingCode = (int)code;

    /// <summary>What a signal does; returns whether the system is kept from ending the process itself.</summary>
    public bool Receive(PosixSignal signal)
    {
        if (_endingCode is var code and not NoCode)
            exit(code);

        // A second Ctrl+C goes through, as the way out of a game that hangs.
        var isHeld = !(_isReceived && signal == PosixSignal.SIGINT);
        _isReceived = true;
        return isHeld;
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Watch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = Receive(signal));
}

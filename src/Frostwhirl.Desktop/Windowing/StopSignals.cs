using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>
/// For as long as it lives, SIGTERM, Ctrl-C and closing the terminal only ask the process to stop, so that it can do so
/// in order.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private int _received;

    public StopSignals() =>
        _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    /// <summary>Heard once, on whichever thread asked, which need not be the one that runs the game.</summary>
    public event Action? Requested;

    public bool Received => Volatile.Read(ref _received) != 0;

    /// <summary>Asks the same of the process as a signal does.</summary>
    public void Request()
    {
        if (Interlocked.Exchange(ref _received, 1) == 0)
            Requested?.Invoke();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Request();
    }
}

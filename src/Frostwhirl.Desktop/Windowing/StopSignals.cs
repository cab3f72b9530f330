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
    private volatile bool _received;

    public StopSignals() =>
        _registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => _received;

    /// <summary>Asks the same of the process as a signal does.</summary>
    internal void Request() => _received = true;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext signal) => signal.Cancel = _received = true;
}

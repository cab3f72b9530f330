using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>For as long as it lives, SIGTERM and Ctrl-C only ask the process to stop, so that it can do so in order.</summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _interrupt;
    private volatile bool _received;

    public StopSignals()
    {
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
    }

    public bool Received => _received;

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    private void Receive(PosixSignalContext signal) => signal.Cancel = _received = true;
}

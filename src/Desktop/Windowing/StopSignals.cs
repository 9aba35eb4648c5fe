using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Turns Ctrl+C, and the system's request to end, into an orderly quit that saves. A second one ends the process at once.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private volatile bool _isRaised;

    public StopSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void OnSignal(PosixSignalContext signal) => (signal.Cancel, _isRaised) = (!_isRaised, true);
}

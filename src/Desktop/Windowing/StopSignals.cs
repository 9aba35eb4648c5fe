using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Turns every way the system asks the process to end into an orderly quit that saves: Ctrl+C, terminate, hangup (a
/// closed terminal or a logout), quit, and the user signals and the alarm, which would otherwise end it unsaved. A second
/// one lets that save finish, and ends the process only if it takes far longer than a save does.
/// </summary>
/// <remarks>
/// A signal that the process was started with ignored, as nohup starts it with hangup ignored, stays ignored, as its
/// starter asked: the runtime leaves such a signal alone, so its registration here never hears of it.
/// </remarks>
internal sealed class StopSignals : IDisposable
{
    /// <summary>
    /// A logout sends hangup hard on the heels of terminate; the save that the first began is worth the wait. The wait
    /// covers the whole way out, the window and the writer's last flush too, which on a busy machine took more than
    /// five seconds: a hangup then ended the process halfway, as if it had never been asked in good order.
    /// </summary>
    private static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(30);

    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly ManualResetEventSlim _ended = new();
    private volatile bool _isRaised;

    public StopSignals()
    {
        foreach (var signal in Signals())
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool IsRaised => _isRaised;

    /// <summary>
    /// Once the last save is on disk: a signal that comes after it ends the process as it would have. A process already
    /// asked to end keeps hearing them, so that a hangup on the heels of a terminate, landing after a quick way out,
    /// cannot turn an orderly end into a death by signal.
    /// </summary>
    public void Dispose()
    {
        _ended.Set();
        if (_isRaised)
            return;
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    /// <summary>Cancelled, a signal leaves the process to end in its own time; the second one ends it if the save stalls.</summary>
    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !_isRaised || _ended.Wait(SaveGrace);
        _isRaised = true;
    }

    private static IEnumerable<PosixSignal> Signals()
    {
        yield return PosixSignal.SIGINT;
        yield return PosixSignal.SIGTERM;
        yield return PosixSignal.SIGHUP;
        yield return PosixSignal.SIGQUIT;
        if (OperatingSystem.IsWindows())
            yield break;

        // The runtime names only the signals it has a use for; these are taken by their numbers, which differ by system.
        var bsd = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();
        const int alarm = 14;
        var (user1, user2) = bsd ? (30, 31) : (10, 12);
        yield return (PosixSignal)user1;
        yield return (PosixSignal)user2;
        yield return (PosixSignal)alarm;
    }
}

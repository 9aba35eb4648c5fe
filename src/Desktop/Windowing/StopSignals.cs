using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Turns every way the system asks the process to end into an orderly quit that saves: Ctrl+C, terminate, hangup (a
/// closed terminal or a logout), quit, power failure, the CPU and virtual-timer limits, the profiling timer, the user
/// signals, the alarm and the input-ready signal, which would otherwise end it unsaved. A second one lets that save
/// finish, and ends the process only if it takes far longer than a save does.
/// </summary>
/// <remarks>
/// A signal that the process was started with ignored, as nohup starts it with hangup ignored, stays ignored, as its
/// starter asked: the runtime leaves such a signal alone, so its registration here never hears of it. Kill and stop
/// cannot be heard by any process. The signals of a fault (abort, a bad address, an illegal instruction, a bad
/// system call, the trap) are the runtime's own, and the real-time ones carry its thread suspension, so none of them
/// is taken here.
/// </remarks>
internal sealed class StopSignals : IDisposable
{
    /// <summary>
    /// A logout sends hangup hard on the heels of terminate; the save that the first began is worth the wait. The wait
    /// covers the whole way out, the window and the writer's last flush too, which on a busy machine took more than
    /// five seconds: a hangup then ended the process halfway, as if it had never been asked in good order.
    /// </summary>
    private static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(30);

    /// <summary>A message window closes within a frame or two of being asked; one that does not is stuck.</summary>
    private static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Past a file-size limit the system ends the process in the middle of a write, unsaved and without a word. Heard,
    /// the signal ends nothing, and the write fails as a full disk's does, told as any failed save. It is held for the
    /// whole run: the log writes after the last save.
    /// </summary>
    private static readonly PosixSignalRegistration? FileTooLarge = OperatingSystem.IsWindows()
        ? null
        : PosixSignalRegistration.Create((PosixSignal)25, signal => signal.Cancel = true);

    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly ManualResetEventSlim _ended = new();
    private readonly ManualResetEventSlim _closed = new();
    private int _heard;
    private volatile bool _telling;

    public StopSignals()
    {
        _ = FileTooLarge;
        foreach (var signal in Signals())
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool IsRaised => Volatile.Read(ref _heard) > 0;

    /// <summary>
    /// Asked to end once more while the player is told why the game could not end well: a single request, or the one
    /// that began the failed save, leaves the message to be read, but a second is the system insisting, as a logout's
    /// hangup after its terminate is.
    /// </summary>
    public bool IsInsisting => _telling && Volatile.Read(ref _heard) >= 2;

    /// <summary>The last save has failed and the player is about to be told; the signals keep being heard meanwhile.</summary>
    public void Telling()
    {
        _telling = true;
        _ended.Set();
    }

    /// <summary>
    /// Once the last save is on disk, or the player has been told why it is not: a signal that comes after it ends the
    /// process as it would have. A process already asked to end keeps hearing them, so that a hangup on the heels of a
    /// terminate, landing after a quick way out, cannot turn an orderly end into a death by signal.
    /// </summary>
    public void Dispose()
    {
        _ended.Set();
        _closed.Set();
        if (IsRaised)
            return;
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    /// <summary>
    /// Cancelled, a signal leaves the process to end in its own time; the second one ends it if the save stalls, or
    /// if the message that it asks to close does not.
    /// </summary>
    private void OnSignal(PosixSignalContext signal)
    {
        var heard = Interlocked.Increment(ref _heard);
        signal.Cancel = heard == 1 || (_ended.Wait(SaveGrace) && _closed.Wait(CloseGrace));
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
        // Those that both kinds number alike: the CPU limit, the virtual and the profiling timers, and the alarm.
        foreach (var number in (int[])[24, 26, 27, 14])
            yield return (PosixSignal)number;
        if (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        {
            // The user signals; there power failure has no signal, and input-ready is left alone by default.
            yield return (PosixSignal)30;
            yield return (PosixSignal)31;
            yield break;
        }
        // The user signals, input-ready, power failure and the coprocessor's stack fault.
        foreach (var number in (int[])[10, 12, 29, 30, 16])
            yield return (PosixSignal)number;
    }
}

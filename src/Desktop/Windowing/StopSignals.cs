using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Turns every way the system asks the process to end into an orderly quit that saves: Ctrl+C, terminate, hangup (a
/// closed terminal or a logout), quit, power failure, the CPU and virtual-timer limits, the profiling timer, the user
/// signals, the alarm, the input-ready signal, the bad system call, the trap and the real-time signals, which would
/// otherwise end it unsaved. A second one lets that save finish, and ends the process only if it takes far longer
/// than a save does.
/// </summary>
/// <remarks>
/// A signal that the process was started with ignored, as nohup starts it with hangup ignored, stays ignored, as its
/// starter asked: the runtime leaves such a signal alone, so its registration here never hears of it. The bad system
/// call, the trap and the real-time signals after the first end a process unsaved by default, so they are heard too.
/// What cannot be heard: kill and stop, by any process; the first real-time signal, which the runtime sends its own
/// threads to stop them for the collector, and takes no harm from when another sends it; abort, a bad address, an
/// illegal instruction and an arithmetic fault, whose handlers the runtime keeps to turn a fault into an exception
/// (one sent from outside is passed over). The trap's handler is the runtime's too, but only a debugger traps, and
/// the runtime's dies of a trap sent from outside: so, with no debugger attached, the trap is the game's.
/// </remarks>
internal sealed class StopSignals : IDisposable
{
    /// <summary>The trap's number, the same on every system that has it.</summary>
    private const int Trap = 5;

    private const nint DefaultHandler = 0;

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
        if (!OperatingSystem.IsWindows() && !Debugger.IsAttached && TrapFromDefault())
            _registrations.Add(PosixSignalRegistration.Create((PosixSignal)Trap, OnSignal));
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
            // The user signals and the bad system call; there power failure has no signal, and input-ready is left
            // alone by default.
            foreach (var number in (int[])[30, 31, 12])
                yield return (PosixSignal)number;
            yield break;
        }
        // The user signals, input-ready, power failure, the coprocessor's stack fault and the bad system call.
        foreach (var number in (int[])[10, 12, 29, 30, 16, 31])
            yield return (PosixSignal)number;
        if (!OperatingSystem.IsLinux())
            yield break;
        // The C library keeps those below its first real-time signal for itself, and the first is the runtime's.
        var (first, last) = RealTime();
        for (var number = first + 1; number <= last; number++)
            yield return (PosixSignal)number;
    }

    /// <summary>Heard from its default, the trap's registration calls no handler before the game's.</summary>
    private static bool TrapFromDefault()
    {
        try
        {
            return SetHandler(Trap, DefaultHandler) != -1;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The first and last real-time signals of the C library; none where it does not say.</summary>
    private static (int First, int Last) RealTime()
    {
        try
        {
            return (FirstRealTime(), LastRealTime());
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, -1);
        }
    }

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetHandler(int signal, nint handler);

    [DllImport("libc", EntryPoint = "__libc_current_sigrtmin")]
    private static extern int FirstRealTime();

    [DllImport("libc", EntryPoint = "__libc_current_sigrtmax")]
    private static extern int LastRealTime();
}

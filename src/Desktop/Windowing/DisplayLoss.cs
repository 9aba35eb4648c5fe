using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// When the connection to an X display breaks (the server died, or the session ended), the X library ends the process
/// from inside whichever call found out, after calling one handler. That handler is the game's last chance to save.
/// </summary>
internal sealed unsafe class DisplayLoss : IDisposable
{
    private const string X11 = "libX11.so.6";

    /// <summary>How long the second drawing thread, if it finds out first, waits for the game's thread to save.</summary>
    private static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(10);

    private static readonly ManualResetEventSlim Saved = new();
    private static Action? _save;
    private static int _gameThread;

    /// <param name="save">Run on the game's thread between frames, as the process ends.</param>
    public DisplayLoss(Action save)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _))
            return;
        (_save, _gameThread) = (save, Environment.CurrentManagedThreadId);
        XSetIOErrorHandler(&OnLost);
    }

    /// <summary>After the game's own last save there is nothing left to do.</summary>
    public void Dispose() => _save = null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        // The game's state belongs to its own thread, which finds the broken connection at its next call.
        if (Environment.CurrentManagedThreadId != _gameThread)
        {
            Saved.Wait(SaveGrace);
            return 0;
        }

        if (Interlocked.Exchange(ref _save, null) is { } save)
            try
            {
                save();
            }
            catch (Exception failure)
            {
                // Nothing may escape into the X library; the process ends when this returns either way.
                Console.Error.WriteLine($"The last save failed: {failure}");
            }
        Saved.Set();
        return 0;
    }

    [DllImport(X11)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}

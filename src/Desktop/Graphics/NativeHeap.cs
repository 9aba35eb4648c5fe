using System.Runtime.InteropServices;

namespace Desktop.Graphics;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees tens of megabytes a frame. Left alone, the C library hands them back to the
    /// system each time, and faulting them in again can take as long as the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 * Megabyte);
        setOption(TopPad, 64 * Megabyte);
    }

    /// <summary>Hands the free pages that <see cref="KeepFreedMemory"/> keeps back to the system, at a quiet moment.</summary>
    public static void Trim()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
        )
            ((delegate* unmanaged<nuint, int>)address)(0);
    }
}

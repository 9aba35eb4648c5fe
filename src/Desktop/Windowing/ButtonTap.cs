using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine.Controls;

namespace Desktop.Windowing;

/// <summary>
/// Hears each mouse button event as it arrives from the X server. The library keeps only a button's latest state, and
/// so loses a click that begins and ends within one frame.
/// </summary>
internal static unsafe class ButtonTap
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    /// <summary>The top bit of an event's type only says that another program sent it.</summary>
    private const int TypeBits = 0x7f;

    private static readonly ConcurrentQueue<(Key Key, bool Down)> Heard = [];
    private static delegate* unmanaged<nint, nint, byte*, int> _decode;

    /// <summary>Call once the window is open. False where it is not an X window.</summary>
    public static bool TryInstall()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // One decoder serves both kinds of event.
        _decode = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);
        return true;
    }

    public static void PassOn(InputFeed feed)
    {
        while (Heard.TryDequeue(out var button))
            if (button.Down)
                feed.Press(button.Key);
            else
                feed.Release(button.Key);
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint display, nint decoded, byte* wire)
    {
        var (type, button) = (wire[0] & TypeBits, wire[1]);
        if (button is LeftButton or RightButton)
            Heard.Enqueue((button == LeftButton ? Key.MouseLeft : Key.MouseRight, type == ButtonPress));
        return _decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display,
        int type,
        delegate* unmanaged<nint, nint, byte*, int> decoder
    );
}

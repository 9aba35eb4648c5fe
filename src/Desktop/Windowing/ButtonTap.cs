using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine.Controls;

namespace Desktop.Windowing;

/// <summary>
/// Hears each mouse button event as it arrives from the X server, or as Windows hands it to the window. The library
/// keeps only a button's latest state, and so loses a click that begins and ends within one frame.
/// </summary>
internal static unsafe partial class ButtonTap
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    /// <summary>Where a button event on the wire keeps the pointer's place in the window.</summary>
    private const int EventX = 24;
    private const int EventY = 26;

    /// <summary>The top bit of an event's type only says that another program sent it.</summary>
    private const int TypeBits = 0x7f;

    /// <summary>The event's place in the window, in points from the top left.</summary>
    private static readonly ConcurrentQueue<(Key Key, bool Down, Vector2 At)> Heard = [];
    private static delegate* unmanaged<nint, nint, byte*, int> _decode;

    /// <summary>Call once the window is open. False where it is neither an X window nor a Windows one.</summary>
    public static bool TryInstall()
    {
        if (OperatingSystem.IsWindows())
            return TryInstallOnWindows();
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // One decoder serves both kinds of event.
        _decode = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);
        return true;
    }

    /// <param name="toPixels">Turns a place in the window's points into the feed's pixels; null while the pointer is
    /// captured, when the feed keeps no place.</param>
    public static void PassOn(InputFeed feed, Func<Vector2, Vector2>? toPixels)
    {
        var latest = feed.Pointer;
        while (Heard.TryDequeue(out var button))
        {
            if (toPixels is not null)
                feed.Pointer = toPixels(button.At);
            if (button.Down)
                feed.Press(button.Key);
            else
                feed.Release(button.Key);
        }
        feed.Pointer = latest;
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint display, nint decoded, byte* wire)
    {
        var (type, button) = (wire[0] & TypeBits, wire[1]);
        var at = new Vector2(*(short*)(wire + EventX), *(short*)(wire + EventY));
        if (button is LeftButton or RightButton)
            Heard.Enqueue((button == LeftButton ? Key.MouseLeft : Key.MouseRight, type == ButtonPress, at));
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

/*
 * Puts its own handler in front of the window's on Windows, so that mouse button messages are
 * queued in Heard as they arrive. TryInstallOnWindows swaps the handlers once the window exists;
 * OnMessage then queues button events and forwards every message, and PassOn later drains the
 * queue into the input feed.
 */
using System.Runtime.InteropServices;
using Engine.Controls;
using Raylib_cs;

namespace Desktop.Windowing;

internal static unsafe partial class ButtonTap
{
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;
    private const uint RightButtonDown = 0x0204;
    private const uint RightButtonUp = 0x0205;

    /// <summary>The library's own handler, which still gets every message after this one has looked at it.</summary>
    private static nint _libraryProcedure;

    private static bool TryInstallOnWindows()
    {
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
            return false;

        delegate* unmanaged<nint, uint, nuint, nint, nint> procedure = &OnMessage;
        // The call returns the handler it replaces, which OnMessage needs for forwarding; zero
        // counts as failure.
        _libraryProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)procedure);
        return _libraryProcedure != 0;
    }

    /// <summary>
    /// A static method with this attribute can be handed over as a bare function pointer, with no
    /// delegate to keep alive.
    /// </summary>
    [UnmanagedCallersOnly]
    private static nint OnMessage(nint window, uint message, nuint wParam, nint lParam)
    {
        // An lParam of 0x0014FFFE gives (-2, 20): the casts to short keep places left of or above
        // the window negative.
        if (message is LeftButtonDown or LeftButtonUp or RightButtonDown or RightButtonUp)
        {
            // The place in the window's pixels, as two signed halves of the low word.
            var at = new Vector2((short)(lParam & 0xffff), (short)((lParam >> 16) & 0xffff));
            var key = message is LeftButtonDown or LeftButtonUp ? Key.MouseLeft : Key.MouseRight;
            Heard.Enqueue((key, message is LeftButtonDown or RightButtonDown, at));
        }
        // Button messages are forwarded too, so the library's own button state stays current.
        return CallWindowProcW(_libraryProcedure, window, message, wParam, lParam);
    }

    [DllImport("user32.dll")]
    private static extern nint SetWindowLongPtrW(nint window, int index, nint value);

    [DllImport("user32.dll")]
    private static extern nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}

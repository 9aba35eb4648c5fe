using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// Catches the X errors of the requests made on one display while it is set, which Xlib's own handler would answer by
/// ending the process. The server reports an error only when it has read the request, so <see cref="Caught"/> waits
/// for it to catch up first.
/// </summary>
/// <remarks>
/// The handler is the whole process's, so one trap is set at a time. An error of a request made before the trap, or on
/// another display, goes on to the handler that was there before. One that another thread causes on the same display
/// while the trap is set is caught with the rest; the window's thread makes no request that the server refuses.
/// </remarks>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private static readonly Lock Setting = new();
    private static nint _display;
    private static nuint _firstRequest;
    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> _previous;
    private static volatile bool _caught;

    public XErrorTrap(nint display)
    {
        Setting.Enter();
        (_display, _caught) = (display, false);
        _firstRequest = XNextRequest(display);
        _previous = XSetErrorHandler(&Catch);
    }

    /// <summary>Whether the server has refused anything asked since the trap was set.</summary>
    public bool Caught
    {
        get
        {
            XSync(_display, 0);
            return _caught;
        }
    }

    public void Dispose()
    {
        XSync(_display, 0);
        XSetErrorHandler(_previous);
        _display = 0;
        _previous = null;
        Setting.Exit();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Catch(nint display, ErrorEvent* error)
    {
        if (display != _display || error->Serial < _firstRequest)
            return _previous is null ? 0 : _previous(display, error);
        _caught = true;
        return 0;
    }

    /// <summary>The head of Xlib's XErrorEvent, as far as the handler reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
    }

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler
    );

    [DllImport("libX11.so.6")]
    private static extern nuint XNextRequest(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);
}

using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// A second OpenGL context that shares buffers, textures, programs and fences with the window's, for another thread to
/// draw with. A software driver runs each context's vertex work on the thread that has it current, so two contexts
/// shade and set up triangles at once. It draws into framebuffers of its own; the tiny buffer it is made current on is
/// never drawn to.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private const int DrawableType = 0x8010;
    private const int RenderType = 0x8011;
    private const int PbufferBit = 0x4;
    private const int RgbaBit = 0x1;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 0x1;
    private const int PbufferSide = 16;

    private readonly nint _display;
    private readonly nint _context;
    private readonly nint _pbuffer;

    private SharedContext(nint display, nint context, nint pbuffer) =>
        (_display, _context, _pbuffer) = (display, context, pbuffer);

    /// <summary>The display and the context current on the calling thread, which a new one may share with.</summary>
    public static (nint Display, nint Context)? Current =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display
            ? (display, glXGetCurrentContext())
            : null;

    /// <summary>
    /// Null where the driver or the X server cannot. Any thread may ask, with the window's context current or not. A
    /// refusal comes as an X error, which is caught here, since X would otherwise end the game for it.
    /// </summary>
    /// <param name="window">The window's context, from <see cref="Current"/>.</param>
    public static SharedContext? TryCreate(nint display, nint window)
    {
        using var trap = new XErrorTrap(display);
        var (context, pbuffer) = Create(display, window);
        if (!trap.Caught && context != 0 && pbuffer != 0)
            return new(display, context, pbuffer);
        if (pbuffer != 0)
            glXDestroyPbuffer(display, pbuffer);
        if (context != 0)
            glXDestroyContext(display, context);
        return null;
    }

    /// <summary>Makes it current on the calling thread, which must not be the window's.</summary>
    public bool MakeCurrent()
    {
        using var trap = new XErrorTrap(_display);
        return glXMakeContextCurrent(_display, _pbuffer, _pbuffer, _context) != 0 && !trap.Caught;
    }

    /// <summary>Leaves the calling thread with no context, so that this one can be destroyed.</summary>
    public void Release() => glXMakeContextCurrent(_display, 0, 0, 0);

    public void Dispose()
    {
        using var trap = new XErrorTrap(_display);
        glXDestroyContext(_display, _context);
        glXDestroyPbuffer(_display, _pbuffer);
    }

    /// <returns>What was made, each 0 where it was not; either may yet be refused by an error to come.</returns>
    private static (nint Context, nint Pbuffer) Create(nint display, nint window)
    {
        var screen = 0;
        var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, screen)) ?? "";
        delegate* unmanaged<nint, nint, nint, int, int*, nint> create;
        fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
            create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB(name);
        if (window == 0 || !extensions.Contains("GLX_ARB_create_context_profile") || create is null)
            return (0, 0);

        var configAsked = stackalloc int[] { DrawableType, PbufferBit, RenderType, RgbaBit, 0 };
        var count = 0;
        var configs = glXChooseFBConfig(display, screen, configAsked, &count);
        if (configs is null)
            return (0, 0);
        var config = count > 0 ? configs[0] : 0;
        XFree(configs);
        if (config == 0)
            return (0, 0);

        var contextAsked = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        var context = create(display, config, window, 1, contextAsked);
        if (context == 0)
            return (0, 0);
        var pbufferAsked = stackalloc int[] { PbufferWidth, PbufferSide, PbufferHeight, PbufferSide, 0 };
        return (context, glXCreatePbuffer(display, config, pbufferAsked));
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentContext();

    [DllImport("libGL.so.1")]
    private static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport("libGL.so.1")]
    private static extern nint glXGetProcAddressARB(byte* name);

    [DllImport("libGL.so.1")]
    private static extern nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [DllImport("libGL.so.1")]
    private static extern nint glXCreatePbuffer(nint display, nint config, int* attributes);

    [DllImport("libGL.so.1")]
    private static extern void glXDestroyPbuffer(nint display, nint pbuffer);

    [DllImport("libGL.so.1")]
    private static extern int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [DllImport("libGL.so.1")]
    private static extern void glXDestroyContext(nint display, nint context);

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);
}

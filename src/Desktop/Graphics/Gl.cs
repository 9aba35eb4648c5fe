/*
 * Binds OpenGL functions to typed function pointers, one static field for each. Every field
 * initializer calls Find, which takes the field's name, puts "gl" before it and asks the system's
 * OpenGL library for the address. The first use of any field or method here runs all the
 * initializers at once, so it needs a current OpenGL context. If one of them throws, the whole
 * class stays unusable for the rest of the run.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// The OpenGL calls that the library's own layer leaves out: shadow samplers, multisampled targets, uniform blocks and
/// the like. They are looked up on first use, so not before the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// The field's name is the lookup key, so renaming a field breaks its binding. The compiler
    /// can't check the signature against the library: a wrong type or count of parameters corrupts
    /// the call. Without a named calling convention the platform's default applies, which is the
    /// one OpenGL uses.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        int,
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<
        int,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> BlendEquation = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    /// <summary>
    /// Takes two corners of the source, two of the target, then the buffer bits and the filter.
    /// Multisampled sources need rectangles of equal size, and depth can be copied with Nearest
    /// only.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    /// <summary>
    /// The size is in bytes and as wide as a pointer. A null pointer reserves the memory without
    /// filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The second argument is the index of the draw buffer. For Color the pointer must lead to four
    /// floats, for Depth to one.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, float*, void> ClearBufferfv = (delegate* unmanaged<
        int,
        int,
        float*,
        void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<
        double,
        double,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Switches a capability off for a single draw buffer, where Disable does so for all of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> Disablei = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> DrawArraysInstanced = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int*, void> DrawBuffers = (delegate* unmanaged<
        int,
        int*,
        void>)Find();
    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not a pointer to indices.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    /// <summary>
    /// Finish waits until the graphics card has carried out all commands, while Flush only makes
    /// sure that they are sent.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Returns text that ends in a zero byte and belongs to the driver, so it must be copied and
    /// not freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString = (delegate* unmanaged<int, sbyte*>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Writes into the caller's memory, which has to be pinned and large enough. Rows are padded to
    /// four bytes unless the pack alignment is changed.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find();
    /// <summary>
    /// The third argument is the format on the graphics card; the last format and type describe the
    /// pixels passed in. Null data allocates the texture without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BeginQuery = (delegate* unmanaged<
        int,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<int, void> EndQuery = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteQueries = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    /// <summary>
    /// Asking for QueryResult waits until the result is ready, which can stall the frame.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint*, void> GetQueryObjectuiv = (delegate* unmanaged<
        uint,
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// The byte is OpenGL's one-byte boolean and tells whether to transpose. A C# bool is avoided
    /// in these signatures, as in DepthMask.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        float*,
        void>)Find();

    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Waits for a fence for at most the given number of nanoseconds. The result tells a wait that
    /// ran out, TimeoutExpired, from one that was met.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, ulong, int> ClientWaitSync = (delegate* unmanaged<
        nint,
        int,
        ulong,
        int>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    /// <summary>
    /// Returns a pointer-sized handle, unlike the uint names of other objects. It goes to
    /// ClientWaitSync and finally to DeleteSync. The second argument, the flags, must be 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, nint> FenceSync = (delegate* unmanaged<int, int, nint>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();

    // A static constructor keeps the runtime from looking them up any earlier.
    static Gl() { }

    /// <summary>True when the processor does the drawing, so that every pixel counts.</summary>
    public static bool IsSoftware =>
        new string(GetString(RendererName)) is var name
        && (
            name.Contains("llvmpipe")
            || name.Contains("softpipe")
            || name.Contains("Software")
            || name.Contains("Basic Render")
        );

    /// <summary>
    /// Makes one object with any of the Gen functions, as in Generate(GenTextures), which spares
    /// callers the count and the pointer. The caller owns the name and has to delete it with the
    /// matching Delete function.
    /// </summary>
    public static uint Generate(delegate* unmanaged<int, uint*, void> generator)
    {
        uint name;
        generator(1, &name);
        return name;
    }

    /// <summary>
    /// The compiler fills in the name of the member that the call stands in, which for an
    /// initializer is the field: BindBuffer asks for glBindBuffer.
    /// </summary>
    private static nint Find([CallerMemberName] string name = "")
    {
        // Each system has its own library and its own function for finding what that library
        // doesn't export. On macOS the framework exports the functions itself.
        var (path, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(path);
        // The plain export has to be tried first. On Windows, opengl32.dll exports only the oldest
        // functions, and wglGetProcAddress finds only the newer ones, so neither is enough alone.
        if (NativeLibrary.TryGetExport(library, "gl" + name, out var address))
            return address;

        // The finder expects a C string, and GetBytes adds no end mark, hence the explicit zero.
        // The array is pinned so that the garbage collector can't move it during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
    }
}

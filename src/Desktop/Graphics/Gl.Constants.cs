/*
 * Names the OpenGL values that are passed to the function pointers in the other half of this
 * class. The numbers are fixed by the OpenGL headers, so they must not be renumbered. Being
 * constants, they are compiled into their callers, and reading one doesn't set off the lookup of
 * the functions.
 */
namespace Desktop.Graphics;

internal static partial class Gl
{
    public const int Zero = 0;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Add = 0x8006;
    public const int Max = 0x8008;
    public const int Blend = 0x0BE2;

    public const int Triangles = 4;
    public const int TriangleStrip = 5;
    public const int Front = 0x0404;
    public const int Back = 0x0405;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int PolygonOffsetFill = 0x8037;
    public const int LessOrEqual = 0x0203;
    public const int Greater = 0x0204;
    public const int Less = 0x0201;
    public const int DepthTest = 0x0B71;
    public const int CullFaces = 0x0B44;
    /// <summary>
    /// The first texture unit. Unit n is Texture0 + n, while a sampler uniform takes the plain n.
    /// </summary>
    public const int Texture0 = 0x84C0;

    /// <summary>Fences: what one waits for, and what a wait that ran out of time tells.</summary>
    public const int GpuCommandsComplete = 0x9117;
    public const int TimeoutExpired = 0x911B;

    public const int SignedByte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;

    public const int ArrayBuffer = 0x8892;
    public const int UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int IndexBuffer = 0x8893;

    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    /// <summary>
    /// The first colour target; the following ones count up from it.
    /// </summary>
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    /// <summary>
    /// Names the buffer kind for ClearBufferfv. Clear takes the two bits below instead, which can
    /// be joined with |.
    /// </summary>
    public const int Color = 0x1800;
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;

    public const int Texture2D = 0x0DE1;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    /// <summary>
    /// The layout of single-channel pixels in memory. R8 and R32F are the matching formats on the
    /// graphics card, as Depth is to Depth16 and Depth32F.
    /// </summary>
    public const int Red = 0x1903;
    public const int R8 = 0x8229;
    public const int R32F = 0x822E;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth32F = 0x8CAC;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// The mipmap filters are valid for MinFilter only, and need a texture with all its mipmap
    /// levels.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    /// <summary>
    /// With CompareToReference, sampling a depth texture gives the result of a comparison instead
    /// of the depth, as shadow samplers require.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;

    public const int RendererName = 0x1F01;

    /// <summary>
    /// A query with this target tells only whether anything passed the depth test, not how many
    /// samples did.
    /// </summary>
    public const int AnySamplesPassed = 0x8C2F;
    public const int QueryResult = 0x8866;
}

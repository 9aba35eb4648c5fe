using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Desktop.Graphics;

namespace Desktop.Rendering;

/// <summary>
/// A thread with a <see cref="SharedContext"/> of its own, which draws a share of a view's solids into
/// <see cref="SecondTargets"/> while the window's thread draws the rest; that thread then merges the two. A software
/// driver does all of a context's vertex work on the thread that draws with it, so the two share out what is
/// most of a busy frame. It only replays a list that the window's thread made, since the meshes and batches are not its to touch.
/// </summary>
/// <remarks>
/// Fences keep the order between the two, since neither driver knows what the other is still filling: this thread
/// starts once the shadow map that it reads is drawn, the window's thread merges once this one's share is drawn, and the
/// next share is not drawn over the targets before the last merge has read them.
/// </remarks>
internal sealed unsafe class SecondDrawer : IDisposable
{
    /// <summary>Nanoseconds that one wait on a fence lasts; waiting goes on until the fence is signalled or a wait fails.</summary>
    private const ulong WaitStep = 1_000_000_000;

    /// <summary>Vertex arrays of freed meshes, which only this context can free.</summary>
    private static readonly ConcurrentQueue<uint> Unused = new();

    private readonly Thread _thread;
    private readonly SemaphoreSlim _start = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private SharedContext? _context;
    private volatile bool _ready;
    private volatile bool _failed;
    private bool _quitting;
    private bool _drawing;

    // What the window's thread hands over for the next share, before it lets this thread start.
    private Lot _firstPerson;
    private Lot _world;
    private (uint Plain, uint Banded) _programs;
    private uint _shadowMap;
    private SecondTargets? _targets;
    private nint _shadowsDrawn;
    private nint _merged;

    // This thread's own.
    private nint _shareDrawn;
    private GpuBuffer? _firstPersonBlock;
    private GpuBuffer? _worldBlock;
    private uint _framebuffer;
    private int _framebufferFor;

    private SecondDrawer(nint display, nint window)
    {
        _thread = new(() => Run(display, window)) { IsBackground = true, Name = "Second drawing" };
        _thread.Start();
    }

    /// <summary>The draws of the next share, in order; the window's thread fills it before <see cref="Begin"/>.</summary>
    public List<Call> Calls { get; } = [];

    /// <summary>Whether its context is made and current, so that it can take a share.</summary>
    public bool IsReady => _ready;

    /// <summary>Whether the driver would not make its context; then it never will be ready.</summary>
    public bool HasFailed => _failed;

    /// <summary>
    /// Call on the window's thread, with its context current. The context is made on the new thread, so that the
    /// window's does not wait for it; until it is ready, this thread draws everything. Null where there is no display.
    /// </summary>
    public static SecondDrawer? TryStart() =>
        SharedContext.Current is ({ } display, not 0 and var window) ? new(display, window) : null;

    /// <summary>Frees a mesh's vertex array of this context when it next draws.</summary>
    public static void FreeLater(uint array) => Unused.Enqueue(array);

    /// <summary>
    /// Starts drawing <see cref="Calls"/> once what the window's thread has sent so far is drawn, which must include the
    /// shadow map and every upload that the calls read.
    /// </summary>
    /// <param name="firstPerson">The first of <see cref="Calls"/>.</param>
    /// <param name="world">The rest of them.</param>
    /// <param name="programs">What the calls are drawn with, as <see cref="Call.Banded"/> says.</param>
    public void Begin(
        in Lot firstPerson,
        in Lot world,
        (uint Plain, uint Banded) programs,
        GpuTexture shadowMap,
        SecondTargets targets
    )
    {
        (_firstPerson, _world) = (firstPerson, world);
        (_programs, _shadowMap, _targets) = (programs, shadowMap.Id, targets);
        _shadowsDrawn = Gl.FenceSync(Gl.GpuCommandsComplete, 0);
        Gl.Flush();
        _drawing = true;
        _start.Release();
    }

    /// <summary>Waits until the share is drawn, pixels and all, so that the window's thread may read its targets.</summary>
    public void End()
    {
        _done.Wait();
        _drawing = false;
        Await(_shareDrawn);
        Gl.DeleteSync(_shareDrawn);
        Gl.DeleteSync(_shadowsDrawn);
    }

    /// <summary>Call once the merge is sent: the next share waits until it has read the targets.</summary>
    public void Merged()
    {
        _merged = Gl.FenceSync(Gl.GpuCommandsComplete, 0);
        Gl.Flush();
    }

    public void Dispose()
    {
        if (_drawing)
            End();
        _quitting = true;
        _start.Release();
        _thread.Join();
        if (_merged != 0)
            Gl.DeleteSync(_merged);
        _context?.Dispose();
        _start.Dispose();
        _done.Dispose();
    }

    private static void Await(nint fence)
    {
        while (Gl.ClientWaitSync(fence, 0, WaitStep) == Gl.TimeoutExpired) { }
    }

    private void Run(nint display, nint window)
    {
        _context = SharedContext.TryCreate(display, window);
        if (_context?.MakeCurrent() is not true)
        {
            _context?.Release();
            _failed = true;
            return;
        }
        (_firstPersonBlock, _worldBlock) = (new(Gl.UniformBuffer), new(Gl.UniformBuffer));
        _ready = true;

        while (true)
        {
            _start.Wait();
            if (_quitting)
                break;
            FreeUnused();
            if (_merged != 0)
            {
                Await(_merged);
                Gl.DeleteSync(_merged);
                _merged = 0;
            }
            Await(_shadowsDrawn);
            DrawShare();
            _shareDrawn = Gl.FenceSync(Gl.GpuCommandsComplete, 0);
            Gl.Flush();
            _done.Release();
        }

        FreeUnused();
        var framebuffer = _framebuffer;
        _firstPersonBlock!.Dispose();
        _worldBlock!.Dispose();
        Gl.DeleteFramebuffers(1, &framebuffer);
        Gl.Finish();
        _context.Release();
    }

    private void DrawShare()
    {
        var targets = _targets!;
        BindFramebuffer(targets);
        Gl.Viewport(0, 0, targets.Width, targets.Height);
        Gl.DepthMask(1);
        // The merge reads the colour only where something was drawn.
        Gl.Clear(Gl.DepthBit);

        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.CullFaces);
        Gl.CullFace(Gl.Back);
        Gl.ActiveTexture(Gl.Texture0 + (int)TextureSlot.Shadows);
        Gl.BindTexture(Gl.Texture2D, _shadowMap);
        Draw(_firstPerson, 0, _firstPersonBlock!);
        Draw(_world, _firstPerson.Calls, _worldBlock!);
        Gl.BindVertexArray(0);
    }

    private void Draw(in Lot lot, int firstCall, GpuBuffer block)
    {
        if (lot.Calls == 0)
            return;
        Gl.DepthRange(lot.DepthRange.Near, lot.DepthRange.Far);
        block.Fill(new ReadOnlySpan<FrameValues>(in lot.Values));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, block.Id);

        foreach (var call in CollectionsMarshal.AsSpan(Calls).Slice(firstCall, lot.Calls))
        {
            var mesh = call.Mesh;
            if (mesh.SecondArray == 0)
            {
                mesh.SecondArray = Gl.Generate(Gl.GenVertexArrays);
                Gl.BindVertexArray(mesh.SecondArray);
                mesh.DescribeVertices();
            }
            else
                Gl.BindVertexArray(mesh.SecondArray);
            Gl.UseProgram(call.Banded ? _programs.Banded : _programs.Plain);
            // In a left-handed space the front of a triangle is the side from which it runs clockwise.
            Gl.FrontFace(call.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            GpuMesh.DrawBound(call.Range, call.Instances, call.First, call.Count);
        }
    }

    private void BindFramebuffer(SecondTargets targets)
    {
        if (_framebufferFor != targets.Id)
        {
            var old = _framebuffer;
            if (old != 0)
                Gl.DeleteFramebuffers(1, &old);
            _framebuffer = Gl.Generate(Gl.GenFramebuffers);
            _framebufferFor = targets.Id;
            Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, targets.Color.Id, 0);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, targets.Depth.Id, 0);
            // The ink widths go where the solids' programs write them, as in the window's thread's own targets.
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment + 2, Gl.Texture2D, targets.Ink.Id, 0);
            var outputs = stackalloc int[] { Gl.ColorAttachment, Gl.Zero, Gl.ColorAttachment + 2 };
            Gl.DrawBuffers(3, outputs);
        }
        else
            Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
    }

    private static void FreeUnused()
    {
        while (Unused.TryDequeue(out var array))
            Gl.DeleteVertexArrays(1, &array);
    }

    /// <summary>Calls in a row that are drawn with the same frame values, into the same part of the depth range.</summary>
    public readonly struct Lot(FrameValues values, (double Near, double Far) depthRange, int calls)
    {
        public readonly FrameValues Values = values;
        public readonly (double Near, double Far) DepthRange = depthRange;
        public readonly int Calls = calls;
    }

    /// <summary>One draw call of the share, resolved by the window's thread.</summary>
    /// <param name="Banded">Whether it is drawn with the program for materials with bands.</param>
    /// <param name="First">The first of the copies' instances in <paramref name="Instances"/>.</param>
    public readonly record struct Call(
        GpuMesh Mesh,
        GpuMesh.Range Range,
        GpuBuffer Instances,
        int First,
        int Count,
        bool Mirrored,
        bool Banded
    );
}

using System.Diagnostics;
using Desktop.Graphics;

namespace Desktop.Rendering;

/// <summary>
/// What each pass of a frame costs: milliseconds, triangles, draw calls and managed bytes. While it is on, the driver is
/// made to finish every pass before the next begins, so the whole frame is slower than it would be, but each pass's
/// time is its own and not whichever later call happened to wait for it.
/// </summary>
public sealed unsafe class PassProfile
{
    private readonly List<string> _names = [];
    private readonly List<Pass> _totals = [];
    private int _frames;
    private long _started;
    private long _startBytes;
    private long _startTriangles;
    private long _startCalls;
    private long _startInstances;

    /// <summary>Counted by every draw call, profiled or not: adding two numbers costs less than asking whether to.</summary>
    internal static long Triangles;

    internal static long Calls;

    internal static long Instances;

    public bool IsOn { get; private set; }

    public void Start()
    {
        _names.Clear();
        _totals.Clear();
        _frames = 0;
        IsOn = true;
    }

    /// <summary>Each pass's figures for an average frame since <see cref="Start"/>, in the order they ran.</summary>
    public IReadOnlyList<Pass> Stop()
    {
        IsOn = false;
        var frames = Math.Max(_frames, 1);
        return
        [
            .. _names.Zip(_totals, (name, total) =>
                total with
                {
                    Name = name,
                    Milliseconds = total.Milliseconds / frames,
                    Triangles = total.Triangles / frames,
                    Calls = total.Calls / frames,
                    Instances = total.Instances / frames,
                    Bytes = total.Bytes / frames,
                }
            ),
        ];
    }

    /// <summary>Starts the clock on the next pass.</summary>
    internal void Begin()
    {
        if (!IsOn)
            return;
        Gl.Finish();
        Mark();
    }

    /// <summary>Charges what has been done since the last mark to a pass, and starts the next.</summary>
    internal void End(string pass)
    {
        if (!IsOn)
            return;
        Gl.Finish();
        var spent = new Pass(
            pass,
            Stopwatch.GetElapsedTime(_started).TotalMilliseconds,
            Triangles - _startTriangles,
            Calls - _startCalls,
            Instances - _startInstances,
            GC.GetAllocatedBytesForCurrentThread() - _startBytes
        );

        var index = _names.IndexOf(pass);
        if (index < 0)
        {
            _names.Add(pass);
            _totals.Add(spent);
        }
        else
            _totals[index] = _totals[index] + spent;
        Mark();
    }

    internal void EndFrame()
    {
        if (IsOn)
            _frames++;
    }

    private void Mark()
    {
        _started = Stopwatch.GetTimestamp();
        (_startTriangles, _startCalls, _startInstances) = (Triangles, Calls, Instances);
        _startBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    public readonly record struct Pass(
        string Name,
        double Milliseconds,
        double Triangles,
        double Calls,
        double Instances,
        double Bytes
    )
    {
        public static Pass operator +(Pass a, Pass b) =>
            new(
                a.Name,
                a.Milliseconds + b.Milliseconds,
                a.Triangles + b.Triangles,
                a.Calls + b.Calls,
                a.Instances + b.Instances,
                a.Bytes + b.Bytes
            );
    }
}

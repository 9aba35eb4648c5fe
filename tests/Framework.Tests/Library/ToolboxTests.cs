/*
 * Checks a set of unrelated helpers, one or two tests for each: time text, colours, plane
 * geometry, the profiler, deferred signals and the crash handler. The pure functions are called
 * with worked values, while the profiler and crash tests start a TestHost because they depend on
 * passing time.
 */
using Brimora.Crashes;
using Brimora.Profiling;
using Brimora.Signals;
using Brimora.Support;
using Brimora.Toolbox;

namespace Framework.Tests.Library;

public sealed class ToolboxTests
{
    /// <summary>
    /// Zero gives null and not "0s". Hours do not roll over into days: 90125 = 25 * 3600 + 2 * 60 +
    /// 5 reads 25:02:05.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(45, "45s")]
    [InlineData(125, "02:05")]
    [InlineData(90125, "25:02:05")]
    public void Seconds_read_as_briefly_as_they_can(long seconds, string? text) =>
        Assert.Equal(text, LongUtils.FormatTime(seconds));

    [Theory]
    [InlineData("#FF0000")]
    [InlineData("#00FFFF")]
    [InlineData("#FF00FF")]
    [InlineData("#3366CC")]
    [InlineData("#808080")]
    public void A_colour_survives_the_trip_through_hue_saturation_and_value(string hex)
    {
        var (color, hsv) = (ColorUtils.FromHex(hex), ColorUtils.RGBToHSV(ColorUtils.FromHex(hex)));
        var back = ColorUtils.hsvToRgb(hsv.X, hsv.Y, hsv.Z);

        Assert.Equal(hex, ColorUtils.GetHex(color));
        // Each channel may come back at most one lower and never higher, so the conversion may cut
        // off a fraction but not round up.
        Assert.All([color.R - back.R, color.G - back.G, color.B - back.B], lost => Assert.InRange(lost, 0, 1));
    }

    /// <summary>
    /// The three-digit short form is not expanded; it reads as white like any other wrong length
    /// here.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", "#FF8000")]
    [InlineData("#F80", "#FFFFFF")]
    [InlineData("F800", "#FFFFFF")]
    public void A_hex_colour_needs_six_digits_or_is_white(string text, string read) =>
        Assert.Equal(read, ColorUtils.GetHex(ColorUtils.FromHex(text)));

    [Fact]
    public void Plane_geometry()
    {
        // The top edge dips to (2, 1), so (2, 3) is within the outer bounds but outside the shape.
        Vector2[] notched = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)];
        Assert.Equal(
            (true, false),
            (MathUtils.ContainsPoint(notched, new(1, 1)), MathUtils.ContainsPoint(notched, new(2, 3)))
        );
        // Straight down is 270 degrees, and going from 0 towards -80 by 10 stops at -10.
        Assert.Equal((270, -10), (MathUtils.PointDirection(0, 0, 0, -1), MathUtils.SetAngle(0, -80, 10)));
        // Each line is a point and a direction: from (3, 5, 0) going down, the x axis is met at
        // (3, 0, 0).
        Assert.True(MathUtils.LineIntersect(out var crossing, Vector3.Zero, Vector3.Right, new(3, 5, 0), Vector3.Down));
        Assert.Equal(new(3, 0, 0), crossing);
    }

    [Fact]
    public void The_profiler_reports_every_stop_since_the_last_start()
    {
        using var host = new TestHost();
        var report = "";
        // Each entry overwrites the last, so the table that Csv logs is what remains.
        Log.Written += entry => report = entry.Message;

        Chronometr.Start("a");
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Thirty steps are half a second. Both stops count from the one Start, at 0.5 and 1.0,
            // hence an average of 0.75 and a total of 1.5.
            host.Step(30);
            Chronometr.Stop("a");
        }
        // Must add no row to the table.
        Chronometr.Stop("never started");
        Chronometr.Csv();

        Assert.Equal($"uid;min;max;avg;total;events\na;{0.5:F4};{1:F4};{0.75:F4};{1.5:F4};{2:F4}\n", report);
    }

    [Fact]
    public void A_deferred_signal_keeps_what_nobody_heard_for_the_first_listener_only()
    {
        var (signal, first, second) = (new Bell(), new List<int>(), new List<int>());
        signal.Fire(1);
        signal.Fire(2);
        // Adding the first listener hands it the waiting 1 and 2 and empties the queue, so the
        // second hears only 3.
        signal += first.Add;
        signal += second.Add;
        signal.Fire(3);

        Assert.Equal([1, 2, 3], first);
        Assert.Equal([3], second);
        // A new delegate with the same target and method equals the old one, so it is refused as a
        // duplicate.
        Assert.Throws<InvalidOperationException>(() => signal.Listen(first.Add));
    }

    [Fact]
    public void The_crash_handler_passes_each_exception_on_once()
    {
        using var host = new TestHost();
        var handler = new RecordingHandler();
        Log.Written += handler.HandleLog;
        // Update is a routine, so something in the scene has to run it; the wait below gives it
        // time to send.
        Scene.Active.Add("Routines").Add<RoutineHost>().StartRoutine(handler.Update());

        // Two separate exceptions with the same text must be sent as one, and the plain error line
        // not at all.
        foreach (var _ in Enumerable.Range(0, 2))
            Log.Guard(() => throw new InvalidOperationException("Sunk"));
        Log.Error("Only a line");
        host.Wait(0.2f);

        Assert.Equal(["Exception:Sunk"], handler.Sent);
        // Takes out the errors that were logged on purpose.
        host.TakeErrors();
    }

    private sealed class Bell : DeferredSignal<Bell, int>;

    private sealed class RecordingHandler : CrashHandler
    {
        public List<string> Sent { get; } = [];

        protected override void SendCrash(string message, string stackTrace) => Sent.Add(message);
    }
}

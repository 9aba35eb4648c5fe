using Driftwake;
using Driver;
using Engine.Controls;
using Engine.Rendering;
using Engine.UI;

namespace Workbench.Soak;

// What the random hand does. Presses land on pixels, so a covered or hidden widget is never reached.
internal sealed partial class SoakRun
{
    private const int MostDragFrames = 12;
    private const float LongestWait = 20;
    private const float LongestHold = 3;

    /// <summary>Where in a widget's path its window is named, as in UIHudInterface/UIBankView.</summary>
    private const int WindowDepth = 3;

    private static readonly Key[] Keys =
    [
        Key.Escape,
        Key.Escape,
        Key.Tab,
        Key.Space,
        Key.Enter,
        Key.E,
        Key.C,
        Key.X,
        Key.U,
        Key.R,
        Key.Q,
        Key.P,
        Key.M,
        Key.B,
        Key.I,
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Backspace,
    ];

    private static readonly Key[] HeldKeys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.MouseLeft];

    /// <summary>Moves of the calendar, as a player who sets the system clock makes them: back a year, on a day, and so on.</summary>
    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromDays(-365),
        TimeSpan.FromDays(-1),
        TimeSpan.FromHours(-1),
        TimeSpan.FromMinutes(10),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(8),
        TimeSpan.FromDays(365),
    ];

    /// <summary>The HUD's widget over the world, which passes presses on to what is under them.</summary>
    private const string WorldPanel = "World";

    private static readonly Layer[] ClickedLayers =
    [
        Layers.Item,
        Layers.DropContainer,
        Layers.Island,
        Layers.Station,
        Layers.Vehicle,
        Layers.Enemy,
        Layers.Map,
        Layers.ResOnIsland,
        Layers.ResOnIslandExisting,
        Layers.Foundation,
        Layers.Wall,
        Layers.Barricade,
        Layers.HighStructure,
    ];

    private readonly (int Weight, Action<SoakRun> Act)[] _acts =
    [
        (36, run => run.PressWidget()),
        (4, run => run.PressTwice()),
        (8, run => run.ClickAnywhere()),
        (10, run => run.ClickThing()),
        (10, run => run.DragWidget()),
        (6, run => run.LookAround()),
        (14, run => run.PressKey()),
        (8, run => run.HoldKey()),
        (3, run => run.TurnWheel()),
        (6, run => run.Wait()),
        (1, run => run.Restart(run.Pick(ClockJumps).Duration().TotalSeconds)),
        (1, run => run.JumpClock()),
        (2, run => run.TypeText()),
        (1, run => run.Resize()),
        (1, run => run.Minimise()),
    ];

    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(1600, 900), new(800, 600)];

    /// <summary>What a player might type into a name: nothing much, too much, another script, odd signs.</summary>
    private static readonly string[] Typed =
    [
        "a",
        "Ann",
        " ",
        "漂流者",
        "O'Neil \"Cap\" <b>",
        new string('W', 80),
        "\t\n",
        "1e9",
        "-1",
        "{0}",
        "😀",
    ];

    private void Act()
    {
        var roll = _random.Next(_acts.Sum(act => act.Weight));
        foreach (var (weight, act) in _acts)
            if ((roll -= weight) < 0)
            {
                act(this);
                return;
            }
    }

    private void PressWidget()
    {
        if (PickPressable() is not var (widget, point))
        {
            ClickAnywhere();
            return;
        }
        Remember($"press {widget.Path}");
        Game.Click(point).Step(_random.Next(1, 20));
    }

    /// <summary>Two presses a frame apart, as an impatient player makes them.</summary>
    private void PressTwice()
    {
        if (PickPressable() is not var (widget, point))
            return;
        Remember($"press twice {widget.Path}");
        Game.MoveTo(point).Down(Key.MouseLeft).Up(Key.MouseLeft).Down(Key.MouseLeft).Up(Key.MouseLeft);
    }

    private void ClickAnywhere()
    {
        var point = RandomPixel();
        Remember($"click {point.X:0} {point.Y:0} on {Ui.HitTest(point)?.Path ?? "the world"}");
        Game.Click(point).Step(_random.Next(1, 20));
    }

    /// <summary>Clicks something in view that a player would reach for: debris, a station, a piece of the raft, a box, an island, a mark on the chart.</summary>
    private void ClickThing()
    {
        var inView = Scene
            .Active.Top.Tree(includeInactive: false)
            .Where(thing => ClickedLayers.Contains(thing.Layer))
            .Select(thing => (Thing: thing, Point: Camera.Main?.WorldToScreen(thing.Position) ?? default))
            .Where(each =>
                each.Point.Z > 0
                && new Rect(Vector2.Zero, Screen.Size).Contains(each.Point.XY)
                && Ui.HitTest(each.Point.XY) is null or { Name: WorldPanel }
            )
            .ToList();
        if (inView.Count == 0)
        {
            LookAround();
            return;
        }
        var (thing, point) = inView[_random.Next(inView.Count)];
        Remember($"click {thing.Name} at {point.X:0} {point.Y:0}");
        Game.Click(point.XY).Step(_random.Next(1, 20));
    }

    /// <summary>From a pressable widget, such as a cell, to another or to anywhere.</summary>
    private void DragWidget()
    {
        var from = PickPressable()?.Point ?? RandomPixel();
        var to = _random.Next(2) == 0 ? PickPressable()?.Point ?? RandomPixel() : RandomPixel();
        Remember($"drag {from.X:0} {from.Y:0} on {Ui.HitTest(from)?.Path ?? "the world"} to {to.X:0} {to.Y:0}");
        Game.MoveTo(from).Down(Key.MouseLeft).SlideTo(to, _random.Next(2, MostDragFrames)).Up(Key.MouseLeft);
    }

    private void LookAround()
    {
        var (from, to) = (RandomPixel(), RandomPixel());
        Remember($"look from {from.X:0} {from.Y:0} to {to.X:0} {to.Y:0}");
        Game.Drag(from, to, Key.MouseRight);
    }

    private void PressKey()
    {
        var key = Pick(Keys);
        Remember($"key {key}");
        Game.Press(key).Step(_random.Next(1, 10));
    }

    private void HoldKey()
    {
        var (key, seconds) = (Pick(HeldKeys), _random.NextSingle() * LongestHold);
        Remember($"hold {key} for {seconds:0.0} s");
        Game.Hold(key, seconds);
    }

    private void TurnWheel()
    {
        var (point, notches) = (PickPressable()?.Point ?? RandomPixel(), _random.Next(-3, 4));
        Remember($"wheel {notches} at {point.X:0} {point.Y:0}");
        Game.MoveTo(point).Wheel(notches);
    }

    /// <summary>Mostly a few seconds; now and then long enough for hunger, night or a raid.</summary>
    private void Wait()
    {
        var seconds =
            _random.Next(4) == 0 ? _random.NextSingle() * LongestWait * 4 : _random.NextSingle() * LongestWait;
        Remember($"wait {seconds:0} s");
        Game.Idle(seconds);
    }

    private void Restart(double secondsAway)
    {
        Remember($"restart, {secondsAway:0} s away");
        Game.Restart((float)secondsAway);
        LeaveToHud();
    }

    private void TypeText()
    {
        var text = Pick(Typed);
        Remember($"type \"{text}\"");
        Game.Type(text).Step(_random.Next(1, 10));
    }

    private void Resize()
    {
        var size = Pick(Sizes);
        Remember($"resize to {size.X:0} x {size.Y:0}");
        Game.Resize((int)size.X, (int)size.Y).Step(_random.Next(1, 10));
    }

    /// <summary>Leaves the window, as a player who switches to another program or minimises it does.</summary>
    private void Minimise()
    {
        var seconds = _random.NextSingle() * LongestWait;
        Remember($"minimise for {seconds:0} s");
        Application.NotifyFocus(false);
        Application.NotifyPause(true);
        Game.Idle(seconds);
        Application.NotifyPause(false);
        Application.NotifyFocus(true);
        Game.Step();
    }

    private void JumpClock()
    {
        var jump = Pick(ClockJumps);
        Remember($"clock jumps {jump}");
        Game.Clock.LocalNow += jump;
        Game.Step(_random.Next(1, 60));
    }

    /// <summary>
    /// A widget that takes presses, at a point where a press reaches it. The window comes first and then a widget in
    /// it, so that a shop of a hundred buttons is not pressed a hundred times as often as the backpack's one.
    /// </summary>
    private (Widget Widget, Vector2 Point)? PickPressable()
    {
        var windows = Ui.ShownWidgets()
            .Where(widget => widget.Get<IPressFamily>() is not null)
            .Select(widget => (Widget: widget, Point: Driver.Play.ReachablePoint(widget)))
            .Where(each => each.Point is not null)
            .GroupBy(each => string.Join('/', each.Widget.Path.Split('/').Take(WindowDepth)))
            .ToList();
        if (windows.Count == 0)
            return null;
        var window = windows[_random.Next(windows.Count)].ToList();
        var (widget, point) = window[_random.Next(window.Count)];
        return (widget, point!.Value);
    }

    private Vector2 RandomPixel() =>
        new(_random.NextSingle() * (Screen.Size.X - 1), _random.NextSingle() * (Screen.Size.Y - 1));

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}

/*
 * Turns each verb into changes to the shared `Input.Feed` followed by at least one frame, so the
 * game sees every change before the next one. Queries resolve to widgets through `Find`, widgets
 * to pixels through `Reach`, and pixels end in `MoveTo`, `Down` and `Up`, which the clicks and
 * drags are built from. `Down` leaves its key held until a matching `Up`.
 */
using Engine.Controls;
using Engine.Rendering;
using Engine.UI;

namespace Driver;

// The mouse and the keyboard. Everything goes through the game's real input and hit-testing.
public sealed partial class Play
{
    private const int DragFrames = 8;
    private const int MostWheelNotches = 200;

    public Play Click(string query) => Click(Find(query));

    public Play Click(Widget widget) => Click(Reach(widget));

    public Play Click(Vector2 pixel) => MoveTo(pixel).Press(Key.MouseLeft);

    /// <summary>Clicks a point of the world, which must be in view.</summary>
    public Play Click(Vector3 world)
    {
        // A point behind the camera can still project inside the screen rectangle, so depth is
        // tested as well.
        var point = Camera.Main!.WorldToScreen(world);
        return point.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY)
            ? Click(point.XY)
            : throw Failure($"{world} is out of view");
    }

    public Play Hover(string query) => Hover(Find(query));

    public Play Hover(Widget widget) => MoveTo(Reach(widget));

    public Play MoveTo(Vector2 pixel)
    {
        // Travel is the difference from the old pointer, so it must be added before the pointer is
        // overwritten.
        Input.Feed.MouseTravel += pixel - Input.Feed.Pointer;
        Input.Feed.Pointer = pixel;
        return Step();
    }

    public Play Drag(string from, string to) => Drag(Find(from), Find(to));

    /// <summary>
    /// Only `from` is scrolled into view. The centre of `to` is read after the press, so it must be
    /// visible by then.
    /// </summary>
    public Play Drag(Widget from, Widget to) =>
        Hover(from).Down(Key.MouseLeft).SlideTo(to.VisibleRect.Center).Up(Key.MouseLeft);

    public Play Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft) =>
        MoveTo(from).Down(button).SlideTo(to).Up(button);

    /// <summary>Moves the pointer over several frames, as a hand does.</summary>
    public Play SlideTo(Vector2 pixel, int frames = DragFrames)
    {
        // Kept because `MoveTo` changes the pointer. From X 0 to 80 in 8 frames the stops are 10,
        // 20 and so on, ending exactly on 80.
        var from = Input.Feed.Pointer;
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, pixel, (float)i / frames));
        return this;
    }

    /// <summary>Drags a slider's handle to a share of its length.</summary>
    public Play Slide(string query, float share)
    {
        var slider = Find(query).GetInChildren<Slider>() ?? throw Failure($"\"{query}\" is no slider");
        var start = Reach(slider);
        return Drag(start, start with { X = float.Lerp(slider.ScreenRect.Min.X, slider.ScreenRect.Max.X, share) });
    }

    public Play Wheel(float notches)
    {
        Input.Feed.Wheel += notches;
        return Step();
    }

    public Play Press(Key key) => Down(key).Up(key);

    public Play Hold(Key key, float seconds) => Down(key).Wait(seconds).Up(key);

    public Play Down(Key key)
    {
        Input.Feed.Press(key);
        return Step();
    }

    public Play Up(Key key)
    {
        Input.Feed.Release(key);
        return Step();
    }

    public Play Type(string text)
    {
        Input.Feed.Typed += text;
        return Step();
    }

    /// <summary>Scrolls a widget into view and waits for it to stand still, uncovered.</summary>
    public Vector2 Reach(Widget widget)
    {
        ScrollTo(widget);

        Vector2? previous = null;
        // Compares samples from successive frames. A covered or hidden frame gives null, so two
        // good samples in a row are needed again.
        bool StandsStill()
        {
            var before = previous;
            previous = ReachablePoint(widget);
            return previous is { } now && before is { } then && Vector2.Distance(now, then) < 1;
        }

        if (Await(StandsStill, Patience))
            return previous!.Value;

        // Something that never stops moving, such as a marker, is still there to be pressed.
        return previous
            ?? throw Failure(
                widget.VisibleRect.IsEmpty || widget.EffectiveOpacity <= 0
                    ? $"{widget.Path} is hidden or off the screen"
                    : $"{widget.Path} is covered by {Ui.HitTest(widget.VisibleRect.Center)?.Path ?? "nothing that takes the pointer"}"
            );
    }

    private void ScrollTo(Widget widget)
    {
        if (widget.Parent?.GetInParents<ScrollView>() is not { } list)
            return;

        // The cap ends the loop when the list cannot bring the centre inside; `Reach` then decides
        // whether the widget can be pressed.
        for (var i = 0; i < MostWheelNotches && !list.ScreenRect.Contains(widget.ScreenRect.Center); i++)
        {
            // Read afresh each round, since the last notch moved the content.
            var (rect, target) = (list.ScreenRect, widget.ScreenRect.Center);
            MoveTo(rect.Center).Wheel(target.Y > rect.Max.Y || target.X < rect.Min.X ? 1 : -1);
        }
    }
}

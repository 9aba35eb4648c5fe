/*
 * Plays the user for tests: each helper writes pointer, key or wheel state into Input.Feed and
 * then steps the game once per change. Longer gestures are made of Point, Press and Release. A
 * derived test puts its widgets on the active scene with Show, works them, and compares places
 * with AssertRect.
 */
using Engine.Controls;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A 1280 x 720 screen, on which a unit is a pixel, and a mouse and keyboard to work it with.</summary>
public abstract class UiTest : IDisposable
{
    protected TestHost Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected static Canvas Show(params Widget[] widgets) => Scene.Active.Add(new Canvas(widgets));

    /// <summary>
    /// Rounds to one decimal before comparing, so 99.96 passes as 100.
    /// </summary>
    protected static void AssertRect(Rect rect, float left, float bottom, float width, float height) =>
        Assert.Equal(
            [left, bottom, width, height],
            new[] { rect.Min.X, rect.Min.Y, rect.Width, rect.Height }.Select(value => MathF.Round(value, 1))
        );

    protected void Point(Vector2 point)
    {
        Input.Feed.Pointer = point;
        Game.Step();
    }

    protected void Press(Vector2 point, Key button = Key.MouseLeft)
    {
        Input.Feed.Pointer = point;
        Input.Feed.Press(button);
        Game.Step();
    }

    protected void Release(Key key = Key.MouseLeft)
    {
        Input.Feed.Release(key);
        Game.Step();
    }

    protected void Tap(Key key)
    {
        // Passing the current pointer back keeps the mouse where it is.
        Press(Input.Pointer, key);
        Release(key);
    }

    protected void Click(Widget widget)
    {
        Press(widget.ScreenRect.Center);
        Release();
    }

    protected void Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        Press(from, button);
        Point(to);
        Release(button);
    }

    protected void Wheel(Widget over, float notches)
    {
        // Set before Point, so the notches and the new position arrive in the same step.
        Input.Feed.Wheel = notches;
        Point(over.ScreenRect.Center);
    }
}

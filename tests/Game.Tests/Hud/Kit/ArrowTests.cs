/*
 * Checks that an arrow places itself on its parent's edge when its Refresh flag is set, clears the
 * flag once done, and ignores the parent's moves until the flag is set again.
 */
using Driftwake.Hud.Controls;
using Engine.UI;

namespace Game.Tests.Hud.Kit;

public sealed class ArrowTests
{
    [Theory]
    [InlineData(Arrow.Orientation.Left, 0, 0.5f)]
    [InlineData(Arrow.Orientation.Right, 1, 0.5f)]
    [InlineData(Arrow.Orientation.Up, 0.5f, 1)]
    [InlineData(Arrow.Orientation.Down, 0.5f, 0)]
    public void An_arrow_sits_on_the_middle_of_its_parents_edge(Arrow.Orientation side, float x, float y)
    {
        var parent = new Box { Width = 300, Height = 100 }.At(Anchor.At(0.3f, 0.6f));
        var arrow = new Widget { Width = 20, Height = 20 }.Floating(Anchor.Center);
        var placer = arrow.Add(new Arrow(parent, side) { Refresh = true });
        using var game = KitPlay.Showing(new Widget(parent, arrow));

        game.Step(2);
        // The x and y of a case are fractions of the parent's rectangle, counted from its minimum
        // corner: Left, with 0 and 0.5, is halfway along the side where x is least.
        var edge = parent.ScreenRect.Min + parent.ScreenRect.Size * new Vector2(x, y);
        Assert.Equal(edge, arrow.ScreenPosition);
        Assert.False(placer.Refresh);

        // It stays where it was put until it is told to look again.
        parent.LocalPosition += new Vector3(40, 0, 0);
        // The parent has moved 40 units, yet the arrow must still be at the old edge.
        game.Step(2);
        Assert.Equal(edge, arrow.ScreenPosition);
        placer.Refresh = true;
        game.Step(2);
        Assert.Equal(parent.ScreenRect.Min + parent.ScreenRect.Size * new Vector2(x, y), arrow.ScreenPosition);
    }
}

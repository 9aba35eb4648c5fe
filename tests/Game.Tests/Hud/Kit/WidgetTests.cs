/*
 * Checks single widgets, each shown alone by KitPlay.Showing: the stick, icons, the flash, the
 * scrolling list and the emptying of a container. The widget is built first and handed to the
 * game, then driven by pointer or by direct calls while the game's clock is stepped.
 */
using Brimora.Joys;
using Brimora.Support;
using Driftwake.Hud.Kit;
using Driftwake.Hud.Kit.Widgets;
using Engine.Controls;
using Engine.UI;

namespace Game.Tests.Hud.Kit;

public sealed class WidgetTests
{
    /// <summary>
    /// The last row is a drag 200 long, beyond the rim, so only its direction is left: -120/200 =
    /// -0.6 and -160/200 = -0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, 0.5f)]
    [InlineData(160, 0, 1, 0)]
    [InlineData(-120, -160, -0.6f, -0.8f)]
    public void The_stick_follows_a_drag_as_far_as_its_rim(float x, float y, float sideways, float straight)
    {
        var area = Theme.Stick(out var stick);
        var joys = new JoysPlayer();
        stick.Listen(joys.Sideways.Set, joys.Straight.Set);
        using var game = KitPlay.Showing(area);
        Vector2 Output() => new(joys.Sideways.Value, joys.Straight.Value);

        // Pressing off centre gives no output until the pointer moves. The drag is then measured
        // from the centre, not from this point, or (0, 40) would give some sideways.
        game.MoveTo(area.LocalToScreen(new(20, -20))).Down(Key.MouseLeft).Step(3);
        Assert.Equal(Vector2.Zero, Output());

        game.SlideTo(area.LocalToScreen(new(x, y))).Step();
        Assert.Equal(0, Vector2.Distance(new(sideways, straight), Output()), 0.001f);
        Assert.Equal(0, Vector2.Distance(Output() * UIStick.Radius, game.Find("Knob").Offset), 0.01f);

        // No step follows: output and knob must both be back at zero at once.
        game.Up(Key.MouseLeft);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Output(), game.Find("Knob").Offset));
    }

    [Fact]
    public void An_unknown_sprite_is_reported_and_shows_the_stand_in()
    {
        var image = Theme.Icon("Plank");
        using var game = KitPlay.Showing(image).ExpectError("[UIAtlases] Can't find sprite: Plonk");

        image.SetSprite("");
        Assert.False(image.IsActive);
        image.SetSprite("Plonk");
        // The unknown name also brings back the image that the empty name had hidden.
        Assert.Equal((UIAtlases.FirstSprite, false, true), (image.Sprite, image.LacksSprite, image.IsActive));
    }

    [Fact]
    public void A_flash_rises_fades_and_switches_itself_off()
    {
        var flash = new Box().Sized(100).Add(new UIAlphaDecaying());
        using var game = KitPlay.Showing(flash);

        flash.Act(0.1f);
        game.Wait(0.2f);
        Assert.Equal(0.25f, flash.Widget.EffectiveOpacity, 0.02f);
        game.Wait(0.7f);
        Assert.False(flash.IsActive);
    }

    /// <summary>
    /// Forty cells in four columns make ten rows: 0 is in the first, 20 in the sixth and 39 in the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(39)]
    public void A_list_glides_until_the_element_is_in_view(int position)
    {
        var cells = Theme.Cells(columns: 4).Holding(Enumerable.Range(0, 40).Select(_ => Theme.Cell()));
        var list = Theme.Scroll(cells).Tall(240);
        var glider = list.Add(new ScrollToObject());
        using var game = KitPlay.Showing(list);
        // Element 0 starts from the opposite end of the list to the others.
        list.Value = position == 0 ? 0 : 1;

        glider.MoveToObject(position);
        game.Wait(1);

        var cell = (Widget)cells.Children[position];
        // Equal heights mean that the list's edge does not cut the cell.
        Assert.Equal(cell.ScreenRect.Height, cell.VisibleRect.Height, 1f);
    }

    [Fact]
    public void Destroying_children_empties_a_list_at_once()
    {
        var list = new Column(Theme.Cell(), Theme.Cell(), Theme.Cell());
        // Kept aside because the list forgets its children at once, while the child itself is only
        // checked for death after a step.
        var first = list.Children[0];
        using var game = KitPlay.Showing(list);

        list.DestroyChildren();
        Assert.Empty(list.Children);
        game.Step();
        Assert.False(first.IsAlive);
    }
}

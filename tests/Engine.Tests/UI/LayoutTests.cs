/*
 * Checks the sizes and places that the layout gives to widgets, by hand-computed numbers. Each
 * test builds a small tree, puts it on a canvas with Show and compares rectangles given as left,
 * bottom, width and height, with Y pointing up. Canvas units and screen pixels are the same in the
 * default window of these tests; where Screen.Size is set to 1920 by 1080, one unit is 1.5 pixels.
 * Many checks follow a change without a frame between, so reading a rectangle must already reflect
 * the change.
 */
using Engine.UI;
using Engine.UI.Drawing;

namespace Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The canvas is 720 units high as long as that leaves it wide enough: 900 pixels make 1.25 per
    /// unit and a width of 1152. At 800 by 600 it would be only 960 wide, and the expected canvas
    /// is 1080 by 810 instead.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1440, 900, 1152, 720)]
    [InlineData(800, 600, 1080, 810)]
    public void A_canvas_follows_the_window_and_keeps_a_corner_in_its_corner(int x, int y, float width, float height)
    {
        var corner = new Box().Sized(100).At(Anchor.TopRight, 20);
        var canvas = Show(corner);
        Game.Step();

        Screen.Size = new(x, y);

        AssertRect(canvas.LocalRect, -width / 2, -height / 2, width, height);
        // The centre lies 20 + 50 = 70 units from both edges, and x / width is the number of
        // pixels in a unit: 1920 - 70 * 1.5 = 1815.
        Assert.Equal(x - 70 * x / width, corner.ScreenPosition.X, 0.01f);
        Assert.Equal(y - 70 * y / height, corner.ScreenPosition.Y, 0.01f);
    }

    [Fact]
    public void A_panel_fits_its_content_as_children_come_go_and_change_places()
    {
        var (first, second) = (new Widget().Sized(100, 20), new Widget().Sized(60, 40));
        var column = new Column(first, second, new Widget().Sized(500).Floating(Anchor.Above)) { Spacing = 10 };
        var panel = new Box(column) { Padding = 5 }.At(Anchor.BottomLeft);
        Show(panel);
        // Width is the wider child plus padding, 100 + 10; height is 20 + 10 + 40 + 10. The
        // floating child of 500 adds nothing. The narrower child is centred, at 5 + (100 - 60) / 2
        // = 25.
        AssertRect(panel.ScreenRect, 0, 0, 110, 80);
        AssertRect(second.ScreenRect, 25, 5, 60, 40);

        second.SetAsFirstSibling();
        AssertRect(second.ScreenRect, 25, 35, 60, 40);

        first.IsActive = false;
        AssertRect(panel.ScreenRect, 0, 0, 70, 50);

        first.Width = 200;
        first.IsActive = true;
        second.Destroy();
        Game.Step();
        AssertRect(panel.ScreenRect, 0, 0, 210, 30);
    }

    [Fact]
    public void Growing_children_share_what_is_left_within_their_limits()
    {
        Widget[] parts =
        [
            new Widget().Wide(100),
            new Widget().Growing(),
            new Widget().Growing(3),
            new() { Grow = 9, MaxWidth = 50 },
        ];
        Show(new Row(parts) { Spacing = 10 }.Wide(580));

        // After the spacing and the fixed part, 580 - 30 - 100 = 450 is left. The last part stops
        // at its limit of 50 despite its weight, and the other two share 400 as 1 to 3.
        Assert.Equal([100, 100, 300, 50], parts.Select(part => MathF.Round(part.Size.X, 1)));
    }

    [Fact]
    public void In_a_tight_row_the_long_text_wraps_and_its_neighbours_keep_their_size()
    {
        var (icon, count) = (new Widget().Sized(40), new Label("12 of 20"));
        var text = new Label("Catch the planks that drift past the raft before the shark comes back");
        var row = new Row(icon, text, new Spacer(), count).At(Anchor.Center).Wide(340);
        Show(row);

        Assert.Equal(count.PreferredWidth, count.Size.X, 0.1f);
        Assert.Equal(row.ScreenRect.Max.X, count.ScreenRect.Max.X, 0.1f);
        Assert.Equal(text.Size.Y, row.Size.Y);
        // The text takes at least two lines; the 1 allows for rounding.
        Assert.True(text.Size.Y > 2 * count.Size.Y - 1);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void A_list_gives_way_so_that_its_window_keeps_to_its_limit()
    {
        var grid = new Grid(Enumerable.Range(0, 4).Select(_ => new Box()))
        {
            Columns = 3,
            CellSize = new(50),
            Spacing = 10,
        };
        var (list, footer) = (new ScrollView(grid), new Widget().Tall(40));
        var window = new Box(new Column(new Box(list), footer) { Spacing = 0 }) { MaxHeight = 200 }.At(
            Anchor.BottomLeft
        );
        Show(window);
        // Two rows of cells make 110, and the footer adds 40.
        Assert.Equal((150, 0), (window.Size.Y, list.MaxScroll));

        grid.Columns = 1;
        // Four rows need 230, but the limit of 200 leaves 160 beside the footer, so 70 has to
        // scroll. The footer is 64 wide: a cell of 50 and 14 for the scroll bar.
        Assert.Equal(200, window.Size.Y);
        Assert.Equal(70, list.MaxScroll, 0.01f);
        AssertRect(footer.ScreenRect, 0, 0, 64, 40);

        // Value 0 is the bottom end, so the list is scrolled when its content shrinks to fit, and
        // Scroll has to fall back to 0.
        list.Value = 0;
        grid.Columns = 0;
        // With Columns at 0 the width decides: 184 - 14 = 170 holds three cells and two gaps,
        // which puts the fourth box in the second row.
        window.Width = 184;
        Assert.Equal(0, list.Scroll);
        AssertRect(((Widget)grid.Children[3]).ScreenRect, 0, 40, 50, 50);
    }

    [Fact]
    public void A_position_set_before_the_first_layout_lasts_and_a_new_parent_keeps_the_offset()
    {
        Screen.Size = new(1920, 1080);
        var (marker, other) = (new Widget().Sized(40).At(Anchor.TopLeft).Hidden(), new Widget().Sized(200));
        Show(marker, other);

        marker.Position = new(300, 600, 0);
        marker.IsActive = true;
        Game.Step();
        AssertRect(marker.ScreenRect, 270, 570, 60, 60);

        marker.Offset = new(10, 0);
        marker.SetParent(other);
        // The new parent spans 300 pixels around the centre, so its top left corner is at 810,
        // 690. The offset of 10 units adds 15 pixels to X.
        AssertRect(marker.ScreenRect, 825, 630, 60, 60);
    }

    [Fact]
    public void A_canvas_under_another_is_not_scaled_twice()
    {
        Screen.Size = new(1920, 1080);
        var box = new Box().Sized(100).At(Anchor.BottomLeft);
        var (inner, outer) = (Show(box), Show());
        Game.Step();

        foreach (var parent in new[] { outer, null, outer })
        {
            inner.SetParent(parent);
            // 100 units at 1.5 are 150 pixels; scaling by both canvases would give 225.
            AssertRect(box.ScreenRect, 0, 0, 150, 150);
            Assert.Single(Ui.ShownWidgets(), shown => shown == box);
        }
    }

    [Fact]
    public void The_draw_list_multiplies_opacity_and_leaves_out_what_is_scrolled_far_away()
    {
        var rows = new Column(Enumerable.Range(0, 100).Select(_ => new Box { Opacity = 0.5f }.Tall(100)));
        var list = new ScrollView(rows) { Opacity = 0.5f }.Sized(200);
        Show(list);
        var drawn = new DrawList();

        drawn.Refill();

        Assert.InRange(drawn.Commands.Length, 4, 6);
        // The opacity of the list times that of the row, 0.5 * 0.5.
        Assert.Equal(0.25f, drawn.Commands[0].Color.A);
        AssertRect(drawn.Placements[0].Clip, 540, 260, 186, 200);
    }

    [Fact]
    public void A_frame_in_which_things_only_move_allocates_nothing()
    {
        var (bar, button) = (new ProgressBar(), new Button(new Label("<b>Sail</b> 起航")) { SortOrder = 1 });
        Show(new Column(button, bar, new ScrollView(new Grid(new Box().Sized(900)))));
        var drawn = new DrawList();
        long BytesOfFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                bar.Value = i / 20f;
                Point(new(640, 715 - i * 3));
                drawn.Refill();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first two rounds let one-time allocations happen, such as filling caches and growing
        // buffers, so that the third shows only what each frame costs.
        BytesOfFrames();
        BytesOfFrames();

        Assert.Equal(0, BytesOfFrames());
    }
}

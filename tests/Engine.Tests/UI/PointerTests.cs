/*
 * Drives the pointer over widgets and checks which of them is hit, which events its handlers
 * receive and in what order. Drag, Click, Press, Release and Wheel come from the base class; one
 * test feeds Input directly to pack several actions into a single frame. Ears and the callbacks of
 * the tests write each event as a word into _heard, which is then compared as one string.
 * Positions are in screen pixels with Y pointing up, and the default window has its centre at 640,
 * 360.
 */
using Engine.Controls;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_drag_moves_a_widget_between_two_scrolled_lists()
    {
        Screen.Size = new(1920, 1080);
        ScrollView List(string prefix) =>
            new ScrollView(
                new Column(Enumerable.Range(0, 20).Select(i => new Card().Named(prefix + i).Tall(56)))
            ).Sized(200, 300);
        var (left, right) = (List("L"), List("R"));
        Show(new Row(left, right).At(Anchor.Center));
        var (card, target) = ((Widget)left.Find("L9")!, (Widget)right.Find("R15")!);
        // Nine cards of 56 lie above L9, at least 504 units in a list that shows 300, so it starts
        // out of sight and must not be hit there.
        Assert.True(card.VisibleRect.IsEmpty);
        Assert.Null(Ui.HitTest(card.ScreenRect.Center));

        // Seven notches of 64 units scroll by 448, which brings L9 into view.
        Wheel(left, -7);
        right.ScrollTo(target);
        Assert.Equal(right.ScreenRect.Min.Y, target.ScreenRect.Min.Y, 0.1f);
        // Taken before the drop, since the target moves down when the card takes its index.
        var place = target.ScreenPosition;
        Drag(card.ScreenPosition, place);

        Assert.Equal((right.Content, 15), (card.Parent, card.SiblingIndex));
        Assert.Same(card, Ui.HitTest(place));
        Assert.Equal(7 * 64, left.Scroll);
    }

    /// <summary>
    /// The widget reaches 50 to each side of the centre. A travel of 5 still counts as a click; 30
    /// is a drag that ends on the widget itself, which therefore also gets the drop; 300 leaves it,
    /// so there is an exit and no drop. A drag never ends in a click here.
    /// </summary>
    [Theory]
    [InlineData(5, "enter down up click")]
    [InlineData(30, "enter down begin drag up drop end")]
    [InlineData(300, "enter down exit begin drag up end")]
    public void A_gesture_on_a_child_reaches_the_handler_above_it_in_order(float travel, string events)
    {
        var widget = new Widget(new Box()).Sized(100).Carrying(new Ears(_heard));
        Show(widget);

        Drag(Screen.Center, Screen.Center + new Vector2(travel, 0));

        Assert.Equal(events, string.Join(' ', _heard));
    }

    // A slow frame can take in a click and the move that follows it at once, or a move onto a widget and a click.
    [Theory]
    [InlineData(true, "enter down up click exit")]
    [InlineData(false, "enter down up click")]
    public void A_click_within_one_frame_lands_where_it_was_made_whatever_the_pointer_did_around_it(
        bool movesOffAfter,
        string events
    )
    {
        var ears = new Ears(_heard);
        Show(new Widget(new Box()).Sized(100).Carrying(ears));
        var (on, off) = (Screen.Center, Screen.Center + new Vector2(300, 0));

        // The frame before decides where the pointer comes from: already on the widget, or off it,
        // so that it enters and clicks within the same frame.
        Input.Feed.Pointer = movesOffAfter ? on : off;
        Game.Step();
        Input.Feed.Pointer = on;
        Input.Feed.Press(Key.MouseLeft);
        Input.Feed.Release(Key.MouseLeft);
        if (movesOffAfter)
            Input.Feed.Pointer = off;
        Game.Step(3);

        Assert.Equal(events, string.Join(' ', _heard));
        // Both positions must be those of the click itself, even though the pointer may already be
        // elsewhere when the frame is handled.
        Assert.Equal([(on, on)], ears.Ups);
    }

    [Fact]
    public void Every_handler_hears_a_click_even_if_the_first_hides_the_widget_and_fails()
    {
        var button = new Button().Sized(100).Carrying(new Ears(_heard));
        button.Clicked += () => button.IsActive = false;
        button.Clicked += () => throw new InvalidOperationException("Broken");
        Show(button);

        Click(button);

        Assert.Contains("click", _heard);
        // The exception is logged as an error line, and has to be taken or the host would fail the
        // test at its end.
        Assert.Equal(["Broken"], Game.TakeErrors());
        Assert.Equal(ButtonState.Normal, button.State);
    }

    [Fact]
    public void A_button_shows_its_state_and_clicks_only_for_a_left_press_and_release_on_it()
    {
        var button = new Button().Sized(100);
        button.Clicked += () => _heard.Add("click");
        button.StateChanged += state => _heard.Add(state.ToString());
        Show(button);

        // Released away from the button: Hovered, Pressed, Normal and no click.
        Drag(Screen.Center, Vector2.Zero);
        // The right button only brings the pointer back, which adds one Hovered. The left click
        // after it adds Pressed, Hovered and click, and the click on the disabled button adds
        // nothing.
        Drag(Screen.Center, Screen.Center, Key.MouseRight);
        Click(button);
        button.Interactable = false;
        Click(button);

        Assert.Equal("Hovered Pressed Normal Hovered Pressed Hovered click Disabled", string.Join(' ', _heard));
    }

    [Fact]
    public void Capturing_the_pointer_ends_a_gesture_without_a_click_and_starts_no_other()
    {
        var pad = new Widget().Carrying(new Ears(_heard) { TakesRightButton = true });
        Show(pad);

        Press(Screen.Center, Key.MouseRight);
        // Capturing sends exit and up at once and no click. The later release and the whole click
        // that follows are not heard.
        Input.PointerCaptured = true;
        Release(Key.MouseRight);
        Click(pad);

        Assert.Equal("enter down exit up", string.Join(' ', _heard));
    }

    [Fact]
    public void Sort_orders_interleave_two_canvases_and_hits_pass_through_what_is_faded_or_ignored()
    {
        Box[] layers = [new() { SortOrder = 2 }, new(), new()];
        var (popup, window, hud) = (layers[0], layers[1], layers[2]);
        Show(popup, hud);
        // The order belongs to the second canvas, which puts window between popup at 2 and hud at
        // 0, although both of those are on the first canvas.
        Show(window, new Label("Caption")).SortOrder = 1;
        Assert.Same(popup, Ui.HitTest(Screen.Center));

        popup.Opacity = 0;
        Assert.Same(window, Ui.HitTest(Screen.Center));

        ((Widget)window.Parent!).IgnoresPointer = true;
        Assert.Same(hud, Ui.HitTest(Screen.Center));

        (hud.Size, hud.Angle, hud.LocalScale) = (new(100, 10), 90, new(2));
        // Turned by 90 degrees and doubled, the box is 20 wide and 200 high. A point 90 above the
        // centre is inside it, and one 20 to the side is outside.
        Assert.Same(hud, Ui.HitTest(Screen.Center + new Vector2(0, 90)));
        Assert.Null(Ui.HitTest(Screen.Center + new Vector2(20, 0)));
    }

    [Fact]
    public void A_list_scrolls_by_a_drag_on_its_buttons_without_clicking_them_and_by_its_bar()
    {
        var button = new Button().Tall(1000);
        button.Clicked += () => _heard.Add("click");
        var list = new ScrollView(button).Sized(200);
        Show(list);

        Drag(Screen.Center, Screen.Center + new Vector2(0, 50));
        Assert.Equal(50, list.Scroll, 0.01f);
        Assert.Empty(_heard);

        // The thumb is a fifth of the track, 40 of 200, so its 160 of travel stand for 800 of
        // scrolling. Moving it down by 80 adds 400 to the 50 already scrolled.
        Drag(list.Thumb.ScreenPosition, list.Thumb.ScreenPosition - new Vector2(0, 80));
        Assert.Equal(450, list.Scroll, 0.01f);

        // A press without movement near the bottom corner of the track takes the list to its end,
        // where Value is 0. The offset of one pixel keeps the point inside the track.
        Drag(list.Track.ScreenRect.Min + Vector2.One, list.Track.ScreenRect.Min + Vector2.One);
        Assert.Equal(0, list.Value);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_steps_and_stops_at_its_ends()
    {
        var slider = new Slider
        {
            Value = 30,
            Max = 100,
            Step = 10,
        }.Wide(200);
        slider.Changed += value => _heard.Add($"{value}");
        Show(slider);
        // The slider spans 540 to 740, so 30 of 100 puts the handle at 540 + 60.
        Assert.Equal(600, slider.Handle.ScreenPosition.X, 0.01f);

        // The press is at 683, which is 71.5 of 100 and snaps to 70; the move far past the right
        // end stops at 100. Changed fires once for each.
        Drag(Screen.Center + new Vector2(43, 10), new(2000, 0));

        Assert.Equal(["70", "100"], _heard);
    }

    private sealed class Card : Box, IDragHandler, IDropHandler
    {
        /// <summary>
        /// Moves nothing: the card changes place only when it is dropped.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }

        public void OnDrop(PointerEvent pointer)
        {
            // The parent has to come first, because the index counts among the children of the new
            // parent. The dragged card takes the place of the one it was dropped on, which shifts
            // along.
            pointer.Dragged!.SetParent(Parent);
            pointer.Dragged.SiblingIndex = SiblingIndex;
        }
    }

    /// <summary>
    /// Records each pointer event as one word in the list it is given, which the test shares, so
    /// the order of the words is the order of delivery.
    /// </summary>
    private sealed class Ears(List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IBeginDragHandler,
            IDragHandler,
            IEndDragHandler,
            IDropHandler,
            IPointerEnterHandler,
            IPointerExitHandler
    {
        public bool TakesRightButton { get; init; }

        /// <summary>Where each release was pressed, and where it let go.</summary>
        public List<(Vector2, Vector2)> Ups { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer)
        {
            heard.Add("up");
            Ups.Add((pointer.PressPosition, pointer.Position));
        }

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");

        public void OnDrop(PointerEvent pointer) => heard.Add("drop");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }
}

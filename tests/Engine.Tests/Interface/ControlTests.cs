/*
 * Drives buttons, sliders and scroll views with mouse, touch and keys, and checks clicks,
 * selection and values. Positions are worked out by hand: a box at x units has its centre at 480 +
 * x / 2 pixels. Input passes through the bench's Send, so separate calls land in separate frames.
 */
namespace LastPost.Engine.Tests.Interface;

public sealed class ControlTests : CanvasBench
{
    /// <summary>
    /// Shared by the buttons made through Button, so it tells how many clicks there were but not on
    /// which button.
    /// </summary>
    private int clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("transparent", 1)]
    [InlineData("disabled button", 0)]
    [InlineData("disabled canvas", 0)]
    [InlineData("covered", 0)]
    [InlineData("captured mouse", 0)]
    public void A_click_shorter_than_a_frame_presses_a_button_that_can_be_reached(string hindrance, int expected)
    {
        var button = Button(Box(400, 0));
        button.Require<UiImage>().Alpha = hindrance == "transparent" ? 0 : 1;
        button.Enabled = hindrance != "disabled button";
        Root.Require<UiCanvas>().Enabled = hindrance != "disabled canvas";
        Display.SetPointer(hindrance == "captured mouse", true);
        // A later box in the same place lies on top and catches the pointer, but has no button to
        // press.
        if (hindrance == "covered") Box(400, 0);

        MoveMouse(680, 270);
        Tap(Key.MouseLeft);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_finger_that_slides_off_releases_its_target_without_clicking()
    {
        var heard = Box(0, 0).Add(new Listener()).Heard;

        Send(new InputEvent(InputKind.TouchDown, Position: new Vector2(480, 270), Finger: 3));
        // The box covers 430 to 530 pixels across, so (10, 10) is well outside it and the lift
        // must not count as a click.
        Send(new InputEvent(InputKind.TouchUp, Position: new Vector2(10, 10), Finger: 3));

        Assert.Equal(["down 3", "drag", "up"], heard);
    }

    [Fact]
    public void Arrows_skip_disabled_controls_and_a_stray_click_keeps_the_selection()
    {
        var (first, skipped, last, below) = (Button(Box(-400, 0)), Button(Box(0, 0)), Button(Box(400, 10)), Button(Box(500, -300)));
        skipped.Enabled = false;
        first.Select();

        // The last button lies 10 units higher, far off to the side, and must not count as being
        // above.
        Tap(Key.Up);
        Assert.Same(first.Owner, UiEvents.Current!.Selected);
        Tap(Key.Right);
        // The second press finds nothing further along the row; the button below is 100 units to
        // the right but 310 down, and must not be taken.
        Tap(Key.Right);
        Assert.Same(last.Owner, UiEvents.Current!.Selected);
        Tap(Key.Down);
        Tap(Key.MouseLeft);
        Tap(Key.Enter);

        Assert.Same(below.Owner, UiEvents.Current!.Selected);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Up_and_down_go_to_the_next_row_even_where_it_lies_to_one_side()
    {
        // Two switches, a row of tiles to their right, a wide slider, and a foot of buttons under the switches.
        var (left, tile) = (Button(Box(-400, 215)), Button(Box(-60, 15)));
        var (slider, foot) = (Button(Box(120, -125, 580)), Button(Box(-400, -310)));
        Button(Box(0, 215));
        Button(Box(202, 15));
        left.Select();

        List<SceneObject> visited = [];
        // The foot is straight below the first switch, yet the tiles' row comes first. On the way
        // back up, the slider is chosen before the switch straight above.
        foreach (var key in new[] { Key.Down, Key.Down, Key.Down, Key.Up })
        {
            Tap(key);
            visited.Add(UiEvents.Current!.Selected!);
        }

        Assert.Equal([tile.Owner, slider.Owner, foot.Owner, slider.Owner], visited);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_arrows_within_its_limits()
    {
        var slider = Box(0, 0, 400).Add(new UiSlider { Min = 1, Max = 3, Notch = 0.5f });
        List<float> changes = [];
        slider.Changed += changes.Add;

        // The slider runs from 380 to 580 pixels, so 532 is 0.76 of the way and gives 2.52, which
        // the notch rounds to 2.5. The second press of Right is already at the limit and must
        // raise no change.
        MoveMouse(532, 270);
        Tap(Key.MouseLeft);
        Tap(Key.Right);
        Tap(Key.Right);

        Assert.Equal([2.5f, 3], changes);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_as_far_as_the_end_and_presses_nothing()
    {
        var list = Box(0, 0, 1000).Add<UiScrollView>();
        list.Content = list.Owner.Child("Row").Add<UiRow>().UiRect;
        for (var i = 0; i < 3; i++) Button(Box(0, 0, 400, parent: list.Content.Owner));
        list.HorizontalPosition = 0;

        MoveMouse(520, 270);
        Send(InputEvent.Press(Key.MouseLeft));
        // Three buttons of 400 units in a list of 1000 leave 200 units, or 100 pixels, to scroll.
        // The first 50 pixels make 0.5; the full 170 would overshoot and stop at 1.
        MoveMouse(470, 270);
        Assert.Equal(0.5f, list.HorizontalPosition, 0.001f);
        MoveMouse(350, 270);
        Send(InputEvent.Release(Key.MouseLeft));

        Assert.Equal(1, list.HorizontalPosition, 0.001f);
        Assert.Equal(0, clicks);
    }

    private UiButton Button(SceneObject box)
    {
        var button = box.Add<UiButton>();
        button.Clicked += () => clicks++;
        return button;
    }

    private sealed class Listener : Component, IPointerTarget
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(Pointer pointer) => Heard.Add($"down {pointer.Id}");

        public void OnPointerDrag(Pointer pointer) => Heard.Add("drag");

        public void OnPointerUp(Pointer pointer) => Heard.Add("up");

        /// <summary>
        /// Recorded so that an unwanted click would show up in the list.
        /// </summary>
        public void OnPointerClick(Pointer pointer) => Heard.Add("click");
    }
}

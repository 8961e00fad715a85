/*
 * Sends raw window events between steps and checks what the input state reports for the frame that
 * follows. The first step takes in a whole click, a key left held and a whole touch; the second
 * takes in the loss of focus.
 */
namespace LastPost.Engine.Tests.Input;

public sealed class ControlsTests
{
    [Fact]
    public void A_click_or_tap_shorter_than_a_frame_is_seen_and_losing_the_focus_lets_go_of_everything()
    {
        var window = new VirtualWindow();
        using var world = new World(new Host { Window = window });
        window.Tap(Key.MouseLeft);
        window.Send(InputEvent.Press(Key.R));
        window.Send(new(InputKind.TouchDown, Finger: 3));
        window.Send(new(InputKind.TouchUp, Finger: 3));
        world.Step();
        Assert.True(Controls.WentDown(Key.MouseLeft) && Controls.WentUp(Key.MouseLeft) && !Controls.IsHeld(Key.MouseLeft));
        // The finger has already lifted, but a touch shows one phase at a time, so Ended has to
        // wait for the next step.
        Assert.Equal(TouchPhase.Began, Controls.Touches[0].Phase);

        window.Send(new(InputKind.FocusLost));
        world.Step();
        Assert.False(Controls.AnyKeyWentDown || Controls.IsHeld(Key.R) || Display.HasFocus);
        Assert.True(Controls.WentUp(Key.R));
        Assert.Equal(TouchPhase.Ended, Controls.Touches[0].Phase);
    }
}

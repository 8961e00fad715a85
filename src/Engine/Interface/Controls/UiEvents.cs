/*
 * Turns each frame's input into presses, hovering and keyboard steps. Only the newest running
 * instance acts; the others let go of what they hold. Mouse and fingers share Follow, which keeps
 * one PointerPress per pointer from down to up, while the keys work on the selected control.
 */
namespace LastPost.Engine.Interface;

/// <summary>
/// Brings pointers and keys to the interface; without one, nothing on it answers. A captured mouse belongs to the game and is left alone.
/// A click beside every control keeps the selection, so that the keys never go dead.
/// </summary>
public sealed class UiEvents : Component
{
    private const float FIRST_REPEAT_SECONDS = 0.4f;
    private const float REPEAT_SECONDS = 0.11f;

    private readonly List<PointerPress> presses = [];
    private Vector2 heldDirection;
    private float repeatsAt;

    /// <summary>The newest running one: while two scenes overlap, the incoming scene's.</summary>
    public static UiEvents? Current
    {
        get
        {
            UiEvents? newest = null;
            foreach (var events in Stack.Events) newest = events;
            return newest;
        }
    }

    /// <summary>The object that the arrows move from and Enter presses.</summary>
    public SceneObject? Selected { get => field.OrNull(); set; }

    /// <summary>The control under a free mouse.</summary>
    public UiControl? Hovered { get; private set; }

    public static bool IsSubmitPressed => Controls.WentDown(Key.Enter) || Controls.WentDown(Key.Space);

    private static UiStack Stack => World.Current.Interface;

    protected override void OnEnable() => Stack.Events.Add(this);

    protected override void OnFrame()
    {
        if (Current != this)
        {
            ReleaseAll();
            return;
        }

        FollowMouse();
        foreach (var touch in Controls.Touches)
        {
            Follow(touch.Finger, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
        }

        FollowKeys();
    }

    protected override void OnDisable()
    {
        Stack.Events.Remove(this);
        ReleaseAll();
    }

    private void FollowMouse()
    {
        var isFree = !Display.IsPointerCaptured;
        var over = isFree ? Stack.Pick(Controls.MousePosition) : null;
        Hovered = PointerPress.TargetAbove(over) as UiControl;
        // The sign of Y is turned, so a notch towards the player, Y of -1, reaches Wheel as +1.
        if (Controls.Scroll != Vector2.Zero) over?.GetInParents<UiScrollView>()?.Wheel(Controls.Scroll.X - Controls.Scroll.Y);
        // A click shorter than a frame went down and is not held, so Follow starts and ends its
        // press in one call.
        Follow(Pointer.MOUSE, Controls.MousePosition, isFree && Controls.WentDown(Key.MouseLeft), !Controls.IsHeld(Key.MouseLeft));
    }

    private void Follow(int id, Vector2 position, bool wentDown, bool isUp)
    {
        if (wentDown)
        {
            // Ends any press still open under this id, so that PressOf has just one to find.
            Release(id, position);
            if (Stack.Pick(position) is { } hit) presses.Add(new PointerPress(id, position, hit));
        }

        // A press made just above is already at this position, so its first Move has no delta and
        // sends no drag.
        PressOf(id)?.Move(position);
        if (isUp) Release(id, position);
    }

    private PointerPress? PressOf(int id)
    {
        foreach (var press in presses)
        {
            if (press.Id == id) return press;
        }

        return null;
    }

    private void Release(int id, Vector2? position)
    {
        if (PressOf(id) is not { } press) return;
        // Removed before its handlers run: one that disables this component leads to ReleaseAll,
        // which would otherwise release the same press again.
        presses.Remove(press);
        press.Release(position is { } pixel ? Stack.Pick(pixel) : null);
    }

    /// <summary>
    /// Without a position there is nothing under the pointer, so targets hear the release but get
    /// no click.
    /// </summary>
    private void ReleaseAll()
    {
        while (presses.Count > 0) Release(presses[0].Id, null);
    }

    private void FollowKeys()
    {
        // Sideways wins when both axes are held, so a step is never diagonal.
        var direction = Controls.Horizontal != 0 ? new Vector2(Controls.Horizontal, 0) : new Vector2(0, Controls.Vertical);
        // Any fresh key press steps at once and restarts the longer wait. An arrow held from 10.0
        // seconds steps then, at about 10.4, and about every 0.11 after that, on the first frame
        // past each time.
        var isNew = direction != heldDirection || Controls.AnyKeyWentDown;
        var steps = direction != Vector2.Zero && (isNew || Clock.RealTime >= repeatsAt);
        heldDirection = direction;
        if (steps) repeatsAt = Clock.RealTime + (isNew ? FIRST_REPEAT_SECONDS : REPEAT_SECONDS);

        if (Selected?.Get<UiControl>() is not { IsRunning: true } control) return;
        if (IsSubmitPressed) control.Submit();
        else if (steps) control.Step(direction);
    }
}

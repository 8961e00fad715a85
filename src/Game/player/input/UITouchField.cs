/*
 * Samples a finger's movement into TouchDist, which FieldLook in ZO_CharacterInputs turns into
 * degrees. Pointer down stores the finger's ID and position, then the physics step looks that
 * finger up among the touches and measures from the last sample. Drag events only move the fire
 * button, and a press that lands on the button also fires the gun.
 */
namespace LastPost.Player;

/// <summary>An area in which a dragged finger turns the view. It may carry a fire button that travels with the finger.</summary>
public sealed class UITouchField : Component, IPointerTarget
{
    public const string TOUCH_FIELD_BUTTON_TAG = "DraggableButton";

    public bool useTouchFieldButton;
    public bool shouldButtonDrag;
    public UiRect? touchFieldButton;
    public float fixedUpdateTimeInterval = 0.02f;

    /// <summary>Pixels that the pointer moved over the last sample.</summary>
    public Vector2 TouchDist;

    private bool isTouchFieldButtonPressed;
    private bool isTouchFieldPressed;
    private Vector2 originalButtonPosition;
    private Rect finalRestrictedDragArea;
    private Vector2 PointerOld;
    private int PointerId;
    private float fixedUpdateTimer;

    private UiRect? DraggedButton => useTouchFieldButton && shouldButtonDrag ? touchFieldButton : null;

    protected override void OnFirstFrame()
    {
        if (DraggedButton is not { } button) return;
        originalButtonPosition = button.AnchoredPosition;
        var area = Require<UiRect>().Rect;
        // Takes half the button's size off each side so that the whole button stays inside: a
        // field from 0 to 400 with a button 100 wide leaves 50 to 350.
        finalRestrictedDragArea = Rect.Between(area.Min + button.Size / 2, area.Max - button.Size / 2);
    }

    protected override void OnPhysicsStep()
    {
        fixedUpdateTimer += Clock.Delta;
        if (fixedUpdateTimer < fixedUpdateTimeInterval) return;
        fixedUpdateTimer = 0;

        // With no finger down, current equals PointerOld, so the next sample sets TouchDist back
        // to zero and the view stops turning.
        var current = isTouchFieldPressed ? PointerPosition() : PointerOld;
        TouchDist = current - PointerOld;
        PointerOld = current;
    }

    protected override void OnDisable() => (isTouchFieldPressed, TouchDist) = (false, Vector2.Zero);

    void IPointerTarget.OnPointerDown(Pointer pointer)
    {
        if (useTouchFieldButton && pointer.Hit?.Tag == TOUCH_FIELD_BUTTON_TAG)
        {
            isTouchFieldButtonPressed = true;
            WeaponSystem.instance?.TriggerShootMethod();
        }

        isTouchFieldPressed = true;
        PointerId = pointer.Id;
        // Measuring starts at the press, otherwise the first sample would include the jump from
        // where the last finger left off.
        PointerOld = pointer.Position;
    }

    void IPointerTarget.OnPointerDrag(Pointer pointer)
    {
        if (!isTouchFieldButtonPressed || DraggedButton is not { } button) return;
        button.AnchoredPosition =
            Vector2.Clamp(button.AnchoredPosition + pointer.Delta, finalRestrictedDragArea.Min, finalRestrictedDragArea.Max);
    }

    void IPointerTarget.OnPointerUp(Pointer pointer)
    {
        // The flag is tested before it is cleared below, so the button returns to its place only
        // after a press that began on it.
        if (isTouchFieldButtonPressed) DraggedButton?.AnchoredPosition = originalButtonPosition;
        isTouchFieldButtonPressed = isTouchFieldPressed = false;
    }

    private Vector2 PointerPosition()
    {
        foreach (var touch in Controls.Touches)
        {
            if (touch.Finger == PointerId) return touch.Position;
        }

        // While the mouse is free it works the interface alone.
        return PointerOld;
    }
}

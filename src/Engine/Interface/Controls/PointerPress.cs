/*
 * Carries a press to the control and scroll view found above the object it went down on. Both are
 * fixed at the start, and movement then goes to one or the other. UiEvents calls Move while the
 * press lasts and Release once.
 */
namespace LastPost.Engine.Interface;

/// <summary>One pointer from going down to coming up.</summary>
internal sealed class PointerPress
{
    private const float SCROLL_THRESHOLD_PIXELS = 12;

    private readonly IPointerTarget? target;
    private readonly UiScrollView? scrollView;
    private readonly Vector2 start;
    private Pointer pointer;
    private bool isScrolling;

    public PointerPress(int id, Vector2 position, SceneObject hit)
    {
        (pointer, start) = (new Pointer(id, position, Vector2.Zero, hit), position);
        target = TargetAbove(hit);
        scrollView = hit.GetInParents<UiScrollView>();
        scrollView?.Grab();
        target?.OnPointerDown(pointer);
    }

    public int Id => pointer.Id;

    /// <summary>
    /// Handlers may destroy the target during the press, so each later call checks that it is still
    /// alive.
    /// </summary>
    private IPointerTarget? Target => ((Component?)target).IsAlive ? target : null;

    public static IPointerTarget? TargetAbove(SceneObject? hit)
    {
        for (var item = hit; item is not null; item = item.Parent)
        {
            if (item.Get<IPointerTarget>() is Component { IsRunning: true } and IPointerTarget found) return found;
        }

        return null;
    }

    public void Move(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        // Stays set once the pointer has been over 12 pixels from its start, even if it comes
        // back, so the release is no click.
        isScrolling |= scrollView is not null && Vector2.Distance(start, position) > SCROLL_THRESHOLD_PIXELS;
        if (isScrolling) scrollView.OrNull()?.Drag(pointer.Delta);
        else if (pointer.Delta != Vector2.Zero) Target?.OnPointerDrag(pointer);
    }

    public void Release(SceneObject? over)
    {
        scrollView.OrNull()?.LetGo();
        Target?.OnPointerUp(pointer);
        if (!isScrolling && TargetAbove(over) == target) Target?.OnPointerClick(pointer);
    }
}

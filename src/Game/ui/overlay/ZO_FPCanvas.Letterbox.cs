/*
 * Moves the two bars of the letterbox, which the slow-motion event and the camera intro both
 * control through SetLetterbox. Each bar has its own routine field, so a new request can stop or
 * replace a slide that is still running. A bar that is not assigned is skipped.
 */
namespace LastPost.UI;

// The bars rest just off the screen, at anchored position zero. They snap in and slide out.
public sealed partial class ZO_FPCanvas
{
    public UiImage? upperImage;
    public UiImage? lowerImage;
    public float animationDuration = 0.6f;

    private Routine? upperSlide;
    private Routine? lowerSlide;

    private void SetLetterbox(bool isIn)
    {
        MoveBar(upperImage, ref upperSlide, isIn, inward: -Vector2.UnitY);
        MoveBar(lowerImage, ref lowerSlide, isIn, inward: Vector2.UnitY);
    }

    private void MoveBar(UiImage? bar, ref Routine? slide, bool isIn, Vector2 inward)
    {
        if (bar == null)
            return;

        if (isIn)
        {
            Stop(ref slide);
            // One full height inward: an upper bar 120 high goes to Y = -120, a lower one to 120.
            bar.UiRect.AnchoredPosition = inward * bar.UiRect.Size.Y;
            bar.Enabled = true;
        }
        else
        {
            Restart(ref slide, SlideOut(bar));
        }
    }

    private IEnumerator<Wait> SlideOut(UiImage bar)
    {
        for (var elapsed = 0f; elapsed < animationDuration; elapsed += Clock.Delta)
        {
            // The factor shrinks what is left of the offset, not the starting offset, so the slide
            // speeds up: halfway through the duration, one frame halves the remainder.
            bar.UiRect.AnchoredPosition *= 1 - elapsed / animationDuration;
            yield return Wait.Frame;
        }
        // The loop ends without a factor of exactly zero, so the resting position is set here.
        bar.UiRect.AnchoredPosition = Vector2.Zero;
        bar.Enabled = false;
    }
}

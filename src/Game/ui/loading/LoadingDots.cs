/*
 * Cycles a caption through four frames, a tenth of a second of real time each, until the text is
 * null.
 */
namespace LastPost.UI;

internal static class LoadingDots
{
    private static readonly Wait waitForSecondsRealtime = Wait.RealSeconds(0.1f);
    private static readonly string[] dots = [".  ", ".. ", " ..", "  ."];

    public static IEnumerator<Wait> Animate(UiText? text)
    {
        for (var frame = 0; text != null; frame = (frame + 1) % dots.Length)
        {
            text.Text = dots[frame];
            yield return waitForSecondsRealtime;
        }
    }
}

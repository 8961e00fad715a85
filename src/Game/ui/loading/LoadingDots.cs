namespace LastPost.UI;

internal static class LoadingDots
{
    private const float STEP_SECONDS = 0.1f;

    private static readonly string[] Frames = [".  ", ".. ", " ..", "  ."];

    public static IEnumerator<Wait> Animate(UiText? text)
    {
        for (var frame = 0; text != null; frame = (frame + 1) % Frames.Length)
        {
            text.Text = Frames[frame];
            yield return Wait.RealSeconds(STEP_SECONDS);
        }
    }
}

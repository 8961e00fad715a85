namespace LastPost.Rendering;

// Two debug readouts: one by the engine's frame time, one by the wall clock.
public sealed partial class FPSManager
{
    private const int TARGET_UI_FPS_HALF = 30;
    private const int LAG_FPS = 40;
    private const float POLLING_SECONDS = 1;

    private static readonly string[] stringsFrom00To120 = [.. Enumerable.Range(0, FASTEST_FPS + 1).Select(number => $"{number:00}")];
    private static readonly string stringNAN = "NAN";
    private static string fpsMaxText = "60+";

    private Readout? fpsText;
    private Readout? fpsText2;
    private DateTimeOffset lastTime;

    /// <summary>A number of two or three digits, held to the target frame rate. Allocates nothing.</summary>
    public static string CappedText(int number) =>
        stringsFrom00To120[Math.Clamp(number, 0, Math.Min(CURRENT_TARGET_FPS, FASTEST_FPS))];

    private void FindTexts()
    {
        var texts = Owner.GetAllInChildren<UiText>();
        texts.ForEach(text => text.Enabled = Game.Instance.isDebug);
        if (Game.Instance.isDebug && texts is [var first, var second, ..])
            (fpsText, fpsText2, lastTime) = (new(first, MathF.Ceiling), new(second, MathF.Floor), Clock.Now);
    }

    private void ShowTexts(int fps)
    {
        if (fpsText is null || fpsText2 is null)
            return;

        fpsText.Add(fps, Clock.TargetFrameRate == TARGET_GAMEPLAY_FPS ? TARGET_UI_FPS_HALF : LAG_FPS);
        // A clock set back gives a negative rate, which shows as such; only an unchanged one says nothing.
        var now = Clock.Now;
        if (now != lastTime)
            fpsText2.Add((float)(1 / (now - lastTime).TotalSeconds), LAG_FPS);
        lastTime = now;
    }

    private sealed class Readout(UiText text, Func<float, float> round)
    {
        private float sum;
        private int frameCount;
        private float dueTime;

        public void Add(float fps, int lagFps)
        {
            sum += fps;
            frameCount++;
            if (Clock.RealTime <= dueTime)
                return;

            var mean = (int)round(sum / frameCount);
            text.Text = mean < 0 ? stringNAN : mean > CURRENT_TARGET_FPS ? fpsMaxText : CappedText(mean);
            text.Colour = mean < lagFps ? Colour.Red : Colour.Green;
            (sum, frameCount, dueTime) = (0, 0, Clock.RealTime + POLLING_SECONDS);
        }
    }
}

/*
 * Covers a wait with a bar, a percentage and moving dots, all driven from outside. A caller shows
 * it with ShowHideLoadingScreen and feeds it through SetValue; the fades run in real time.
 */
namespace LastPost.UI;

/// <summary>A plain progress overlay for waits that need no scene of their own.</summary>
public sealed class SimpleLoadingScreen : Component
{
    private const float FADE_SECONDS = 0.8f;

    public UiGroup canvasGroup = null!;
    public UiImage bgImage = null!;
    public Sprite? bgTab;
    public Sprite? bgTV;
    public UiImage blackImage = null!;
    public UiText loadingDotsText = null!;
    public UiText progText = null!;
    public UiSlider? progBar;
    public UiImage progBarFill = null!;

    private Routine? dots;

    protected override void OnCreate() => bgImage.Sprite = Game.IsTV ? bgTV : bgTab;

    protected override void OnFirstFrame()
    {
        ResetValue();
        Restart(ref dots, LoadingDots.Animate(loadingDotsText));
    }

    /// <summary>
    /// Takes 0 to 100, not a fraction: 42.5 fills the bar to 0.425 and reads "42.5%".
    /// </summary>
    public void SetValue(float percent)
    {
        progBarFill.Fill = percent / 100;
        progText.Text = LoadScreen.PercentOf(progBarFill.Fill);
    }

    public void LoadingBarController_LoadingBarUpdate(float percent) => SetValue(percent);

    public void ResetValue()
    {
        blackImage.FadeTo(0, LoadScreen.UNCOVER_SECONDS).InRealTime();
        blackImage.Owner.SetActive(true);
        // Starts at one frame's worth of LoadScreen's creep: at 60 frames a second, 100 * 0.3 / 60
        // = 0.5%.
        SetValue(100 * LoadScreen.FILL_PER_SECOND * Clock.RealDelta);
    }

    /// <summary>Fades in, but goes at once.</summary>
    public void ShowHideLoadingScreen(bool show)
    {
        // A fade still running would go on writing the alpha after it is reset.
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0;
        Owner.SetActive(show);
        if (!show)
            return;

        canvasGroup.FadeTo(1, FADE_SECONDS).InRealTime();
        Restart(ref dots, LoadingDots.Animate(loadingDotsText));
    }
}

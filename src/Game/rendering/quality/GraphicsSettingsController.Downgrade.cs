/*
 * Sorts the average frame rate into a band every frame and, once enough time has passed, lets
 * ConsiderStepDown choose a lower tier for ChangeQuality. The last band and the time of the last
 * check carry over between frames, and scene waits and the camera intro reset both. ChangeQuality
 * stores the result just as it does a player's choice.
 */
namespace LastPost.Rendering;

// Steps the tier down while the frame rate stays poor. It never steps up again.
public sealed partial class GraphicsSettingsController
{
    private const float URGENT_CHECK_SECONDS = 5;
    private const float CALM_CHECK_SECONDS = 7;

    public bool dynamicPerformanceEnabled = true;

    private float lastToggleTime = -URGENT_CHECK_SECONDS;
    private FPSCriticLevel previousFPSCriticLevel = FPSCriticLevel.High;

    /// <summary>
    /// Listed from worst to best, because the bands are compared by order.
    /// </summary>
    private enum FPSCriticLevel
    {
        Worst,
        Low,
        Medium,
        Good,
        High,
    }

    protected override void OnFrame()
    {
        if (!dynamicPerformanceEnabled || PauseScreen.isPaused)
            return;

        if (ZoModules.shouldSceneWait || GameplayManager.instance is not { isCameraAnimationFinished: true })
        {
            previousFPSCriticLevel = FPSCriticLevel.High;
            lastToggleTime = Clock.Time;
        }
        else if (FPSManager.AverageFPS > 0)
        {
            var band = BandOf(FPSManager.AverageFPS);
            if (quality > QualityType.Low)
                ConsiderStepDown(band);
            previousFPSCriticLevel = band;
        }
    }

    private static FPSCriticLevel BandOf(int fps) => fps switch
    {
        < 20 => FPSCriticLevel.Worst,
        < 30 => FPSCriticLevel.Low,
        < 40 => FPSCriticLevel.Medium,
        < 50 => FPSCriticLevel.Good,
        _ => FPSCriticLevel.High,
    };

    private void ConsiderStepDown(FPSCriticLevel band)
    {
        var isUrgent = previousFPSCriticLevel == FPSCriticLevel.Medium || band <= FPSCriticLevel.Low;
        if (Clock.Time - lastToggleTime < (isUrgent ? URGENT_CHECK_SECONDS : CALM_CHECK_SECONDS))
            return;

        lastToggleTime = Clock.Time;
        // Two good bands in a row end the check without a step, though the wait has already
        // restarted.
        if (previousFPSCriticLevel > FPSCriticLevel.Medium && band > FPSCriticLevel.Medium)
            return;

        // A 4 GB device drops from High straight to Low, others by way of Medium.
        var goesToLow = Is4GBDevice() || currentQualitySetting.qualityType == QualityType.Medium;
        ChangeQuality(goesToLow ? QualityType.Low : QualityType.Medium, forced: false);
        EnvironmentalManager.instance?.TurnFancyParticles(false);
    }
}

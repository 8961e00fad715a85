/*
 * Drives the alpha of one vignette from health updates, in two modes. In the danger zone the alpha
 * depends on the health left and is held there. Outside it, a hit moves curveEvaluationValue up
 * and fades to the curve's value there; OnFrame waits out the delay and then lowers that value
 * until the alpha reaches 0.
 */
namespace LastPost.UI;

/// <summary>Reddens the edge of the screen: a little more with each hit, and for good while health is dangerously low.</summary>
public sealed class HurtVignetteEffectHandler : Component
{
    private const float DANGER_FADE_SECONDS = 0.5f;
    private const float HALF_SHOWN_PERCENT = 45f;
    private const float FULLY_SHOWN_PERCENT = 10f;

    public UiImage vignette = null!;
    public float initialValue = 0.5f;
    public float incrementRate = 0.1f;
    public float fadeInTime = 0.25f;
    public float fadeOutDelay = 1f;
    public float decrementRate = 0.1f;

    /// <summary>Must be 0 at 0, or the vignette never goes.</summary>
    public Curve visibilityCurve = Curve.Linear(0, 1);

    private bool isDangerZoneActive;
    private float fadeOutDelayLeft;
    /// <summary>
    /// A place on visibilityCurve, not an alpha. It carries over between hits, so hits in quick
    /// succession build up.
    /// </summary>
    private float curveEvaluationValue;
    private Tween? tweener;

    protected override void OnCreate() => ZO_HealthSystem.OnHealthUpdate += OnHealthUpdate;

    protected override void OnFrame()
    {
        // The delay does not run down while the flash is still fading in, so fadeOutDelay counts
        // from full strength.
        if (vignette.Alpha <= 0 || isDangerZoneActive || tweener is { IsActive: true } || !LoadedLevel.IsBeingPlayed)
            return;

        if (fadeOutDelayLeft > 0)
        {
            fadeOutDelayLeft -= Clock.Delta;
            return;
        }

        curveEvaluationValue -= decrementRate * Clock.SmoothDelta;
        vignette.Alpha = visibilityCurve.Evaluate(curveEvaluationValue);
    }

    protected override void OnDestroy() => ZO_HealthSystem.OnHealthUpdate -= OnHealthUpdate;

    private void OnHealthUpdate(float percent, float dangerPercent, bool isDamageCall, bool isSaveMeUpdate)
    {
        tweener?.Kill();
        if (isSaveMeUpdate)
        {
            vignette.KillTweens();
            (vignette.Alpha, curveEvaluationValue, isDangerZoneActive) = (0, 0, false);
        }
        else if (LoadedLevel.IsPlayerProtected)
        {
            return;
        }
        else if (percent < dangerPercent)
        {
            isDangerZoneActive = true;
            // With 45 and 10 as the marks, 45 percent gives depth 0 and alpha 0.5, 27.5 percent
            // gives 0.5 and 0.75, and 10 percent gives 1 and 1.
            var depth = (HALF_SHOWN_PERCENT - percent) / (HALF_SHOWN_PERCENT - FULLY_SHOWN_PERCENT);
            vignette.FadeTo((1 + depth) / 2, DANGER_FADE_SECONDS);
        }
        else if (isDamageCall || isDangerZoneActive)
        {
            // Healing out of danger comes here too, without a hit: the flag must be cleared and a
            // flash started, or OnFrame would never let the held vignette fade.
            isDangerZoneActive = false;
            Flash();
        }
    }

    private void Flash()
    {
        // With the defaults, the first hit goes to 0.5, the next at once after it to 0.6, and so
        // on up to 1.
        curveEvaluationValue = curveEvaluationValue < initialValue ? initialValue : Math.Min(curveEvaluationValue + incrementRate, 1);
        tweener = vignette.FadeTo(visibilityCurve.Evaluate(curveEvaluationValue), fadeInTime);
        fadeOutDelayLeft = fadeOutDelay;
    }
}

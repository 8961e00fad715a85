/*
 * Puts short announcements over a level: a text banner, mostly for waves, and two skeletal pop-ups
 * for headshots and cheers. PopUp plays a clip once, and the handler that PreparePopUp attached
 * turns the view off when it ends, so Enabled doubles as the busy mark. The banner is a chain of
 * tweens: ShowBanner fades it in after a delay, then LiftBannerAway holds it, fades it out and
 * raises it.
 */
namespace LastPost.UI;

public sealed partial class ZO_FPCanvas
{
    private const float BANNER_FADE_IN = 0.4f;
    private const float BANNER_STAY = 2f;
    private const float BANNER_FADE_OUT = 0.7f;
    private const float BANNER_RISE = 80f;

    public Transform waveNumber = null!;
    public UiImage waveNumberImage = null!;
    public UiText waveNumberText = null!;
    public SkeletonView headshotSinew = null!;
    public SkeletonView feedbackSinew = null!;

    private static void PreparePopUp(SkeletonView popUp)
    {
        popUp.Enabled = false;
        popUp.Completed += _ => popUp.Enabled = false;
    }

    private static void PopUp(SkeletonView popUp, string? animationName)
    {
        // A request that comes while the same view is still playing is dropped, not queued. The
        // null name is how OnCheer says that an effect has no clip.
        if (animationName == null || popUp.Enabled || LoadedLevel.HasBoss)
            return;

        popUp.Enabled = true;
        popUp.Play(animationName, false);
    }

    private void OnSevered(ZombieData.BodyPartArea bodyPart, Vector3 worldPosition, int damage)
    {
        if (bodyPart == ZombieData.BodyPartArea.Head)
            PopUp(headshotSinew, "headShot2");
    }

    private void OnCheer(CheeringEffects effect) => PopUp(feedbackSinew, effect switch
    {
        CheeringEffects.HardCoreEffect => "feedback_hardcore",
        CheeringEffects.ExtremeEffect => "feedback_extreme",
        CheeringEffects.VoilentEffect => "feedback_violent",
        CheeringEffects.PsychoticEffect => "feedback_psychotic",
        _ => null,
    });

    private void AnnounceWave(int wave, float delay, string overrideText)
    {
        var isVeryFirstWave = LoadedLevel.Number == 1 && wave == 1;
        // An override text is shown on any level, even with a boss or a time limit, and leaves
        // waveCountText as it was.
        if (!string.IsNullOrWhiteSpace(overrideText))
        {
            ShowBanner(overrideText, delay);
        }
        else if (!isVeryFirstWave && !LoadedLevel.HasBoss && !LoadedLevel.HasTimeLimit)
        {
            waveCountText.Text = StringPooler.TextOf(wave);
            ShowBanner($"WAVE {wave}", delay);
        }
    }

    private void ShowBanner(string text, float delay)
    {
        // The last banner may still be rising, so its move is stopped before the position goes
        // back to the start.
        waveNumber.KillTweens();
        waveNumber.LocalPosition = Vector3.Zero;
        waveNumberImage.Alpha = 0;
        // Copied after the alpha was set to zero, so the text starts as invisible as the image.
        waveNumberText.Colour = waveNumberImage.Colour;
        waveNumberText.Text = text;
        waveNumberImage.Enabled = waveNumberText.Enabled = true;
        waveNumberText.FadeTo(1, BANNER_FADE_IN).After(delay);
        waveNumberImage.FadeTo(1, BANNER_FADE_IN).After(delay).Then(LiftBannerAway);
    }

    private void LiftBannerAway()
    {
        // The stay is a delay on all three tweens, so the fades and the rise start together. With
        // no initial delay a banner lasts 0.4 + 2 + 0.7 = 3.1 seconds.
        waveNumberImage.FadeTo(0, BANNER_FADE_OUT).After(BANNER_STAY);
        waveNumberText.FadeTo(0, BANNER_FADE_OUT).After(BANNER_STAY);
        waveNumber.MoveLocalYTo(BANNER_RISE, BANNER_FADE_OUT).After(BANNER_STAY).Then(() =>
        {
            waveNumber.LocalPosition = Vector3.Zero;
            waveNumberImage.Enabled = waveNumberText.Enabled = false;
        });
    }
}

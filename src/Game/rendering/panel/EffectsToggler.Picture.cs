/*
 * Switches the camera's and the renderer's picture effects, and plays a lightning storm by driving
 * exposure, white balance and bolts. SetUpPicture takes the effects from the loaded level's
 * volumes; the toggles flip them and PaintPicture shows the result on the buttons. The storm is
 * the routine RandomlyFlashLight, which runs until ToggleLightning stops it. Since it writes to
 * the level's own profile, EndFlash must put the original exposure back whenever a flash may be
 * cut short.
 */
namespace LastPost.Rendering;

public sealed partial class EffectsToggler
{
    private const string SSAO_Feature = "ScreenSpaceAmbientOcclusion";
    /// <summary>
    /// Exposure counts in stops, each one doubling the light: 4 gives 16 times as much, and -0.7
    /// about 0.6 times.
    /// </summary>
    private const float FLASH_EXPOSURE = 4;
    private const float AFTERGLOW_EXPOSURE = -0.7f;
    private const float MIN_CALM_SECONDS = 0.1f;
    private const float MAX_CALM_SECONDS = 3;

    public LightningBolt[] bolts = [];

    private Bloom[] blooms = [];
    private ColourAdjustments? colorAdjustments;
    private ToneRanges? shadowsMidtonesHighlights;
    private WhiteBalance? whiteBalance;
    private float originalExposure = -0.5f;
    /// <summary>
    /// Null means that no storm is running; ToggleLightning and the button's colour both go by
    /// this.
    /// </summary>
    private Routine? randomlyFlashLightCo;

    private Camera? PlayerCamera => _characterController.OrNull()?.playerCamera;

    public void ToggleSSAO()
    {
        RenderPipelineUtils.SetRendererFeatureActive(SSAO_Feature, !RenderPipelineUtils.IsRendererFeatureActive(SSAO_Feature));
        PaintPicture();
    }

    /// <summary>
    /// The compound assignment flips the flag and yields its new value. Without a camera it yields
    /// null, which Paint shows as off.
    /// </summary>
    public void ToggleFXAA() => Paint(DebugSwitch.FXAA, PlayerCamera?.AntiAliasing ^= true);

    public void ToggleAniso() => Paint(DebugSwitch.Aniso, Quality.ForcesAnisotropy ^= true);

    public void ToggleStageOcclusion() => Paint(DebugSwitch.StageOcc, PlayerCamera?.SkipsSpecks ^= true);

    public void ToggleTones() => Paint(DebugSwitch.Tones, shadowsMidtonesHighlights?.Active ^= true);

    public void TogglePostProc()
    {
        PlayerCamera?.PostProcessing ^= true;
        PaintPicture();
    }

    public void ToggleBloom()
    {
        var isOn = blooms is [{ Active: false }, ..];
        Array.ForEach(blooms, bloom => bloom.Active = isOn);
        PaintPicture();
    }

    public void ToggleContrast()
    {
        // Lightning flashes through this same effect.
        if ((colorAdjustments?.Active ^= true) == false && randomlyFlashLightCo is not null)
            ToggleLightning();
        PaintPicture();
    }

    public void ToggleLightning()
    {
        // A storm can be stopped in mid-flash, hence the EndFlash below. It cuts nothing short
        // after a start, as the routine begins with a calm.
        if (randomlyFlashLightCo is null)
            Restart(ref randomlyFlashLightCo, RandomlyFlashLight());
        else
            Stop(ref randomlyFlashLightCo);
        EndFlash();
        PaintPicture();
    }

    private void SetUpPicture()
    {
        // Comes before the fields are replaced, while they still point at the previous profile.
        // Read during a flash, an exposure of 4 would otherwise be taken for the original.
        EndFlash();
        blooms = [.. Stage.FindAll<LookVolume>(includeInactive: true).Select(volume => volume.Profile?.Bloom).OfType<Bloom>()];
        if (Level?.globalVolume?.Profile is { } profile)
        {
            (colorAdjustments, shadowsMidtonesHighlights, whiteBalance) =
                (profile.ColourAdjustments, profile.ToneRanges, profile.WhiteBalance);
            originalExposure = colorAdjustments?.PostExposure ?? originalExposure;
            whiteBalance?.Active = false;
        }
        else
        {
            Log.Error("globalProfile null");
        }

        PaintPicture();
    }

    private void PaintPicture()
    {
        Paint(DebugSwitch.SSAO, RenderPipelineUtils.IsRendererFeatureActive(SSAO_Feature));
        Paint(DebugSwitch.FXAA, PlayerCamera?.AntiAliasing);
        Paint(DebugSwitch.Aniso, Quality.ForcesAnisotropy);
        Paint(DebugSwitch.StageOcc, PlayerCamera?.SkipsSpecks);
        Paint(DebugSwitch.PostProcessing, PlayerCamera?.PostProcessing);
        Paint(DebugSwitch.Bloom, blooms is [{ Active: true }, ..]);
        Paint(DebugSwitch.Contrast, colorAdjustments?.Active);
        Paint(DebugSwitch.Lightning, randomlyFlashLightCo is not null);
        Paint(DebugSwitch.Tones, shadowsMidtonesHighlights?.Active);
        // These three work through post-processing, so their buttons are locked while it is off or
        // there is no camera.
        SetInteractive(PlayerCamera is { PostProcessing: true }, DebugSwitch.Bloom, DebugSwitch.Contrast, DebugSwitch.Tones);
    }

    private IEnumerator<Wait> RandomlyFlashLight()
    {
        while (true)
        {
            // A calm of 0.1 to 3 seconds, then a flash of about 0.25: strikes at 0, 0.05 and 0.18,
            // a dim afterglow between 0.10 and 0.18, bolts gone at 0.22 and the exposure restored
            // at 0.25.
            yield return Wait.Seconds(Dice.Looks.Range(MIN_CALM_SECONDS, MAX_CALM_SECONDS));
            Strike();
            yield return Wait.Seconds(0.05f);
            Strike();
            yield return Wait.Seconds(0.05f);
            Expose(AFTERGLOW_EXPOSURE, isCold: false);
            yield return Wait.Seconds(0.08f);
            Strike();
            yield return Wait.Seconds(0.04f);
            Array.ForEach(bolts, bolt => bolt.Clear());
            yield return Wait.Seconds(0.03f);
            EndFlash();
        }
    }

    private void Strike()
    {
        Expose(FLASH_EXPOSURE, isCold: true);
        Array.ForEach(bolts, bolt => bolt.Fire());
    }

    private void EndFlash()
    {
        Expose(originalExposure, isCold: false);
        Array.ForEach(bolts, bolt => bolt.Clear());
    }

    private void Expose(float stops, bool isCold)
    {
        colorAdjustments?.PostExposure = stops;
        whiteBalance?.Active = isCold;
    }
}

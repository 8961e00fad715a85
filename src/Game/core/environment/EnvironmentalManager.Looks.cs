/*
 * Mixes three look volumes: the arena's global one, and a local and a boss one that belong to the
 * player. SetUpVolumes must run before the event handlers, as it supplies the volumes and the
 * profile that slow motion returns to. The handlers then change weights, profiles and saturation.
 * They share one running fade in fadeSaturationCo and stop it before they touch the same weights,
 * while the fade to defeat runs on its own and ends by loading the next stage.
 */
namespace LastPost.Core;

// The picture tells the state of the fight: grey for pause, rage and death, the boss's own look as it weakens.
public sealed partial class EnvironmentalManager
{
    private const float GREY = -100, NEARLY_GREY = -95;
    private const float DEATH_FADE_RATE = 2.5f;
    private const float SHOCKWAVE_FADE_SECONDS = 0.5f;

    public LookVolume globalVolume = null!;
    public LookProfile? bossVolumeProfile;

    private LookProfile? ogSharedProfile;
    private LookVolume localPlayerVolume = null!, localPlayerBossVolume = null!;
    private Routine? fadeSaturationCo, deathFade;
    /// <summary>
    /// Starts at full health, so RestoreWeights shows nothing of the boss's look before the first
    /// report.
    /// </summary>
    private float lastBossHealth = 1;
    /// <summary>
    /// The saturation before the first greying, and null until then.
    /// </summary>
    private float? oldSaturation;

    private void SetUpVolumes()
    {
        ogSharedProfile = globalVolume.Profile;
        (localPlayerVolume, localPlayerBossVolume) = (characterController.localVolume, characterController.localBossVolume);
        // Needs ogSharedProfile from above, because on low quality it turns off the bloom in that
        // profile.
        AdjustQualityOfEnvironment(isAtCreation: true);
        (globalVolume.Weight, localPlayerVolume.Weight, localPlayerBossVolume.Weight) = (1, 0, 0);
        if (Level.isBossLevel) localPlayerBossVolume.Profile = bossVolumeProfile;
        localPlayerBossVolume.Enabled = Level.isBossLevel;
    }

    private void RefreshBossHealthBar_Event(float health)
    {
        if (!Level.isBossLevel) return;
        // Kept so that RestoreWeights can bring the blend back. Health is a fraction: 0.3 gives
        // the global look a weight of 0.3 and the boss's look 0.7.
        lastBossHealth = health;
        (globalVolume.Weight, localPlayerBossVolume.Weight) = (Mathx.Clamp01(health), Mathx.Clamp01(1 - health));
    }

    private void OnSlowMo(bool isOn)
    {
        Stop(ref fadeSaturationCo);
        globalVolume.Profile = isOn ? GameplayManager.Live.slowMoProfile : ogSharedProfile;
    }

    private void OnPause(bool isPaused)
    {
        Stop(ref fadeSaturationCo);
        // During a power-up the weights are left as they are, so its look survives the pause.
        if (!PowerUpManager.isPowerUpActivated) RestoreWeights();
        SetGrey(isPaused);
    }

    private void OnPowerUpUse(PowerUpManager.PowerUps type, int count)
    {
        // A pause has its own grey, which a power-up must not change.
        if (PauseScreen.isPaused) return;
        Stop(ref fadeSaturationCo);
        RestoreWeights();
        if (type == PowerUpManager.PowerUps.RageMode) SetGrey(true);
        if (type != PowerUpManager.PowerUps.ShockWave) return;
        localPlayerVolume.Profile = GameplayManager.Live.powerUpShockwaveProfile;
        FadeShockwaveLookTo(1);
    }

    private void OnPowerUpOver(PowerUpManager.PowerUps type)
    {
        if (PauseScreen.isPaused) return;
        Stop(ref fadeSaturationCo);
        if (type == PowerUpManager.PowerUps.RageMode) SetGrey(false);
        if (type == PowerUpManager.PowerUps.ShockWave) FadeShockwaveLookTo(0);
    }

    private void OnDeath()
    {
        Stop(ref fadeSaturationCo);
        // A second report of death finds the routine already set and does not start another fade.
        deathFade ??= Run(FadeToDefeat(GameplayManager.Live.deathProfile));
    }

    private void RestoreWeights()
    {
        (localPlayerVolume.Weight, localPlayerVolume.Enabled, globalVolume.Weight) = (0, false, 1);
        // Comes last because the line above gives the global look its full weight, which is wrong
        // for a boss that is already hurt.
        RefreshBossHealthBar_Event(lastBossHealth);
    }

    private void SetGrey(bool isGrey)
    {
        if (globalVolume.Profile?.ColourAdjustments is not { } colours) return;
        // Saved only once. Otherwise a second greying in a row would store -100 as the value to
        // return to.
        oldSaturation ??= colours.Saturation;
        colours.Saturation = isGrey ? GREY : oldSaturation.Value;
    }

    private void FadeShockwaveLookTo(float weight) =>
        Restart(ref fadeSaturationCo, FadeLocalVolumeWeight(weight, IsLowQuality ? 0 : SHOCKWAVE_FADE_SECONDS));

    private IEnumerator<Wait> FadeLocalVolumeWeight(float targetWeight, float fadeTime)
    {
        // Starts from the present weight, so a fade that replaces another goes on without a jump.
        var start = localPlayerVolume.Weight;
        if (targetWeight > 0) localPlayerVolume.Enabled = true;
        for (var elapsed = 0f; elapsed < fadeTime; elapsed += Clock.RealDelta)
        {
            SetLocalWeight(Mathx.Lerp(start, targetWeight, elapsed / fadeTime));
            yield return Wait.Frame;
        }

        SetLocalWeight(targetWeight);
        if (targetWeight <= 0) (localPlayerVolume.Enabled, localPlayerVolume.Profile) = (false, null);
    }

    /// <summary>
    /// The two weights add up to 1: a local 0.25 leaves the global look 0.75.
    /// </summary>
    private void SetLocalWeight(float weight) => (localPlayerVolume.Weight, globalVolume.Weight) = (weight, 1 - weight);

    private IEnumerator<Wait> FadeToDefeat(LookProfile look)
    {
        var colours = look.ColourAdjustments ??= new();
        // A profile that is still at -100 would end the loop below at once.
        colours.Saturation = 0;
        globalVolume.Profile = look;
        Clock.Scale = 0;
        // Each step covers only part of the remaining way, so -100 itself is not a usable end.
        // With frames of 0.02 s the values run 0, -5, -9.75, and so on until -95 is passed.
        while (colours.Saturation > NEARLY_GREY)
        {
            yield return Wait.EndOfFrame;

            // Again in every frame: a declined offer starts the clock as it closes, and a lost level must not run on.
            Clock.Scale = 0;
            colours.Saturation = Mathx.Lerp(colours.Saturation, GREY, DEATH_FADE_RATE * Clock.RealDelta);
        }

        colours.Saturation = GREY;
        Stage.Load("LevelFail");
    }
}

/*
 * Answers the footstep events of the boss's clip with dust, and on devices without fancy effects
 * hides the eyes and ignores the footsteps.
 */
namespace LastPost.Core;

/// <summary>The glowing eyes and the dust under the feet of the boss in its cutscene.</summary>
public sealed class CutsceneBossHandler : Component, IClipEventListener
{
    public ParticleEmitter[] footStepsPSList = [], eyesEffectsPS = [];

    private bool isLowQualityDevice;

    protected override void OnFirstFrame()
    {
        isLowQualityDevice = !GraphicsSettingsController.HasFancyEffects;
        if (!isLowQualityDevice) return;
        foreach (var eye in eyesEffectsPS) eye.Owner.SetActive(false);
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        // The event in the clip must carry this method's exact name, so renaming the method cuts
        // the link. Its number is cast straight to the trigger type.
        if (clipEvent.Name == nameof(AnimationTriggerEvent)) AnimationTriggerEvent((AnimationTriggerType)clipEvent.Number);
    }

    public void AnimationTriggerEvent(AnimationTriggerType triggerType)
    {
        if (triggerType != AnimationTriggerType.Boss_Footstep || isLowQualityDevice) return;
        foreach (var dust in footStepsPSList) dust.Play(withChildren: false);
    }
}

/*
 * Turns events embedded in animation clips into blows, sounds, effects and changes of state.
 * OnClipEvent matches the event's name to a method, and AnimationTriggerEvent further splits one
 * such event by the number it carries. Spit is borrowed from a shared pool, so HoldsSpit is
 * checked before it is reused or returned. ReturnPooledEffects has to run before the body is
 * destroyed.
 */
namespace LastPost.Enemies;

public sealed partial class EnemyHandler : IClipEventListener
{
    private const float ATTACK_SOUND_VOLUME = 0.4f;
    private const float RAGE_SHAKE_SECONDS = 0.8f;
    private const float RAGE_SHAKE_MAGNITUDE = 0.1f;
    private const float HELMET_LINGER_SECONDS = 1;

    /// <summary>
    /// Clip events carry these as plain numbers, so 3 means EndSequence. Inserting or reordering
    /// members would change what existing clips trigger; add new ones at the end.
    /// </summary>
    public enum AnimationTriggerType
    {
        DamagePlayer,
        TriggerAttackSound,
        StartSequence,
        EndSequence,
        HandleJumpMechanics,
        SpawnSpit,
        EndSpit,
        Boss_Footstep,
        ZombieLand,
    }

    /// <summary>
    /// Turns true only after the delay in DestroyHelmet, once the pieces are hidden.
    /// </summary>
    public bool hasDestroyedHelmet;

    private List<ParticleEmitter> footStepsPSList = [];
    private List<ParticleEmitter> bossRagePSList = [];
    private ParticleEmitter? spawnedSpit;

    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        // A dying enemy's clip may still fire events; this stops it from striking or spitting
        // after death.
        if (isAIDead)
            return;
        // The names come from nameof, so renaming one of these methods also changes the event name
        // that clips must use. Other names are ignored.
        switch (clipEvent.Name)
        {
            case nameof(DealDamage):
                DealDamage();
                break;
            case nameof(TriggerRageEffect):
                TriggerRageEffect();
                break;
            case nameof(DestroyHelmet):
                Run(DestroyHelmet());
                break;
            case nameof(AnimationTriggerEvent):
                AnimationTriggerEvent((AnimationTriggerType)clipEvent.Number);
                break;
        }
    }

    private void AnimationTriggerEvent(AnimationTriggerType type)
    {
        switch (type)
        {
            case AnimationTriggerType.TriggerAttackSound:
                ZO_SoundManager.instance?.PlayZombieAttackAudio(ATTACK_SOUND_VOLUME);
                break;
            // Shows the merged mesh, or the pieces if there is none. PlaySequence sets up the
            // colliders too, so that call can happen twice in one entrance.
            case AnimationTriggerType.StartSequence:
                ToggleRequiredMeshObjects(false, true);
                SetupDamageColliders();
                break;
            // PlaySequence waits for this flag to drop before the entrance can go on to enable the
            // agent and the state machine.
            case AnimationTriggerType.EndSequence:
                inSequenceMode = false;
                break;
            // Outside an edge crossing the guard fails and the event does nothing.
            case AnimationTriggerType.HandleJumpMechanics when isProcessingEdgeMechanics:
                Restart(ref crossing, HandleAnimationJump());
                break;
            case AnimationTriggerType.SpawnSpit:
                Spit();
                break;
            case AnimationTriggerType.EndSpit:
                spawnedSpit?.Stop();
                break;
            case AnimationTriggerType.Boss_Footstep:
                ZO_SoundManager.instance?.PlayBossFootstepAudio();
                PlayFancy(footStepsPSList);
                break;
            case AnimationTriggerType.ZombieLand:
                ZO_SoundManager.instance?.PlayZombieLandClip();
                break;
        }
    }

    private void TriggerRageEffect()
    {
        Voice.Say(zombieData.screamAudioClips);
        if (zombieData.IsBoss)
            CameraShake.instance?.ShakeCamera(RAGE_SHAKE_SECONDS, RAGE_SHAKE_MAGNITUDE, true);
        PlayFancy(bossRagePSList);
    }

    private IEnumerator<Wait> DestroyHelmet()
    {
        yield return Wait.Seconds(HELMET_LINGER_SECONDS);
        foreach (var piece in helmetObject)
            piece.SetActive(false);
        hasDestroyedHelmet = true;
    }

    /// <summary>
    /// The lists already contain the nested emitters, gathered in PreSetupZombie, so each is played
    /// without its children; otherwise nested ones would be started more than once.
    /// </summary>
    private static void PlayFancy(List<ParticleEmitter> effects)
    {
        if (!GraphicsSettingsController.HasFancyEffects)
            return;
        foreach (var effect in effects)
            effect.Play(withChildren: false);
    }

    // The pool hands its oldest spit to whoever asks, so another spitter may have taken this one's in the meantime.
    private bool HoldsSpit => spawnedSpit.IsAlive && spawnedSpit.Transform.IsAtOrBelow(Transform);

    private void Spit()
    {
        // A spit still riding on this enemy is played again; a new one is drawn from the pool only
        // when it is gone or has moved to another body.
        if (!HoldsSpit && spitSpawnPoint is not null)
            spawnedSpit = ObjectPooler.instance?.SpawnFromPool(ObjectPooler.GREEN_SPIT, spitSpawnPoint)?.Get<ParticleEmitter>();
        spawnedSpit?.Owner.SetActive(true);
        spawnedSpit?.Play();
    }

    /// <summary>Spit and blood that ride on the body belong to the pool, and must not be destroyed with it.</summary>
    public void ReturnPooledEffects()
    {
        if (HoldsSpit)
            carriedEffects.Add(spawnedSpit!.Owner);
        foreach (var effect in carriedEffects)
        {
            // Effects that were destroyed or now hang on another body are passed over, since
            // hiding them would take them from their new user.
            if (!effect.IsAlive || !effect.Transform.IsAtOrBelow(Transform))
                continue;
            effect.SetActive(false);
            effect.Transform.SetParent(ObjectPooler.instance?.Transform, keepWorldPose: false);
        }
        carriedEffects.Clear();
    }
}

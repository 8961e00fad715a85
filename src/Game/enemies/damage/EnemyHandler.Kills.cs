/*
 * Offers one entry for each special cause of death: a sequence or kill volume, a fatal body hit,
 * an explosion, a grenade and the shockwave. Each records what the death should look like and then
 * ends in DestroyAI or the Death state. Bosses are the exception for grenades and shockwaves,
 * which only cost them health through TakeDamage.
 */
namespace LastPost.Enemies;

// The ways to die that take no account of health. All of them pass over an enemy that is dying already.
public sealed partial class EnemyHandler
{
    public bool hadExplosionDeath;
    public bool isShockwaveDeath;
    public bool isDecapitationDeath;

    public void TriggerSequenceDeath() => DestroyAI();

    public void TriggerInstantDeath(BodyPartData damageAreaData, DamageReciever receiver, bool _isDecapitationDeath, float weaponPower)
    {
        if (isAIDead)
            return;
        (currentDamageData, currentDamageReciever, currentDamageFirePower) = (damageAreaData, receiver, weaponPower);
        currentHealth = 0;
        currentHitPoint = receiver.currentHitPoint;
        isDecapitationDeath = _isDecapitationDeath;
        // A crawler, or an enemy with no state, cannot pass through the Death state and is
        // destroyed directly.
        if (turnedToCrippledZombie || CurrentState is null)
            DestroyAI();
        else
            CurrentState.SwitchState(states!.Death());
        if (damageAreaData.bodyPart == BodyPartArea.Head)
            UI_EventsHandler.instance?.CallFeedbackEffectsSubscribers(UI_EffectsHandler.FeedbackEffects.HeadShotEffect);
    }

    public void TriggerExplosionDeath(float explosionForce, Vector3 hitPoint)
    {
        if (isAIDead)
            return;
        currentHealth = 0;
        currentDamageFirePower = explosionForce;
        currentHitPoint = hitPoint;
        isDecapitationDeath = false;
        hadExplosionDeath = true;
        // Set with the other details before DestroyAI, so that they are in place when the death is
        // carried out.
        isShockwaveDeath = WeaponSystem.instance is { inShockWaveMode: true };
        DestroyAI();
    }

    public void TriggerGrenadeInteraction(float damageAmount, float explosionForce, Vector3 hitPoint)
    {
        if (isAIDead)
            return;
        if (zombieData.IsBoss)
        {
            // Serves only as the source of the torso's values, so it need not be the live
            // receiver. With a multiplier of 1.5, a grenade of 200 costs a boss 300.
            var torso = torsoColliderData.farDamageReciever;
            TakeDamage(torso.bodyPartData, torso, torso.bodyPartData.damageMultiplier * damageAmount, explosionForce, false, true);
            return;
        }
        TriggerExplosionDeath(explosionForce, hitPoint);
        // A boss has returned by now; its kill is left to TakeDamage, which is told that the
        // damage came from a grenade.
        GameplayManager.GanadeKillsCount++;
    }

    public void OnShockWavePowerTriggered(float shockwaveForce, float shockwaveDamage, Vector3 shockwavePoint)
    {
        if (isAIDead)
            return;
        if (zombieData.IsBoss)
        {
            TriggerShockwaveScenario(shockwaveDamage, shockwaveForce);
            return;
        }

        // In a sequence the enemy dies without the explosion's force, point and flags, but still
        // counts as a shock kill.
        if (inSequenceMode)
            DestroyAI();
        else
            TriggerExplosionDeath(shockwaveForce, shockwavePoint);
        GameplayManager.ShockKillsCount++;
    }

    private void TriggerShockwaveScenario(float damageAmount, float damagePower)
    {
        var torso = torsoColliderData.farDamageReciever;
        // Must be raised before the damage, because React reads it to force the flinch. The damage
        // itself goes in without the torso's multiplier, unlike a grenade's.
        inShockwaveScenario = true;
        TakeDamage(torso.bodyPartData, torso, damageAmount, damagePower, true, false);
    }
}

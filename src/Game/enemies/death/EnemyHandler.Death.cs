/*
 * Takes an enemy out of play, with isAIDead keeping a later call from doing it again. DestroyAI
 * does the bookkeeping and halts movement within the call, then starts HandleDestructionOfAI,
 * which plays the death over the following frames. That routine picks a way to fall from the
 * enemy's state and its kind's DeathStateProperties, and the chosen method returns how long the
 * body lies. An explosive death goes through Burst instead of lying, and both ways finish at the
 * dissolve controller.
 */
namespace LastPost.Enemies;

// Whatever kills an enemy, it ends here: announced, felled, its point handed on, dissolved.
public sealed partial class EnemyHandler
{
    /// <summary>
    /// Compared with a squared distance, so 9 means 3 metres, and a kill at exactly 3 does not
    /// count as close.
    /// </summary>
    private const float CLOSE_KILL_DISTANCE_SQR = 9;
    private const float CRAWL_DEATH_START = 0.3f;
    private const float FLINCH_CUT_AT = 0.25f;
    private const float LYING_SECONDS = 1;
    private const float BEHEADED_LYING_SECONDS = 2.5f;
    private const float BLOWN_AWAY_SECONDS = 1.5f;
    private const float SHOCKWAVE_LIFT = 0.3f;
    private const float FAR_PUSH_SHARE = 0.25f;
    private const float ANIMAL_FLUNG_ABOVE_POWER = 50;
    private const float ANIMAL_FLING_IMPULSE = 10;
    private const float ANIMAL_FLING_LIFT = 0.8f;

    public bool isAIDead;

    /// <summary>Raised once for each enemy, just before <see cref="isAIDead"/> is set.</summary>
    public static event Action<EnemyHandler>? OnDeath;

    private bool WasAtOrNearTarget => hasReachedAtTarget || hasReachedNearTarget;

    public void DestroyAI()
    {
        if (isAIDead)
            return;
        Announce();
        StopLiving();
        Run(HandleDestructionOfAI());
        ZO_FPCanvas.IncreaseConsecutiveKills();
    }

    private void Announce()
    {
        // Removed before OnDeath is raised, so a listener that looks through the wave no longer
        // finds this enemy there.
        if (enemyWaveManager is not null && enemyWaveManager.ContainsZombieInList(this))
            enemyWaveManager.RemoveZombieFromList(this);
        OnDeath?.Invoke(this);
        CountKillForEquippedGun();
        isAIDead = true;
        healthBar?.DestroyHealthBar();
        RewardTitleManager.instance?.RegisterKill();
    }

    /// <summary>
    /// The routines that steer the enemy stop before its agent is switched off, so that none of
    /// them goes on turning a corpse or sending it somewhere.
    /// </summary>
    private void StopLiving()
    {
        Stop(ref entrance);
        crossing?.Stop();
        Stop(ref destinationSearch);
        Stop(ref rotationAfterChase);
        Stop(ref fallingOver);
        enemyAgent.Enabled = false;
        enemyAgent.IsSolid = false;
        enemyAnimator.SetBool(ANIMATOR_MOVE, false);
        enemyAnimator.ResetTrigger(ANIMATOR_JUMPTRIGGER);
        if (HoldsSpit)
            spawnedSpit!.Stop();
    }

    private IEnumerator<Wait> HandleDestructionOfAI()
    {
        yield return Wait.EndOfFrame;
        ShowShadow(false);
        if (currentDamageData?.bodyPart == BodyPartArea.Head && GetDistanceFromTargetSquared() < CLOSE_KILL_DISTANCE_SQR)
            UI_EventsHandler.instance?.CallFeedbackEffectsSubscribers(UI_EffectsHandler.FeedbackEffects.CloseKill);

        var death = zombieData.deathStateProperties;
        foreach (var part in detectionCollidersData)
            part.DisableAllRecievers();
        // An entrance outranks crawling, and both outrank the kind's own death: a crippled enemy
        // killed while still entering goes through DieEntering. The fall must come before the
        // reset below it, since PushRagdoll and FlingAnimal read the power and the point of the
        // last hit.
        var lyingSeconds = inSequenceMode ? DieEntering() : turnedToCrippledZombie ? DieCrawling() : Fall(death);
        (currentDamageFirePower, currentHitPoint) = (0, Vector3.Zero);
        // A boss whose kind dies by the plain clip takes the rest of the wave along; one with a
        // ragdoll or another death type does not.
        if (zombieData.IsBoss && death is { deathType: DeathType.NormalDeath, useRagdollDeath: false })
            enemyWaveManager?.KillAllEnemies();

        // An enemy caught entering or crawling has already been given its death above, so even an
        // explosive kind does not burst then. It takes the other branch, with 0 seconds to lie.
        if (death.deathType == DeathType.ExplosiveDeath && !inSequenceMode && !turnedToCrippledZombie)
        {
            // Nothing is left to lie there, and the dissolve may destroy the enemy at once: the point is handed on first.
            yield return Wait.For(Burst());
            HandPointOn();
        }
        else
        {
            yield return Wait.Seconds(lyingSeconds);
            HandPointOn();
            yield return Wait.Seconds(hadExplosionDeath ? BLOWN_AWAY_SECONDS : 0);
        }
        dissolveController.StartDissolve(Owner, zombieData);
    }

    // Each way of falling gives the seconds that the body lies before its point is handed on.
    private float DieEntering()
    {
        // Both crawling entrances have the body low already, so the crawl death fits and is joined
        // partway in. Out of a vent or over an obstacle, the body drops as a ragdoll instead.
        if (zombieSequence is SequenceType.CrawlUp or SequenceType.CrawlingThroughASpace)
            enemyAnimator.Play(ANIMATOR_CRAWLDEATH, BASE_LAYER, CRAWL_DEATH_START);
        else
            EnableRagdoll(shouldApplyForwardForce: false);
        return 0;
    }

    private float DieCrawling()
    {
        enemyAnimator.Play(ANIMATOR_CRAWLDEATH, BASE_LAYER, CRAWL_DEATH_START);
        return 0;
    }

    private float Fall(DeathStateProperties death)
    {
        if (death.useRagdollDeath)
            EnableRagdoll(shouldApplyForwardForce: false);
        // Only a normal death goes on from here. An explosive one gets its clip from Burst, after
        // this has returned 0.
        if (death.deathType != DeathType.NormalDeath)
            return 0;
        if (death.useRagdollDeath)
        {
            PushRagdoll();
            return LYING_SECONDS;
        }

        enemyRB?.UsesGravity = false;
        // The power must be above 50: an infected animal hit with 50 plays the clip, and one hit
        // with 51 is flung, which also brings back the gravity just switched off.
        if (zombieData.zombieType == TypesOfZombie.infectedAnimals && currentDamageFirePower > ANIMAL_FLUNG_ABOVE_POWER)
        {
            FlingAnimal();
        }
        else
        {
            enemyAnimator.Play(ANIMATOR_EMPTYSTATE, FULL_BODY_LAYER, FLINCH_CUT_AT);
            enemyAnimator.Play(ANIMATOR_NORMALFORWARDDEATH);
        }
        return isDecapitationDeath ? BEHEADED_LYING_SECONDS : LYING_SECONDS;
    }

    private void PushRagdoll()
    {
        var eye = GameplayManager.Live.playerCamera.Transform.Position;
        foreach (var part in detectionCollidersData)
        {
            var away = (part.bodyPartRigidBody.Transform.Position - eye).Normalised;
            // The direction has length 1, so a power of 40 pushes each part with 40 when the enemy
            // is at or near its target and with 10 from farther off. A shockwave keeps full power
            // at either distance and adds 0.3 times 40, or 12, upwards.
            var push = isShockwaveDeath ? away + Vector3.Up * SHOCKWAVE_LIFT : WasAtOrNearTarget ? away : away * FAR_PUSH_SHARE;
            part.bodyPartRigidBody.Push(push * currentDamageFirePower);
        }
    }

    private void FlingAnimal()
    {
        enemyAnimator.Play(ANIMATOR_FORCEROOTMOTIONDEATH);
        enemyRB?.UsesGravity = true;
        enemyRB?.IsKinematic = false;
        // The receiver's own hit point comes first; the enemy's serves when no receiver is known.
        var hitPoint = currentDamageReciever?.currentHitPoint ?? currentHitPoint;
        foreach (var part in detectionCollidersData)
        {
            var away = (part.bodyPartRigidBody.Transform.Position - hitPoint).Normalised;
            // A part level with the hit point gets 10 outwards and 8 upwards, however strong the
            // shot was.
            part.bodyPartRigidBody.Push((away + Vector3.Up * ANIMAL_FLING_LIFT) * ANIMAL_FLING_IMPULSE);
        }
    }

    /// <summary>The gun in the player's hands gets the credit, whatever did the killing.</summary>
    private static void CountKillForEquippedGun() => _ = WeaponSystem.instance?.equippedWeaponData?.weaponType switch
    {
        WeaponData.WeaponType.Handgun => GameplayManager.HandgunKillsCount++,
        WeaponData.WeaponType.Smg => GameplayManager.SmgKillsCount++,
        WeaponData.WeaponType.Assault => GameplayManager.AssaultKillsCount++,
        WeaponData.WeaponType.Shotgun => GameplayManager.ShotgunKillsCount++,
        WeaponData.WeaponType.Sniper => GameplayManager.SniperKillsCount++,
        WeaponData.WeaponType.Turret => GameplayManager.TurretKillsCount++,
        _ => 0,
    };
}

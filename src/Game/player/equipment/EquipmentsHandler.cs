/*
 * Keeps the stock of syringes and runs one dose at a time. UseHealthKit spends a syringe and
 * starts Inject, or HealAtTheTurret when the equipped weapon is a turret. In Inject the healing
 * comes from clip events that reach TriggerAnimationEvent; at the turret it is immediate. Both
 * rely on inItemsUseState, which is set on use and refuses further doses until it is cleared.
 */
namespace LastPost.Player;

/// <summary>The syringes.</summary>
public sealed class EquipmentsHandler : Component
{
    private const float INJECTION_VOLUME = 0.6f;

    private static readonly Wait TurretDoseInterval = Wait.Seconds(0.5f);

    public SoundClip? healthKitApplyClip;
    public Template objectToSpawn = null!;
    public Transform StartPosition = null!;
    public ZO_HealthSystem healthSystem = null!;
    public WeaponSystem weaponSystem = null!;
    public bool inItemsUseState;
    public int totalHealthKitsCount;

    private SceneObject? spawnedGO;
    private float healthKitBuffAmount;

    /// <summary>The syringes left.</summary>
    public static event Action<int>? OnEquipmentUpdate;

    protected override void OnFirstFrame()
    {
        totalHealthKitsCount = PlayState.Grants.playerModifiedData.healthKitsCount;
        healthKitBuffAmount = PlayState.Grants.playerModifiedData.healthKitBuffAmount;
        OnEquipmentUpdate?.Invoke(totalHealthKitsCount);
    }

    public void UseHealthKit()
    {
        // Checked before the stock, so full health or a dose under way costs nothing and does not
        // play the empty sound.
        if (healthSystem.isHealthFull() || inItemsUseState) return;
        if (totalHealthKitsCount <= 0)
        {
            ZO_SoundManager.instance?.PlayEmptyButtonSound();
        }
        else if (weaponSystem.CanStopWeaponSystem(isForShockwave: false))
        {
            inItemsUseState = true;
            totalHealthKitsCount--;
            OnEquipmentUpdate?.Invoke(totalHealthKitsCount);
            // Needs an equipped weapon by this point; a null here would throw.
            Run(weaponSystem.equippedWeaponData!.IsTurret ? HealAtTheTurret() : Inject());
        }
    }

    public void TriggerAnimationEvent(string eventID)
    {
        switch (eventID)
        {
            case WeaponMotion.TAKE_SYRINGE:
                spawnedGO = objectToSpawn.Create(StartPosition);
                break;
            case WeaponMotion.SYRINGE_SOUND:
                ZO_SoundManager.instance?.PlayAudioOnce(healthKitApplyClip, INJECTION_VOLUME);
                break;
            case WeaponMotion.USE_SYRINGE:
                healthSystem.HealthBuff(healthKitBuffAmount);
                // Releases the wait in Inject. The clip has to raise this event, or the gun stays
                // aside and no other syringe can be used.
                inItemsUseState = false;
                break;
        }
    }

    private IEnumerator<Wait> Inject()
    {
        weaponSystem.PutGunAside(HandAction.Syringe);
        AnalyticsClient.LogEquipmentUseEvent("syringe", totalHealthKitsCount);
        while (inItemsUseState) yield return Wait.Frame;
        // The syringe goes when the gun is taken up; nothing is destroyed if the clip never
        // created one.
        yield return Wait.For(weaponSystem.TakeGunUp(() => spawnedGO?.Destroy()));
    }

    private IEnumerator<Wait> HealAtTheTurret()
    {
        healthSystem.HealthBuff(healthKitBuffAmount);
        AnalyticsClient.LogEquipmentUseEvent("UseSyringe", totalHealthKitsCount);
        // Holds the lock for half a second, so doses at the turret cannot follow each other faster
        // than that.
        yield return TurretDoseInterval;
        inItemsUseState = false;
    }
}

namespace LastPost.Player;

/// <summary>Anything that the crosshair can rest on, and that bullets and blasts can hurt.</summary>
public abstract class Interactable : Component
{
    private const float HITMARK_VOLUME = 0.6f;

    public enum InteractableType
    {
        Item,
        Danger,
    }

    public float unEquipInteractDelay = 0.5f;
    public InteractableType interactableType;

    public virtual void Interact(Vector3 interactPos, Action? callbackMethod, Quaternion interactRot) { }

    public virtual void HoverInteract() => Crosshair.instance?.UpdateCrosshair(interactableType);

    /// <summary>The one way in for damage. Overrides call this first, which confirms the hit to the player.</summary>
    /// <param name="weaponPower">How hard a body that this kills is pushed.</param>
    /// <param name="isHighPowerGunDamage">The hit may take off a limb without killing.</param>
    /// <param name="callbackMethod">Marks the place of impact, for receivers that are part of the scenery.</param>
    /// <param name="interactRot">Looks along the surface's normal; all zero for a blast.</param>
    /// <param name="lastBullet">The killing shot of the bullet camera.</param>
    public virtual void DamageInteract(
        float damageAmount, float weaponPower, bool isHighPowerGunDamage, bool isPlayerDamage, bool isExplosionDamage,
        Vector3 interactPos, Action? callbackMethod, Quaternion interactRot, bool lastBullet)
    {
        if (!isPlayerDamage) return;
        Crosshair.instance?.EnableHitmarker();
        if (WeaponSystem.instance is not { inTestPhase: true }) ZO_SoundManager.instance?.PlayHitmarkAudio(HITMARK_VOLUME);
    }

    public void TriggerHoverInteract() => HoverInteract();

    public void TriggerBaseInteract(Vector3 interactPos, Action? callbackMethod, Quaternion interactRot) =>
        Interact(interactPos, callbackMethod, interactRot);
}

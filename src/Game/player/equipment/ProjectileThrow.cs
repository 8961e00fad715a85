/*
 * Throws a grenade in step with the clip of the hands. ThrowObject checks the count and asks the
 * weapon system for leave, then the Throw coroutine puts the gun aside and waits while
 * inThrowingState is set. Clip events meanwhile reach TriggerAnimationEvent: one creates the
 * grenade in the hand, a later one launches it and clears the flag, which lets the coroutine take
 * the gun up again.
 */
namespace LastPost.Player;

/// <summary>The grenades.</summary>
public sealed class ProjectileThrow : Component
{
    private const float THROW_VOLUME = 0.6f;

    public float force = 10;
    public SoundClip? grenadeClip;
    public Template objectToThrow = null!;
    public Transform StartPosition = null!;
    public Transform cameraTransform = null!;
    public WeaponSystem weaponSystem = null!;
    public bool inThrowingState;
    public int totalGrenadesCount;

    private Body? thrownObject;

    /// <summary>The grenades left.</summary>
    public static event Action<int>? OnProjectileUpdate;

    protected override void OnFirstFrame()
    {
        totalGrenadesCount = PlayState.Grants.weaponsModifiedData.grenadesCount;
        OnProjectileUpdate?.Invoke(totalGrenadesCount);
    }

    public void SetStartPosition(Transform socket) => StartPosition = socket;

    public void ThrowObject()
    {
        if (totalGrenadesCount <= 0) ZO_SoundManager.instance?.PlayEmptyButtonSound();
        else if (weaponSystem.CanStopWeaponSystem(isForShockwave: false)) Run(Throw());
    }

    public void TriggerAnimationEvent(string eventID)
    {
        switch (eventID)
        {
            case WeaponMotion.TAKE_GRENADE:
                thrownObject = objectToThrow.Create(StartPosition).Require<Body>();
                thrownObject.IsKinematic = true;
                thrownObject.Owner.SetLayerOfAll(StartPosition.Owner.Layer);
                break;
            case WeaponMotion.GRENADE_SOUND:
                ZO_SoundManager.instance?.PlayAudioOnce(grenadeClip, THROW_VOLUME);
                break;
            case WeaponMotion.THROW_GRENADE:
                // The flag is cleared even with no grenade to launch, because Throw waits on it
                // and the gun would otherwise stay aside.
                if (thrownObject.OrNull() is { } grenade) LetGo(grenade);
                inThrowingState = false;
                break;
        }
    }

    private IEnumerator<Wait> Throw()
    {
        inThrowingState = true;
        weaponSystem.PutGunAside(HandAction.Grenade);
        // The count drops as the throw starts, before the grenade exists, so with 3 grenades the
        // listeners and the analytics both get 2.
        totalGrenadesCount--;
        OnProjectileUpdate?.Invoke(totalGrenadesCount);
        AnalyticsClient.LogEquipmentUseEvent("ThrowGrenade", totalGrenadesCount);
        while (inThrowingState) yield return Wait.Frame;
        yield return Wait.For(weaponSystem.TakeGunUp());
    }

    private void LetGo(Body grenade)
    {
        grenade.Transform.SetParent(null);
        grenade.Owner.SetLayerOfAll(TagsLayersManager.DefaultLayer);
        // Physics must be back on before the push, since a kinematic body does not answer to
        // forces.
        grenade.IsKinematic = false;
        grenade.Push(cameraTransform.Forward * force);
    }
}

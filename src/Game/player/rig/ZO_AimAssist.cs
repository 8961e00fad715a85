/*
 * Runs an endless routine that feeds the controller's assistTarget. While WeaponSystem reports no
 * shooting, it clears the target each frame; during fire it waits some frames, then casts the look
 * ray as far as the gun's range to set or clear the target. The controller's Look reads the target
 * and does the turning.
 */
namespace LastPost.Player;

/// <summary>While the gun is firing, hands the controller the enemy under the crosshair to drift towards.</summary>
public sealed class ZO_AimAssist : Component
{
    public const string ASSISTCOLLIDERTAG = "AssistCollider";

    public int raycastframesToWait = 10;
    public int assistLayer;

    private ZO_CharacterController zoCharacter = null!;

    protected override void OnFirstFrame()
    {
        zoCharacter = Require<ZO_CharacterController>();
        Run(Assist());
    }

    private IEnumerator<Wait> Assist()
    {
        while (true)
        {
            while (WeaponSystem.instance is not { isShooting: true })
            {
                zoCharacter.ClearLockedTarget();
                yield return Wait.Frame;
            }

            // At least one frame passes even at a setting of 0; otherwise the endless loop would
            // never yield during fire.
            for (var frame = 0; frame < Math.Max(raycastframesToWait, 1); frame++) yield return Wait.Frame;
            if (WeaponSystem.instance?.equippedWeaponData is { } gun) FindTarget(gun.range);
        }
    }

    private void FindTarget(float range)
    {
        if (!zoCharacter.LookRay(range, assistLayer, out var hit))
        {
            zoCharacter.ClearLockedTarget();
        }
        else if (hit.Collider.Owner.Tag == ASSISTCOLLIDERTAG && hit.Collider.Get<AimAssistChecker>()?.GetEnemyPos() is not null)
        {
            zoCharacter.SetLockedTarget(hit.Collider.Transform.Parent);
        }
    }
}

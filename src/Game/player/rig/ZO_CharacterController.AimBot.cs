/*
 * Runs the rage as one routine: gather the standing enemies in clear view, hold the view on each
 * until it falls, then scan again. It ends the power-up when a scan finds nobody or after
 * AIM_BOT_SCANS rounds. DisableAimBot stops the routine without reaching that step.
 */
namespace LastPost.Player;

// In a rage the view snaps from head to head by itself. The player still pulls the trigger.
public sealed partial class ZO_CharacterController
{
    private const int AIM_BOT_SCANS = 15;
    private const float LOCK_ON_DEGREES = 1;

    public float rotationSpeed = 5;

    private Routine? aimBot;

    public void EnableAimBot() => Restart(ref aimBot, HuntVisibleEnemies());

    public void DisableAimBot() => Stop(ref aimBot);

    private IEnumerator<Wait> HuntVisibleEnemies()
    {
        for (var scan = 0; scan < AIM_BOT_SCANS; scan++)
        {
            // FindAll returns a separate list, so the wave may change its own during the many
            // frames of locking on.
            var visible = EnemyWaveManager.Live.GetAllZombiesList().FindAll(IsInSight);
            if (visible.Count == 0) break;
            foreach (var enemy in visible) yield return Wait.For(LockOn(enemy));
        }

        PowerUpManager.instance?.EndPowerUp();
    }

    private IEnumerator<Wait> LockOn(EnemyHandler enemy)
    {
        if (!IsStanding(enemy)) yield break;
        var target = Rotation.Look(enemy.enemyHead.Position - cameraHolder.Position);
        while (IsStanding(enemy))
        {
            var isLocked = Rotation.Angle(cameraHolder.Rotation, target) <= LOCK_ON_DEGREES;
            cameraHolder.Rotation = isLocked ? target : Rotation.Slerp(cameraHolder.Rotation, target, rotationSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    private bool IsInSight(EnemyHandler enemy)
    {
        if (!IsStanding(enemy)) return false;
        var eye = playerCamera.Transform.Position;
        // The mask takes in the scenery, so a wall in front hides the head, and so does another
        // enemy's body.
        return Query.Nearest(eye, enemy.enemyHead.Position - eye, out var hit, mask: TagsLayersManager.EnemiesAndEnvironmentLayerMask)
            && hit.Collider.Get<DamageReciever>()?.enemyHandler == enemy;
    }

    private static bool IsStanding(EnemyHandler enemy) => enemy is { IsAlive: true, isAIDead: false };
}

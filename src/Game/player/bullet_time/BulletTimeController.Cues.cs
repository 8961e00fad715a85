/*
 * Offers the steps of the bullet sequence one at a time: slow motion on and off, a camera path
 * made at the bullet, and an early cut to the enemy.
 */
namespace LastPost.Player;

// Single moves of the sequence, for directing one by hand.
public sealed partial class BulletTimeController
{
    private const float OPENING_TIME_SCALE = 0.05f;

    public TargetTrackingSetup[] leftPositionBulletTrackingSetup = [];
    public TargetTrackingSetup[] rightPositionBulletTrackingSetup = [];
    public Template? dollyBulletCart;

    public void ToggleSlowMotion(bool isOn)
    {
        if (isOn)
        {
            GameSpeed.SlowMotion();
            return;
        }

        GameSpeed.Normal();
        // Only the off side touches the sound, since StartSequence is what turns it on.
        ZO_SoundManager.instance?.ToggleSlowMoSound(false);
    }

    public void EnableInitialSlowMotion() => (Clock.Scale, Clock.PhysicsStep) = (OPENING_TIME_SCALE, GameSpeed.SLOWMO_PHYSICS_STEP);

    public void CreateBulletPath(Transform bulletTransform, RailcamPathController selectedPath) =>
        trackInstance = selectedPath.path.Create(bulletTransform.Position, Quaternion.Identity, bulletTransform);

    /// <summary>Skips the rest of the bullet's flight.</summary>
    public void ChangeCamera()
    {
        CutToTheEnemy();
        // Takes the place of Play, which would otherwise reach Finish as well and deliver the shot
        // again.
        Restart(ref sequence, Finish());
    }
}

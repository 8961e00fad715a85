/*
 * Stages the level's last kill as a single routine. SetWeaponShootData must be called first,
 * because StartSequence reads the stored shot; it then freezes the enemy, blocks the weapon, makes
 * the follow camera and starts Play. Play watches the bullet's distance, cuts to a camera on a
 * cart near the enemy, and hands over to Finish. Finish delivers the held-back hit, brings time
 * and the player's view back, and lastly calls the level finish.
 */
namespace LastPost.Player;

/// <summary>The level's last shot, told slowly: the camera flies behind the bullet, then circles the zombie as it lands.</summary>
public sealed partial class BulletTimeController : Component
{
    /// <summary>
    /// Real time, because the game clock is slowed during this wait. BodyFalling can use game time,
    /// as Finish has restored normal speed by then.
    /// </summary>
    private static readonly Wait LeavingTheMuzzle = Wait.RealSeconds(2);
    private static readonly Wait BodyFalling = Wait.Seconds(3);
    private static readonly Wait BackAtThePost = Wait.RealSeconds(2);

    public enum PositionRelation
    {
        Left,
        Right,
        Center,
    }

    /// <summary>A camera move and the cart's speed on it; 0 keeps the cart's own.</summary>
    public sealed record TargetTrackingSetup(RailcamPathController avaliableTrack, float trackingSpeed);

    public CameraBrain cameraBrain = null!;
    public Template followCamera = null!;
    public Template dollyEnemyCart = null!;
    public TargetTrackingSetup[] leftPositionEnemyTrackingSetup = [];
    public TargetTrackingSetup[] rightPositionEnemyTrackingSetup = [];
    public float distanceToChangeCamera = 3;
    public float distanceToKillZombie = 0.3f;

    /// <summary>Real seconds.</summary>
    public float finishingCameraDuration = 2;

    private KillShot shot = null!;
    private Routine? sequence;
    private Bullet activeBullet = null!;
    private Vector3 targetPosition;
    private PositionRelation currentPositionRelation;
    private VirtualCamera virtualCamera = null!;
    private SceneObject? trackInstance;
    private SceneObject? dollyInstance;

    /// <summary>True when the sequence starts, false when the player has the view back.</summary>
    public static event Action<bool>? OnSlowMo;

    /// <summary>
    /// Measured to the position given at the start, whereas the bullet stops at its own mark, 0.1
    /// above the hit transform. The two must lie within distanceToKillZombie of each other, or Play
    /// never gets past its last wait.
    /// </summary>
    private float BulletDistance => Vector3.Distance(activeBullet.Transform.Position, targetPosition);

    public void SetWeaponShootData(
        DamageReciever damageReicever, float damageAmount, float weaponPower,
        bool isHighPowerGun, Vector3 hitPoint, Quaternion hitRotation) =>
        shot = new(damageReicever, damageAmount, weaponPower, isHighPowerGun, hitPoint, hitRotation);

    public void StartSequence(Bullet activeBullet, Vector3 targetPosition, Vector3 originPosition, Transform cameraTransform)
    {
        var level = GameplayManager.Live;
        GameplayManager.BookLevelClear();
        level.isCameraAnimationFinished = false;
        OnSlowMo?.Invoke(true);
        shot.Part.enemyHandler.enemyAnimator.Speed = 0;
        ZO_SoundManager.instance?.ToggleSlowMoSound(true);
        (WeaponSystem.Live.isShooting, WeaponSystem.Live.cannotUseWeapon) = (false, true);

        (this.activeBullet, this.targetPosition) = (activeBullet, targetPosition);
        currentPositionRelation = SideOf(targetPosition - originPosition);
        virtualCamera = followCamera.Create(cameraTransform.Position, cameraTransform.Rotation).Require<VirtualCamera>();
        // Keeps the gap that the camera has to the bullet at the start, so following begins
        // without a jump.
        virtualCamera.FollowOffset = cameraTransform.Position - activeBullet.Transform.Position;
        virtualCamera.Follow = activeBullet.Transform;

        cameraBrain.Owner.SetActive(true);
        level.EnableSlowMoSequenceForController();
        level._ZO_FPCanvas.ToggleEndSlowMoChanges(true);
        Restart(ref sequence, Play());
    }

    public bool CheckIfPathIsClear(RailcamPathController path, Transform trans, Quaternion orientation) =>
        path.CheckIfPathISClear(trans, Vector3.Distance(trans.Position, targetPosition), orientation);

    /// <summary>
    /// The sign of the cross product's Y tells the side. With Forward (0, 0, 1) and a target at (2,
    /// 0, 5), Y is 1 * 2 - 0 * 5 = 2, so it is on the right. Only an exact 0 counts as centre.
    /// </summary>
    private PositionRelation SideOf(Vector3 toTarget) => Vector3.Cross(Transform.Forward, toTarget).Y switch
    {
        > 0 => PositionRelation.Right,
        < 0 => PositionRelation.Left,
        _ => PositionRelation.Center,
    };

    private IEnumerator<Wait> Play()
    {
        ToggleSlowMotion(true);
        yield return LeavingTheMuzzle;
        // Time is normal again for the middle of the flight; the cut to the enemy slows it once
        // more.
        yield return Wait.For(SlowMotion.Recover());

        while (BulletDistance >= distanceToChangeCamera) yield return Wait.Frame;
        CutToTheEnemy();
        while (cameraBrain.IsBlending || BulletDistance > distanceToKillZombie) yield return Wait.Frame;
        yield return Wait.For(Finish());
    }

    private IEnumerator<Wait> Finish()
    {
        // Set before the hit is handed over, so it already holds when the enemy takes the damage.
        EnemyWaveManager.Live.isLastKillSlowMo = true;
        activeBullet.Owner.Destroy();
        // The damage itself follows 0.25 real seconds later, which falls inside the wait below at
        // its default of 2 seconds.
        shot.Deliver();
        yield return Wait.RealSeconds(finishingCameraDuration);
        yield return Wait.For(SlowMotion.Recover());
        // Recover has already restored the speed; this call is also what turns the slow-motion
        // sound off.
        ToggleSlowMotion(false);
        yield return BodyFalling;

        ReturnTheView();
        yield return BackAtThePost;
        // Keeps the level from finishing behind a pause that began during the wait.
        yield return PlayState.Resumed;
        EnemyWaveManager.Live.CallLevelFinish();
    }

    private void CutToTheEnemy()
    {
        // If the body part is gone or no track is set up, the follow camera stays on and time is
        // not slowed again. Play then simply waits for the bullet to arrive.
        if (shot.Part.OrNull()?.Transform is not { } bodyPart || PickTrack(bodyPart) is not { } setup) return;
        trackInstance = setup.avaliableTrack.path.Create(bodyPart.Position, Quaternion.Identity);
        dollyInstance = dollyEnemyCart.Create();
        dollyInstance.Require<CameraCartController>().InitDolly(trackInstance.Require<SmoothPath>(), bodyPart, setup.trackingSpeed);
        // With the follow camera off, the brain moves to the cart's camera; Play waits while that
        // blend runs.
        virtualCamera.Owner.SetActive(false);
        ToggleSlowMotion(true);
    }

    /// <summary>A move with room to spare, or any move when there is no such one.</summary>
    private TargetTrackingSetup? PickTrack(Transform bodyPart)
    {
        // A shot straight ahead shares the left-hand moves.
        var setups = currentPositionRelation == PositionRelation.Right ? rightPositionEnemyTrackingSetup : leftPositionEnemyTrackingSetup;
        if (setups.Length == 0) return null;
        var clearTracks = Array.FindAll(setups, setup => CheckIfPathIsClear(setup.avaliableTrack, bodyPart, Quaternion.Identity));
        return Dice.Looks.Pick(clearTracks.Length > 0 ? clearTracks : setups);
    }

    private void ReturnTheView()
    {
        cameraBrain.Owner.SetActive(false);
        GameplayManager.Live.DisableSlowMoSequenceForController();
        virtualCamera.Owner.Destroy();
        // Either object may be missing, as the cut makes them only when it finds a track.
        trackInstance?.Destroy();
        dollyInstance?.Destroy();
        OnSlowMo?.Invoke(false);
        GameplayManager.Live.isCameraAnimationFinished = true;
    }
}

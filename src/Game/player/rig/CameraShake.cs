/*
 * Moves the camera's parent through one routine at a time: Jitter for shots and blasts, Reel for
 * directional blows. Both ShakeCamera overloads replace the running routine unless a priority
 * shake holds alreadyInPriorityShake. Both routines finish through ResetCameraShake, which
 * restores the rest pose and releases that hold, and a pause takes the same way out. A gun
 * registered with SetDetachedWeapon shares the jitter but not the tilt.
 */
namespace LastPost.Player;

/// <summary>
/// Jitters the view for shots and blasts, and knocks it aside for heavy blows. It sits on the camera's parent, which rests at zero.
/// </summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    public Curve hitReactionCurve = Curve.Linear(0, 1);
    public Curve revertBackReactionCurve = Curve.Linear(0, 1);
    public float hitReactionSmoothness = 0.05f;
    public float hitReactionIntensity = 20;
    public float retaliationSmoothness = 5;

    private Routine? shake;
    private bool alreadyInPriorityShake;
    private Transform? detachedWeaponTransform;
    /// <summary>
    /// Taken when the gun is registered, so register it at rest: the reset puts it back here.
    /// </summary>
    private Vector3 originalWeaponPos;

    protected override void OnCreate() => instance ??= this;

    protected override void OnEnable() => PauseScreen.OnPause += SettleOnPause;

    protected override void OnDisable() => PauseScreen.OnPause -= SettleOnPause;

    public void ShakeCamera(float duration, float magnitude, bool isPriorityShake)
    {
        if (GraphicsSettingsController.Is4GBDevice() || alreadyInPriorityShake) return;
        alreadyInPriorityShake = isPriorityShake;
        Restart(ref shake, Jitter(duration, magnitude));
    }

    public void ShakeCamera(HitDirection hitDirection)
    {
        if (alreadyInPriorityShake) return;
        // A blow counts as priority, so later shots and blows are dropped until the reset; a plain
        // jitter in progress is replaced.
        alreadyInPriorityShake = true;
        var (pitch, yaw) = Lean(hitDirection);
        Restart(ref shake, Reel(Rotation.Euler(pitch * hitReactionIntensity, yaw * hitReactionIntensity, 0)));
    }

    public void ResetCameraShake()
    {
        Stop(ref shake);
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        detachedWeaponTransform.OrNull()?.LocalPosition = originalWeaponPos;
        alreadyInPriorityShake = false;
    }

    /// <summary>Shakes a gun that does not hang from the camera along with it.</summary>
    public void SetDetachedWeapon(Transform weapon) => (detachedWeaponTransform, originalWeaponPos) = (weapon, weapon.LocalPosition);

    public void ResetDetachedWeapon() => detachedWeaponTransform = null;

    private void SettleOnPause(bool isPaused)
    {
        if (isPaused) ResetCameraShake();
    }

    private IEnumerator<Wait> Jitter(float duration, float magnitude)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            // The rules' dice: shots start from the shaken camera.
            var offset = new Vector3(Dice.Rules.Spread(magnitude), Dice.Rules.Spread(magnitude), 0);
            Transform.LocalPosition = offset;
            // The gun takes the sideways and vertical offset but keeps its own depth, which the
            // offset's Z of 0 would wipe out.
            detachedWeaponTransform.OrNull()?.LocalPosition = offset with { Z = originalWeaponPos.Z };
            yield return Wait.Frame;
        }

        ResetCameraShake();
    }

    private IEnumerator<Wait> Reel(Quaternion tilt)
    {
        yield return Wait.For(TurnTowards(tilt, hitReactionCurve, hitReactionSmoothness));
        yield return Wait.For(TurnTowards(Quaternion.Identity, revertBackReactionCurve, retaliationSmoothness));
        // Each step covers a share of what is left, so the turn back may stop short of level; the
        // reset closes the gap.
        ResetCameraShake();
    }

    private IEnumerator<Wait> TurnTowards(Quaternion target, Curve pace, float gain)
    {
        for (var elapsed = 0f; elapsed < pace.EndTime; elapsed += Clock.Delta)
        {
            Transform.LocalRotation = Rotation.Slerp(Transform.LocalRotation, target, pace.Evaluate(elapsed) / pace.EndTime * gain);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// North tips the view up, which is negative pitch. NorthEast gives (-1, 1), which at an
    /// intensity of 20 becomes a pitch of -20 and a yaw of 20 degrees. SouthEast takes the default
    /// arm.
    /// </summary>
    private static (int Pitch, int Yaw) Lean(HitDirection direction) => direction switch
    {
        HitDirection.North => (-1, 0),
        HitDirection.South => (1, 0),
        HitDirection.East => (0, 1),
        HitDirection.West => (0, -1),
        HitDirection.NorthEast => (-1, 1),
        HitDirection.NorthWest => (-1, -1),
        HitDirection.SouthWest => (1, -1),
        _ => (1, 1),
    };
}

namespace LastPost.Player;

/// <summary>The bullet that the bullet camera follows.</summary>
public sealed class Bullet : Component
{
    private const float AIM_LIFT = 0.1f;
    private const float SPIN_DEGREES_PER_SECOND = 1200;

    /// <summary>Spins about its own right axis.</summary>
    public Transform visualTransform = null!;

    private Transform? hitTransform;
    private float shootingForce;
    private Vector3 hitPoint;
    private KillShot? shot;

    protected override void OnFrame()
    {
        // It stops at its mark, so that no frame is long enough for it to fly by unnoticed.
        Transform.Position = Mathx.MoveTowards(Transform.Position, hitPoint, shootingForce * Clock.Delta);
        visualTransform.LocalRotation *= Rotation.Pitch(SPIN_DEGREES_PER_SECOND * Clock.Delta);
    }

    public void Launch(float shootingForce, Transform hitTransform)
    {
        (this.shootingForce, this.hitTransform) = (shootingForce, hitTransform);
        hitPoint = hitTransform.Position + Vector3.Up * AIM_LIFT;
        Transform.LookAt(hitPoint);
    }

    public void SetWeaponShootData(
        DamageReciever damageReicever, float damageAmount, float weaponPower,
        bool isHighPowerGun, Vector3 hitPoint, Quaternion hitRotation) =>
        shot = new(damageReicever, damageAmount, weaponPower, isHighPowerGun, hitPoint, hitRotation);

    public void DestroyEnemy() => shot?.Deliver();

    public float GetBulletSpeed() => shootingForce;

    public Transform? GetHitEnemyTransform() => hitTransform;
}

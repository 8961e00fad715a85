namespace LastPost.Enemies;

/// <summary>
/// On a child of each bone that can be hit. One of its two receivers is live at a time: the far one until the enemy is near its
/// target, then the close one. Once both are off, the bone's own collider carries the ragdoll.
/// </summary>
public sealed class DetectionCollidersData : Component
{
    public DamageReciever closeDamageReciever = null!;
    public DamageReciever farDamageReciever = null!;

    // The bone's own, unless the template names others.
    public Body bodyPartRigidBody = null!;
    public Collider bodyPartCollider = null!;

    public void SetupDamageRecievers(EnemyHandler enemyHandler)
    {
        var bone = Transform.Parent!;
        bodyPartRigidBody ??= bone.Owner.Require<Body>();
        bodyPartCollider ??= bone.Owner.Require<Collider>();
        closeDamageReciever.SetupDamageReciever(this, bone, enemyHandler);
        farDamageReciever.SetupDamageReciever(this, bone, enemyHandler);
        DisableRigidBody();
        bodyPartCollider.Enabled = false;
    }

    public void EnableCloseDamageReciever() => Switch(close: true, far: false);

    public void EnableFarDamageReciever() => Switch(close: false, far: true);

    public void EnableAllColliders() => Switch(close: true, far: true);

    public void DisableAllRecievers() => Switch(close: false, far: false);

    public void EnableRigidBody() => bodyPartRigidBody.IsKinematic = false;

    public void DisableRigidBody() => bodyPartRigidBody.IsKinematic = true;

    public DamageReciever GetCloseReciever() => closeDamageReciever;

    public DamageReciever GetFarReciever() => farDamageReciever;

    private void Switch(bool close, bool far)
    {
        closeDamageReciever.ToggleDamageReciever(close);
        farDamageReciever.ToggleDamageReciever(far);
        bodyPartCollider.Enabled = !close && !far;
    }
}

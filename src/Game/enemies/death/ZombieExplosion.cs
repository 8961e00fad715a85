/*
 * Plays a gore burst that can be used again and again. Explode first resets the burst, then shows
 * the pieces, starts one of two sets of particle emitters and throws the pieces in random
 * directions. The bodies and their rest positions are gathered on first use and kept, so that
 * first use must come before anything has moved the pieces.
 */
namespace LastPost.Enemies;

/// <summary>A pooled burst of gore. Its first child holds the pieces, which fly apart and are put back for the next burst.</summary>
public sealed class ZombieExplosion : Component
{
    private const float PIECE_DRAG = 0.5f;

    public ParticleEmitter[] particleSystems = [];

    /// <summary>Played instead when the burst is the bullet camera's.</summary>
    public ParticleEmitter[] particleSystemsLastBullet = [];
    public float explosionForce = 10;

    private (Body Body, Vector3 RestPosition)[] bodyPartRigidbodies => field ??= InitializeBodyParts();

    private SceneObject Pieces => Transform.ChildAt(0).Owner;

    public void Explode(bool isLastBullet)
    {
        ResetExplosionEffect();
        Pieces.SetActive(true);
        // The other set is switched off because a pooled burst may have played it last time.
        foreach (var effect in isLastBullet ? particleSystems : particleSystemsLastBullet)
            effect.Owner.SetActive(false);
        foreach (var effect in isLastBullet ? particleSystemsLastBullet : particleSystems)
        {
            effect.Owner.SetActive(true);
            effect.Play(withChildren: false);
        }

        ApplyExplosionForce();
    }

    public void ResetExplosionEffect()
    {
        Pieces.SetActive(false);
        foreach (var (body, restPosition) in bodyPartRigidbodies)
        {
            // Made kinematic first, so that physics no longer moves the piece while it is put
            // back.
            body.IsKinematic = true;
            body.Transform.LocalPosition = restPosition;
        }
    }

    public void ApplyExplosionForce()
    {
        foreach (var (body, _) in bodyPartRigidbodies)
        {
            body.IsKinematic = false;
            body.Push(Dice.Looks.OnSphere() * explosionForce);
        }
    }

    /// <summary>
    /// Inactive pieces have to be included, because ResetExplosionEffect hides them before it first
    /// asks for this array. A piece without a body is given one here.
    /// </summary>
    private (Body, Vector3)[] InitializeBodyParts() => [.. Owner.GetAllInChildren<RigidModel>(includeInactive: true).Select(piece =>
    {
        var body = piece.Get<Body>() ?? piece.Owner.Add(new Body());
        (body.UsesGravity, body.Mass, body.Drag, body.AngularDrag) = (true, 1, PIECE_DRAG, PIECE_DRAG);
        return (body, piece.Transform.LocalPosition);
    })];
}

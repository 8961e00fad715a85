/*
 * Mark answers a bullet's hit on the environment layer in two stages. A prop with a body is pushed
 * first, however crowded or distant the scene. Then the crowd and distance limits decide on marks,
 * with impacts and holes switched separately by the quality settings and put out again through
 * PooledEffect.
 */
namespace LastPost.Player;

/// <summary>What a bullet does to the scenery. Marks are left out in a crowd and far away, where nobody would notice them.</summary>
internal static class BulletImpact
{
    private const int CROWD = 10;
    private const float NEAR_METRES = 15;
    private const float LIFT = 0.01f;
    private const float KNOCK_IMPULSE = 5;
    private const float IMPACT_SECONDS = 1;
    private const float HOLE_SECONDS = 2;

    public static void Mark(RayHit hit, Vector3 eye)
    {
        if (hit.Collider.Owner.Layer != TagsLayersManager.EnvironmentLayer) return;
        var prop = hit.Collider.Get<TestHitEffect>();
        if (prop?.rigidbodyX is { } body)
        {
            // A kinematic body ignores forces, so it is released before the push.
            body.IsKinematic = false;
            body.Push((prop.attachedGO.Transform.Position - hit.Point).Normalised * KNOCK_IMPULSE);
        }

        var place = hit.Point + hit.Normal * LIFT;
        // Ten enemies still leave marks, eleven do not, and no manager counts as no crowd.
        // Distance is measured along Z alone.
        if (EnemyWaveManager.instance?.GetAllZombiesList().Count > CROWD || MathF.Abs(place.Z - eye.Z) >= NEAR_METRES) return;

        var facing = Rotation.Look(hit.Normal);
        var quality = GraphicsSettingsController.instance?.currentQualitySetting;
        if (quality is { hitEffects: true })
        {
            var isMetal = prop is not null || hit.Collider.Surface.Contains("Metal", StringComparison.OrdinalIgnoreCase);
            if (isMetal) PooledEffect.Show(ObjectPooler.BULLET_IMPACT_METAL, place, facing, IMPACT_SECONDS);
            PooledEffect.Show(ObjectPooler.BULLET_IMPACT, place, facing, IMPACT_SECONDS);
        }

        // A hole stays where it is put, so a prop that can move away gets none.
        if (quality is { shootDecals: true } && prop?.rigidbodyX is null)
        {
            PooledEffect.Show(ObjectPooler.BULLET_HOLE, place, facing, HOLE_SECONDS);
        }
    }
}

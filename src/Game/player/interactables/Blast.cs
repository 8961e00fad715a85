/*
 * Supplies the shared parts of an explosion: the pooled fireball with its camera shake, and the
 * search for enemies within a sphere. The caller decides what happens to the enemies found.
 */
namespace LastPost.Player;

/// <summary>What grenades, barrels and burning props have in common when they go off.</summary>
internal static class Blast
{
    private const float SHAKE_DURATION = 0.5f;
    private const float SHAKE_MAGNITUDE = 0.3f;
    private const float FIREBALL_SECONDS = 6;
    private const float REDUCED_FIREBALL_SECONDS = 4;
    private const int BUFFER_SIZE = 500;

    /// <summary>
    /// Without a settings controller the comparison with null is false, so the full effects are
    /// used.
    /// </summary>
    public static bool IsReduced => GraphicsSettingsController.instance?.quality == QualityType.Low;

    public static void ShowFireball(Vector3 position)
    {
        if (IsReduced) PooledEffect.Show(ObjectPooler.EXPLOSION_1_REDUCED, position, Quaternion.Identity, REDUCED_FIREBALL_SECONDS);
        else PooledEffect.Show(ObjectPooler.EXPLOSION_1, position, Quaternion.Identity, FIREBALL_SECONDS);
        CameraShake.instance?.ShakeCamera(SHAKE_DURATION, SHAKE_MAGNITUDE, isPriorityShake: true);
    }

    /// <summary>The enemies in reach, each once. With no zombie alive the blast reaches nothing at all.</summary>
    public static List<EnemyHandler> FindVictims(Vector3 centre, float radius, Action<Collider>? alsoReached = null)
    {
        List<EnemyHandler> victims = [];
        if (EnemyWaveManager.instance is not { } waves || waves.GetAllZombiesList().Count == 0) return victims;

        var buffer = BufferPooler.Live.GetColliderBuffer(BUFFER_SIZE);
        // The query returns how many entries it filled, and the rest of the pooled buffer may hold
        // old colliders.
        foreach (var collider in buffer.AsSpan(0, Query.Sphere(centre, radius, buffer)))
        {
            if (collider.Get<DamageReciever>()?.enemyHandler is { } enemy && !victims.Contains(enemy)) victims.Add(enemy);
            // Runs for each collider, even further ones of a listed enemy, while the shared buffer
            // is being read, so the callback must not start another search.
            alsoReached?.Invoke(collider);
        }

        BufferPooler.Live.ReleaseColliderBuffer(BUFFER_SIZE);
        return victims;
    }
}

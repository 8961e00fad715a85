namespace LastPost.Player;

internal static class PooledEffect
{
    /// <summary>Places an effect from the pools and puts it out after so many seconds of game time.</summary>
    public static void Show(string tag, Vector3 position, Quaternion rotation, float seconds)
    {
        if (ObjectPooler.instance?.SpawnFromPool(tag, position, rotation, false, false, true) is { } effect) ReleaseAfter(effect, seconds);
    }

    public static void ReleaseAfter(SceneObject effect, float seconds) =>
        DelayedAction.WaitForSeconds(seconds, () => effect.OrNull()?.SetActive(false));
}

namespace LastPost.Player;

internal static class PooledEffect
{
    /// <summary>Places an effect from the pools and puts it out after so many seconds of game time.</summary>
    public static void Show(string tag, Vector3 position, Quaternion rotation, float seconds)
    {
        if (ObjectPooler.instance?.SpawnFromPool(tag, position, rotation, false, false, true) is not { } effect) return;
        DelayedAction.GetInstance().WaitForSeconds(seconds, () => effect.OrNull()?.SetActive(false));
    }
}

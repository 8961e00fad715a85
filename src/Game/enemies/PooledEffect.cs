namespace LastPost.Enemies;

internal static class PooledEffect
{
    /// <summary>Puts a pooled effect out after some seconds of game time, unless its level has ended by then.</summary>
    public static void ReleaseAfter(SceneObject effect, float seconds) => DelayedAction.WaitForSeconds(seconds, () => effect.OrNull()?.SetActive(false));
}

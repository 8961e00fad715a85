namespace LastPost.Playtest;

internal static class Sanity
{
    /// <exception cref="InvalidOperationException">The view or a zombie is at no place at all.</exception>
    public static void CheckPoses()
    {
        Check(Camera.Main?.Transform);
        if (EnemyWaveManager.instance is not { } waves) return;
        foreach (var zombie in waves.currentZombiesList) Check(zombie.enemyHead);
    }

    /// <summary>Where everyone is and what they are about, for a level that will not end.</summary>
    public static IEnumerable<string> DescribeHorde() => (EnemyWaveManager.instance?.currentZombiesList ?? []).Select(zombie =>
        $"{zombie.Owner.Name} at {zombie.Transform.Position:0.0}: {zombie.CurrentState?.GetType().Name}, \"{zombie.enemyAnimator.Current().Name}\", "
        + $"health {zombie.currentHealth:0}, heading for {zombie.decidedTargetPos:0.0}");

    private static void Check(Transform? transform)
    {
        if (transform.IsAlive && !(transform.Position + transform.Forward).IsReal) throw new InvalidOperationException($"{transform.Owner} has no finite pose.");
    }
}

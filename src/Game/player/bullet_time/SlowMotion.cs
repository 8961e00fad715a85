namespace LastPost.Player;

/// <summary>The slow motion of the shockwave and the bullet camera.</summary>
internal static class SlowMotion
{
    private const float RECOVERY_RATE = 10;
    private const float LAST_KILL_SECONDS = 5;

    /// <summary>Speeds time up to normal again, but never behind the pause screen or the revive offer.</summary>
    public static IEnumerator<Wait> Recover()
    {
        yield return PlayState.Resumed;
        while (Clock.Scale < 1)
        {
            Clock.Scale = MathF.Min(Clock.Scale + Clock.RealDelta * RECOVERY_RATE, 1);
            yield return Wait.Frame;
            yield return PlayState.Resumed;
        }

        GameSpeed.Normal();
    }

    public static void CelebrateLastKill() => GameplayManager.instance?.TurnSlowMoOn(LAST_KILL_SECONDS);
}

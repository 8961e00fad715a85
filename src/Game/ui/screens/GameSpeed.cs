namespace LastPost.UI;

/// <summary>How the screens that open over a level stop it and let it go again.</summary>
internal static class GameSpeed
{
    private const float RESTING_STEP = 0.1f;
    private const float PLAYING_STEP = 0.02f;

    public static void Freeze() => (Clock.Scale, Clock.PhysicsStep) = (0, RESTING_STEP);

    public static void Resume() => (Clock.Scale, Clock.PhysicsStep) = (1, PLAYING_STEP);

    /// <summary>Time runs, but physics keeps its long step until a level starts.</summary>
    public static void Idle() => (Clock.Scale, Clock.PhysicsStep) = (1, RESTING_STEP);
}

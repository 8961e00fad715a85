namespace LastPost.Core;

/// <summary>The three speeds of the world, each with the physics step that suits it.</summary>
public static class GameSpeed
{
    public const float SLOWMO_TIMESCALE = 0.1f;
    public const float SLOWMO_PHYSICS_STEP = 0.005f;
    public const float NORMAL_PHYSICS_STEP = 0.02f;
    private const float FROZEN_PHYSICS_STEP = 0.1f;

    public static void Normal() => (Clock.Scale, Clock.PhysicsStep) = (1, NORMAL_PHYSICS_STEP);

    public static void SlowMotion() => (Clock.Scale, Clock.PhysicsStep) = (SLOWMO_TIMESCALE, SLOWMO_PHYSICS_STEP);

    public static void Frozen() => (Clock.Scale, Clock.PhysicsStep) = (0, FROZEN_PHYSICS_STEP);
}

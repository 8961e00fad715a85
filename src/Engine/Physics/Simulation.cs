namespace LastPost.Engine.Physics;

/// <summary>The switch of the current world's physics. Queries work whether it is on or off.</summary>
public static class Simulation
{
    /// <summary>Whether bodies are moved at every physics step of the frame. On at first.</summary>
    public static bool IsAutomatic
    {
        get => World.Current.Physics.IsAutomatic;
        set => World.Current.Physics.IsAutomatic = value;
    }

    /// <summary>Moves the bodies on by so many seconds, now.</summary>
    public static void Step(float seconds) => World.Current.Physics.Step(seconds);
}

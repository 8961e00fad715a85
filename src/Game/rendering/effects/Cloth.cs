namespace LastPost.Rendering;

/// <summary>Lets a banner or curtain, hung from its object's x axis, stir in the wind.</summary>
public sealed class Cloth : Component
{
    private const float GUST_RATE = 0.37f;

    public float swayDegrees = 7;
    public float swaysPerSecond = 0.4f;

    private Quaternion rest;

    protected override void OnCreate() => rest = Transform.LocalRotation;

    protected override void OnFrame()
    {
        var phase = Clock.Time * swaysPerSecond * MathF.Tau + Transform.Position.X + Transform.Position.Z;
        Transform.LocalRotation = rest * Rotation.Pitch(swayDegrees * MathF.Sin(phase) * MathF.Sin(phase * GUST_RATE));
    }
}

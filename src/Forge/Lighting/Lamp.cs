namespace LastPost.Forge.Lighting;

/// <summary>A light that is baked and then forgotten.</summary>
/// <param name="Position">Where it shines from.</param>
/// <param name="Colour">Its colour as authored.</param>
/// <param name="Power">The light on a surface close to it; 1 shows the surface's own colour.</param>
/// <param name="Range">Metres at which it has faded to nothing.</param>
public sealed record Lamp(Vector3 Position, Colour Colour, float Power, float Range)
{
    private const float SOFT_EDGE = 0.35f;

    private readonly Vector3 linear = Colour.Linear.Rgb;

    /// <summary>The unit axis of its beam, or zero for a lamp that shines all round.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>The cosine of the angle from the axis at which the beam ends.</summary>
    public float Spread { get; init; }

    /// <summary>The same lamp, shining in a soft-edged cone this many degrees wide.</summary>
    public Lamp Aimed(Vector3 direction, float coneDegrees) =>
        this with { Aim = Vector3.Normalize(direction), Spread = MathF.Cos(float.DegreesToRadians(coneDegrees / 2)) };

    /// <summary>Its light at a distance, before the beam, shadows and the surface's slant are counted.</summary>
    internal Vector3 LightAt(float distance)
    {
        var left = 1 - distance / Range;
        return linear * (Power * left * left);
    }

    internal float BeamToward(Vector3 direction) =>
        Aim == Vector3.Zero ? 1 : Math.Clamp((Vector3.Dot(direction, Aim) - Spread) / (SOFT_EDGE * 2 * (1 - Spread)), 0, 1);
}

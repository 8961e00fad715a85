namespace LastPost.Engine.Physics;

/// <summary>Walks an upright capsule along the scenery. Nothing collides with the mover itself.</summary>
public sealed class CapsuleMover : Component
{
    private const float SKIN = 0.02f;
    private const float CLEARANCE = 0.01f;
    private const int SLIDES = 4;
    private const float GROUND_NORMAL_Y = 0.1f;

    /// <summary>The lowest point of the capsule, from the object's position.</summary>
    public Vector3 Foot { get; init; }

    public float Height { get; init; } = 1.8f;

    public float Radius { get; set; } = 0.4f;

    /// <summary>The steepest ground, in degrees, that can be walked up.</summary>
    public float SlopeLimit { get; init; } = 45f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move achieved, in metres per second of game time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as the scenery allows, sliding along what is in the way.</summary>
    public void Move(Vector3 move)
    {
        var start = Transform.Position + Foot;
        var foot = PushOut(start);
        IsGrounded = false;
        for (var slide = 0; slide < SLIDES && move.LengthSquared() > 1e-10f; slide++)
        {
            var direction = Vector3.Normalize(move);
            if (!Query.Sweep(ShapeAt(foot), move + direction * SKIN, out var hit, Layers.ALL, sceneryOnly: true))
            {
                foot += move;
                break;
            }

            var travelled = direction * MathF.Max(hit.Distance - SKIN, 0f);
            foot += travelled;
            IsGrounded |= hit.Normal.Y > GROUND_NORMAL_Y;
            move = Slide(move - travelled, hit.Normal);
        }

        Transform.Position = foot - Foot;
        Velocity = Clock.Delta > 0f ? (foot - start) / Clock.Delta : Vector3.Zero;
    }

    private Vector3 Slide(Vector3 move, Vector3 normal)
    {
        var slid = move - normal * Vector3.Dot(move, normal);
        var isTooSteep = normal.Y < MathF.Cos(float.DegreesToRadians(SlopeLimit));
        return isTooSteep ? slid with { Y = MathF.Min(slid.Y, MathF.Max(move.Y, 0f)) } : slid;
    }

    private Vector3 PushOut(Vector3 foot)
    {
        foreach (var collider in World.Current.Physics.Colliders)
        {
            var shape = ShapeAt(foot).Grown(CLEARANCE);
            if (Query.IsScenery(collider) && shape.Overlaps(collider.Solid)) foot += shape.WayOutOf(collider.Solid);
        }

        return foot;
    }

    private Solid ShapeAt(Vector3 foot) =>
        new(foot + Vector3.UnitY * (Height / 2f), Quaternion.Identity, new Vector3(0f, MathF.Max(Height / 2f - Radius, 0f), 0f), Radius);
}

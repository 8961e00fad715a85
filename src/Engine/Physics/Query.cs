namespace LastPost.Engine.Physics;

/// <summary>
/// Asks the enabled colliders, triggers included, as their transforms stand at this moment; no physics step is needed in between.
/// A mask has one bit for each layer. Directions need not be of unit length. Nothing here allocates.
/// </summary>
public static class Query
{
    private static List<Collider> Colliders => World.Current.Physics.Colliders;

    /// <summary>
    /// Fills the buffer with what a ray meets, nearest first, and returns the count; the furthest hits are dropped when it is full.
    /// A collider that the ray starts inside is not hit.
    /// </summary>
    public static int Ray(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance = float.PositiveInfinity, int mask = Layers.ALL)
    {
        var count = 0;
        if (direction.LengthSquared() == 0f) return count;

        direction = Vector3.Normalize(direction);
        foreach (var collider in Colliders)
        {
            if (IsIn(collider, mask) && collider.Solid.Cast(origin, direction, out var along, out var normal) && along <= distance)
            {
                count = Insert(hits, count, new RayHit(collider, origin + direction * along, normal, along));
            }
        }

        return count;
    }

    /// <summary>Finds the first thing that a ray meets.</summary>
    public static bool Nearest(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = float.PositiveInfinity, int mask = Layers.ALL)
    {
        hit = default;
        return Ray(origin, direction, new Span<RayHit>(ref hit), distance, mask) > 0;
    }

    /// <summary>Fills the buffer with the colliders that overlap a sphere and returns the count.</summary>
    public static int Sphere(Vector3 centre, float radius, Span<Collider> found, int mask = Layers.ALL) =>
        Overlapping(Solid.Sphere(centre, radius), found, mask);

    /// <summary>Fills the buffer with the colliders that overlap a box and returns the count.</summary>
    public static int Box(Vector3 centre, Vector3 halfSize, Quaternion rotation, Span<Collider> found, int mask = Layers.ALL) =>
        Overlapping(new Solid(centre, rotation, halfSize, 0f), found, mask);

    /// <summary>Finds the first thing that a box meets on a straight move.</summary>
    public static bool SweepBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Vector3 move, out RayHit hit, int mask = Layers.ALL) =>
        Sweep(new Solid(centre, rotation, halfSize, 0f), move, out hit, mask, sceneryOnly: false);

    internal static bool Sweep(in Solid shape, Vector3 move, out RayHit hit, int mask, bool sceneryOnly)
    {
        hit = default;
        var count = 0;
        var length = move.Length();
        var swept = Solid.Sphere(shape.Centre + move / 2f, shape.Reach + length / 2f);
        foreach (var collider in Colliders)
        {
            if (IsIn(collider, mask) && (!sceneryOnly || IsScenery(collider)) && swept.Overlaps(collider.Solid)
                && shape.Sweep(move, collider.Solid, out var share, out var point, out var normal))
            {
                count = Insert(new Span<RayHit>(ref hit), count, new RayHit(collider, point, normal, share * length));
            }
        }

        return count > 0;
    }

    internal static bool IsScenery(Collider collider) => collider.Body is null && !collider.IsTrigger;

    private static bool IsIn(Collider collider, int mask) => Layers.Includes(mask, collider.Owner.Layer);

    private static int Overlapping(in Solid shape, Span<Collider> found, int mask)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < found.Length && IsIn(collider, mask) && shape.Overlaps(collider.Solid)) found[count++] = collider;
        }

        return count;
    }

    private static int Insert(Span<RayHit> hits, int count, in RayHit hit)
    {
        var place = count;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length) hits[place] = hits[place - 1];
        }

        if (place < hits.Length) hits[place] = hit;

        return Math.Min(count + 1, hits.Length);
    }
}

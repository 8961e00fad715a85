/*
 * Builds solids out of other solids. Each answers Distance by asking the solids it wraps, after
 * changing the point or before changing the number that comes back, which is negative inside.
 * Extent is derived the same way and must enclose the changed shape, since callers skip whatever
 * lies beyond it.
 */
namespace LastPost.Forge.Sculpting;

internal sealed class Placed(Solid shape, Vector3 offset, Quaternion turn) : Solid
{
    /// <summary>
    /// Undoes the placing in reverse order, offset first and then turn. The conjugate is the
    /// inverse only for a quaternion of unit length.
    /// </summary>
    private readonly Matrix4x4 toLocal = Matrix4x4.CreateTranslation(-offset) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));

    public override (Vector3, Vector3) Extent =>
        Extents.Transform(shape.Extent, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(offset));

    public override float Distance(Vector3 point) => shape.Distance(Vector3.Transform(point, toLocal));
}

internal sealed class Mirrored(Solid shape) : Solid
{
    public override (Vector3, Vector3) Extent => (shape.Extent.Min with { X = -shape.Extent.Max.X }, shape.Extent.Max);

    /// <summary>
    /// Both sides read the shape's positive X half, so anything it has at negative X is never seen.
    /// </summary>
    public override float Distance(Vector3 point) => shape.Distance(point with { X = MathF.Abs(point.X) });
}

internal sealed class Roughened(Solid shape, float depth, Vector3 size) : Solid
{
    private const float FADE_DEPTHS = 4;

    private readonly Vector3 frequency = Vector3.One / size;

    public override (Vector3, Vector3) Extent => Extents.Grow(shape.Extent, depth);

    /// <summary>
    /// Noise is at full strength within one depth of the surface, half at 2.5 depths and gone at 4.
    /// </summary>
    public override float Distance(Vector3 point)
    {
        var distance = shape.Distance(point);
        // The noise fades with distance, which spares its cost over most of space.
        var strength = MathF.Min(1, (FADE_DEPTHS - MathF.Abs(distance) / depth) / (FADE_DEPTHS - 1));
        return strength > 0 ? distance + depth * strength * Grain.Rough(point * frequency) : distance;
    }
}

internal sealed class Overlap(Solid first, Solid second) : Solid
{
    /// <summary>
    /// Where the two boxes do not meet, Min exceeds Max.
    /// </summary>
    public override (Vector3, Vector3) Extent =>
        (Vector3.Max(first.Extent.Min, second.Extent.Min), Vector3.Min(first.Extent.Max, second.Extent.Max));

    public override float Distance(Vector3 point) => MathF.Max(first.Distance(point), second.Distance(point));
}

internal sealed class Union(Solid[] shapes) : Solid
{
    /// <summary>
    /// Needs at least one shape, as Aggregate throws on an empty array.
    /// </summary>
    public override (Vector3, Vector3) Extent => shapes.Select(shape => shape.Extent).Aggregate(Extents.Join);

    /// <summary>A chain of tapers along a line whose corners have been cut once.</summary>
    public static Union Along(Vector3[] points, float fromRadius, float toRadius)
    {
        var path = new List<Vector3> { points[0] };
        // Each inner corner gives way to two points, 30% along its neighbouring segments, so 4
        // points become a path of 6 and 5 limbs.
        for (var i = 1; i < points.Length - 1; i++)
            path.AddRange(Vector3.Lerp(points[i], points[i - 1], 0.3f), Vector3.Lerp(points[i], points[i + 1], 0.3f));
        path.Add(points[^1]);

        // Radius follows the index in the path, not the length travelled.
        float RadiusAt(int i) => float.Lerp(fromRadius, toRadius, i / (path.Count - 1f));
        return new Union([.. Enumerable.Range(0, path.Count - 1).Select(i => Limb(path[i], path[i + 1], RadiusAt(i), RadiusAt(i + 1)))]);
    }

    public override float Distance(Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var shape in shapes)
            nearest = float.MinNative(nearest, shape.Distance(point));
        return nearest;
    }
}

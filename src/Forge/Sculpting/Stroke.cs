using System.Runtime.CompilerServices;

namespace LastPost.Forge.Sculpting;

internal enum StrokeKind
{
    Add,
    Carve,
    Keep,
    Swell,
}

/// <summary>One step in the making of a form.</summary>
/// <param name="Blend">The distance over which the shape melts into what is there, or over which a swelling dies away.</param>
/// <param name="Amount">How far an added shape is grown, or a swelling rises.</param>
/// <param name="Relief">Scales a swelling from place to place: folds, veins, strands.</param>
internal sealed record Stroke(StrokeKind Kind, Solid Solid, float Blend, float Amount = 0, string? Bone = null,
    Func<Vector3, float>? Relief = null)
{
    public const float FAR = 1000;

    private readonly (Vector3 Min, Vector3 Max) extent = Solid.Extent;

    /// <summary>The distance to the surface that a list of strokes makes. It never reads more than <see cref="FAR"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Distance(ReadOnlySpan<Stroke> strokes, Vector3 point)
    {
        var distance = FAR;
        foreach (var stroke in strokes)
        {
            var own = stroke.Solid.Distance(point);
            distance = stroke.Kind switch
            {
                StrokeKind.Add => SmoothMin(distance, own - stroke.Amount, stroke.Blend),
                StrokeKind.Carve => -SmoothMin(-distance, own, stroke.Blend),
                StrokeKind.Keep => -SmoothMin(-distance, -own, stroke.Blend),
                _ => own >= stroke.Blend ? distance : distance - stroke.Rise(own, point),
            };
        }

        return distance;
    }

    /// <summary>Copies those strokes that can change the surface within <paramref name="radius"/> of a point, and counts them.</summary>
    public static int Gather(ReadOnlySpan<Stroke> strokes, Vector3 centre, float radius, Span<Stroke> near)
    {
        var count = 0;
        foreach (var stroke in strokes)
        {
            var reach = radius + 1.5f * stroke.Blend + MathF.Abs(stroke.Amount);
            var matters = stroke.Kind == StrokeKind.Keep
                ? stroke.Solid.Distance(centre) > -reach
                : Extents.IsNear(stroke.extent, centre, reach) && stroke.Solid.Distance(centre) < reach;
            if (matters)
                near[count++] = stroke;
        }

        return count;
    }

    /// <summary>1 inside a shape, easing to 0 at <paramref name="feather"/> outside it.</summary>
    public static float Falloff(float distance, float feather)
    {
        var share = Math.Clamp(1 - distance / feather, 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static float SmoothMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    private float Rise(float distance, Vector3 point) => Amount * Falloff(distance, Blend) * (Relief?.Invoke(point) ?? 1);
}

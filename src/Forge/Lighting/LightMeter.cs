using System.Runtime.CompilerServices;

namespace LastPost.Forge.Lighting;

/// <summary>Measures the light that falls on a point. Every point is given the same rays, so neighbours differ without speckle.</summary>
internal sealed class LightMeter(BakeSettings settings, Occluders[] occluders)
{
    private const int RAYS = 18;
    private const float GOLDEN_ANGLE = 2.3999632f;

    /// <summary>What a ray that is stopped at once still brings, as light that has bounced off whatever stopped it.</summary>
    private const float LEAST_OPENNESS = 0.08f;

    /// <summary>The share of a lamp's light that arrives by bounces, whatever its beam and its shadows.</summary>
    private const float LAMP_BOUNCE = 0.14f;

    /// <summary>Metres round a lamp in which nothing casts a shadow, since its own fitting is there.</summary>
    private const float FITTING = 0.55f;

    private const float FAINTEST = 0.03f;

    private static readonly Vector3[] Dome = [.. Enumerable.Range(0, RAYS).Select(DomeRay)];

    private static readonly Vector3[] BulbCorners =
        [new(0.2f, 0.1f, 0.2f), new(-0.2f, -0.1f, 0.2f), new(-0.2f, 0.1f, -0.2f), new(0.2f, -0.1f, -0.2f)];

    private readonly Lamp[] lamps = [.. settings.Lamps];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Measure(Vector3 point, Vector3 normal)
    {
        var openness = Openness(point, normal);
        var light = AmbientToward(normal) * openness;
        foreach (var lamp in lamps)
        {
            var distance = Vector3.Distance(lamp.Position, point);
            if (distance >= lamp.Range || distance == 0)
            {
                continue;
            }

            var toLamp = (lamp.Position - point) / distance;
            var direct = lamp.LightAt(distance) * (MathF.Max(0, Vector3.Dot(normal, toLamp)) * lamp.BeamToward(-toLamp));
            light += lamp.LightAt(distance) * (LAMP_BOUNCE * openness);
            light += direct * (direct.Length() > FAINTEST ? ShareSeen(lamp, point) : openness);
        }

        return light;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 point, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY, normal));
        var up = Vector3.Cross(normal, across);
        var (reach, sum) = (settings.OcclusionReach, 0f);
        foreach (var ray in Dome)
        {
            sum += Cast(point, across * ray.X + up * ray.Y + normal * ray.Z, reach) / reach;
        }

        return float.Lerp(LEAST_OPENNESS, 1, sum / RAYS * MathF.Sqrt(sum / RAYS));
    }

    private float ShareSeen(Lamp lamp, Vector3 point)
    {
        var seen = 0f;
        foreach (var corner in BulbCorners)
        {
            var way = lamp.Position + corner - point;
            var clear = way.Length() - FITTING;
            seen += clear <= 0 || Cast(point, Vector3.Normalize(way), clear) >= clear ? 1 : 0;
        }

        return seen / BulbCorners.Length;
    }

    private float Cast(Vector3 from, Vector3 direction, float reach)
    {
        foreach (var each in occluders)
        {
            reach = each.Cast(from, direction, reach);
        }

        return reach;
    }

    private Vector3 AmbientToward(Vector3 normal)
    {
        var (ambient, share) = (settings.Ambient, normal * normal);
        return (normal.X > 0 ? ambient.Right : ambient.Left) * share.X
            + (normal.Y > 0 ? ambient.Up : ambient.Down) * share.Y
            + (normal.Z > 0 ? ambient.Forward : ambient.Back) * share.Z;
    }

    /// <summary>A spiral over the disc, lifted to the dome: denser towards the normal, as light counts for more from there.</summary>
    private static Vector3 DomeRay(int index)
    {
        var radius = MathF.Sqrt((index + 0.5f) / RAYS);
        var (sin, cos) = MathF.SinCos(index * GOLDEN_ANGLE);
        return new Vector3(cos * radius, sin * radius, MathF.Sqrt(1 - radius * radius));
    }
}

namespace LastPost.Desktop;

/// <summary>A lamp as the shaders read it: three rows of <c>uLamps</c> in Lighting.glsl.</summary>
internal readonly struct LampRows
{
    private const float SPOT_CORE = 0.6f;

    private readonly Vector4 placeAndReach, lightAndConeOffset, coneAndScale;

    public LampRows(Light light)
    {
        var half = light.SpotDegrees / 2 * Mathx.TO_RADIANS;
        var scale = 1 / Math.Max(MathF.Cos(half * SPOT_CORE) - MathF.Cos(half), 1e-4f);
        var isSpot = light.Shape == LightShape.Spot;
        placeAndReach = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
        lightAndConeOffset = new Vector4(light.Colour.Linear.Rgb * light.Intensity, isSpot ? -MathF.Cos(half) * scale : 1);
        coneAndScale = new Vector4(-light.Transform.Forward, isSpot ? scale : 0);
    }

    /// <summary>Whether any of a box may be lit: nothing out of the lamp's range is, nor anything wholly outside a spot's cone.</summary>
    public bool Reaches(in Bounds bounds)
    {
        var place = placeAndReach.AsVector3();
        if (Vector3.DistanceSquared(bounds.Nearest(place), place) * placeAndReach.W >= 1) return false;
        if (coneAndScale.W <= 0) return true;

        // How far the box's middle lies outside the cone, square to its side; behind the lamp this falls short, which errs toward light.
        var (offset, radius) = (bounds.Centre - place, bounds.Extents.Length());
        var along = -Vector3.Dot(offset, coneAndScale.AsVector3());
        var across = MathF.Sqrt(MathF.Max(offset.LengthSquared() - along * along, 0));
        var cos = -lightAndConeOffset.W / coneAndScale.W;
        return cos * across - along * MathF.Sqrt(1 - cos * cos) < radius;
    }
}

namespace LastPost.Forge.Sculpting;

/// <summary>
/// A finished vertex of a form, in the sculpture's space. It holds no reference, so that the collector need not search the large
/// arrays of them that a body is made of.
/// </summary>
/// <param name="Bend">From 0 to 1 across a joint.</param>
/// <param name="Form">The number of the form in its sculpture.</param>
internal readonly record struct SurfacePoint(
    Vector3 Position, Vector3 Normal, Paint Paint, BoneWeights Weights, float Bend, float Importance, int Form)
{
    private const float METRES_PER_TINT = 0.016f;
    private const float METRES_PER_BEND = 0.02f;

    /// <summary>Colour and bend, scaled so that a change in them weighs like a dent of that many metres.</summary>
    public Vector4 Look => new(Paint.Tint * METRES_PER_TINT, Bend * METRES_PER_BEND);
}

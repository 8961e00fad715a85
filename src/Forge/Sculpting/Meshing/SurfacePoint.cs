namespace LastPost.Forge.Sculpting;

/// <summary>A finished vertex of a form, in the sculpture's space.</summary>
/// <param name="Look">Colour and bend, scaled so that a change in them weighs like a dent of that many metres.</param>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Paint Paint, BoneWeights Weights, Vector4 Look, Form Form)
{
    public float Importance { get; } = Form.Importance;
}

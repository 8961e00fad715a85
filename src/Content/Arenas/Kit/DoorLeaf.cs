using LastPost.Forge.Modelling;

namespace LastPost.Content.Arenas;

/// <summary>One leaf of a door, and how it is battered and thrown down.</summary>
/// <param name="Model">Its looks, with the middle of its foot at the origin.</param>
/// <param name="Size">Its width and height.</param>
/// <param name="Foot">Where it stands while shut.</param>
/// <param name="Yaw">It bursts towards the -z of this heading.</param>
/// <param name="Fling">How far to the right it is thrown, from about -1 to 1.</param>
public sealed record DoorLeaf(ModelPart Model, Vector2 Size, Vector3 Foot, float Yaw, float Fling)
{
    public const float BURST_SECONDS = 1.1f;

    private const float BATTERED_SHARE = 0.4f;
    private const float BLOWS = 2;
    private const float THROW = 0.9f;
    private const float LYING_HEIGHT = 0.05f;

    /// <summary>Its pose from shut, at 0, to lying on the ground, at 1.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float progress)
    {
        var facing = Rotation.Yaw(Yaw);
        if (progress < BATTERED_SHARE)
        {
            var sinceBlow = progress / BATTERED_SHARE * BLOWS % 1;
            var give = progress > 0 ? MathF.Pow(1 - sinceBlow, 3) : 0;
            return (Foot - facing * Vector3.UnitZ * (0.05f * give), facing * Rotation.Euler(-3 * give, -14 * Fling * give, 0));
        }

        var flight = (progress - BATTERED_SHARE) / (1 - BATTERED_SHARE);
        var slide = 1 - (1 - flight) * (1 - flight);
        var hop = 0.35f * MathF.Abs(MathF.Sin(flight * flight * MathF.Tau)) * (1 - flight);
        var offset = new Vector3(Fling * slide, LYING_HEIGHT * slide + hop, -THROW * slide);
        return (Foot + facing * offset, facing * Rotation.Euler(-90 * MathF.Min(1, flight * 1.45f), -50 * Fling * slide, 0));
    }
}

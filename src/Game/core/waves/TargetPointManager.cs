/*
 * Builds cube markers along a half circle around its own position on the first frame, each made of
 * six quads that share one material.
 */
namespace LastPost.Core;

/// <summary>A layout aid: shows where a half circle of zombies would stand.</summary>
public sealed class TargetPointManager : Component
{
    private const float MARKER_SIZE = 0.5f;

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public int numberOfPoints = 6;
    public float distanceFromPlayer = 3, distanceBetweenPoints = 2;

    protected override void OnFirstFrame()
    {
        var material = new Material("Marker");
        for (var i = 0; i < numberOfPoints; i++)
        {
            // The angles run from 0 to 180 degrees with both ends taken, so 6 points stand 36
            // degrees apart. Max keeps a single point from dividing by zero.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / Math.Max(1, numberOfPoints - 1));
            var marker = new SceneObject("Cube");
            // The radius is the difference of the two distances, 3 - 2 = 1 by default.
            marker.Transform.Position = Transform.Position + new Vector3(cos, 0, sin) * (distanceFromPlayer - distanceBetweenPoints);
            marker.Transform.LocalScale = new Vector3(MARKER_SIZE);
            foreach (var side in Sides)
            {
                var face = marker.Child("Face", side / 2);
                face.Transform.LocalRotation = Rotation.Look(side);
                face.Add(new RigidModel { Mesh = Quads.Facing, Material = material });
            }
        }
    }
}

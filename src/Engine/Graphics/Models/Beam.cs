namespace LastPost.Engine.Graphics;

/// <summary>A line in the scene through given points.</summary>
public sealed class Beam : Ribbon
{
    /// <summary>May be edited in place.</summary>
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool IsInWorldSpace { get; set; }

    private protected override int PointCount => Points.Length;

    private protected override Vector3 WorldPoint(int index) => IsInWorldSpace ? Points[index] : Transform.PointToWorld(Points[index]);
}

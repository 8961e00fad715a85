namespace LastPost.Engine.Graphics;

/// <summary>The linear light on a surface that faces along each axis; 1 shows the surface's own colour.</summary>
public readonly record struct AmbientCube(Vector3 Right, Vector3 Left, Vector3 Up, Vector3 Down, Vector3 Forward, Vector3 Back)
{
    public Vector3 Mean => (Right + Left + Up + Down + Forward + Back) / 6;

    public static AmbientCube Graded(Vector3 above, Vector3 around, Vector3 below) => new(around, around, above, below, around, around);

    public static AmbientCube operator +(in AmbientCube a, in AmbientCube b) =>
        new(a.Right + b.Right, a.Left + b.Left, a.Up + b.Up, a.Down + b.Down, a.Forward + b.Forward, a.Back + b.Back);

    public static AmbientCube operator *(in AmbientCube a, float k) =>
        new(a.Right * k, a.Left * k, a.Up * k, a.Down * k, a.Forward * k, a.Back * k);
}

namespace LastPost.Engine.Graphics;

/// <summary>Shared squares of one metre, centred on the origin.</summary>
public static class Quads
{
    /// <summary>Lies flat and is seen from above.</summary>
    public static Mesh Ground { get; } = Square("Ground quad", Vector3.UnitX, Vector3.UnitZ);

    /// <summary>Stands upright and is seen from +z.</summary>
    public static Mesh Facing { get; } = Square("Facing quad", -Vector3.UnitX, Vector3.UnitY);

    private static Mesh Square(string name, Vector3 right, Vector3 up) => new Mesh
    {
        Name = name,
        Positions = [(-right - up) / 2, (-right + up) / 2, (right + up) / 2, (right - up) / 2],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    }.WithSmoothNormals();
}

namespace LastPost.Forge.Modelling;

/// <summary>One corner of a face. Its sheen is gloss, metal and glow; its light stays zero until it is baked.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Colour, Vector3 Sheen, Vector3 Light = default)
{
    public static Corner Between(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t),
        Vector2.Lerp(a.Uv, b.Uv, t),
        Vector4.Lerp(a.Colour, b.Colour, t),
        a.Sheen,
        Vector3.Lerp(a.Light, b.Light, t));
}

/// <summary>Four corners, clockwise seen from the front. A triangle repeats its third corner.</summary>
public readonly record struct Face(Corner A, Corner B, Corner C, Corner D)
{
    public bool IsTriangle => C.Position == D.Position;

    /// <summary>Points out of the front, and is twice as long as the face's area.</summary>
    public Vector3 Outward => Vector3.Cross(C.Position - A.Position, D.Position - B.Position);

    public Face Reversed => IsTriangle ? new Face(B, A, C, C) : new Face(A, D, C, B);

    /// <summary>The point that lies <paramref name="u"/> of the way from A to B and <paramref name="v"/> of the way from A to D.</summary>
    public Corner At(float u, float v) => Corner.Between(Corner.Between(A, B, u), Corner.Between(D, C, u), v);

    public Vector3 PositionAt(float u, float v) =>
        Vector3.Lerp(Vector3.Lerp(A.Position, B.Position, u), Vector3.Lerp(D.Position, C.Position, u), v);
}

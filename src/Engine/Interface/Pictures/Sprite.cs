namespace LastPost.Engine.Interface;

/// <summary>A rectangle of a texture.</summary>
/// <param name="Uv">In texture coordinates, v up.</param>
/// <param name="Size">Its natural size in canvas units, however many pixels it has.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size)
{
    /// <summary>
    /// The width of the left and right rims and the height of the upper and lower ones, which keep their size when it is stretched.
    /// </summary>
    public Vector2 Border { get; init; }

    public static Sprite Whole(string name, Texture texture) =>
        new(name, texture, new Rect(0, 0, 1, 1), new(texture.Width, texture.Height));
}

namespace LastPost.Engine.Graphics;

/// <summary>A corner of a batched triangle. The texture is multiplied by the tint, which is sRGB and not premultiplied.</summary>
public struct BatchVertex(Vector3 position, Vector2 uv, Colour tint)
{
    /// <summary>Metres in the world; in the overlay, pixels from the window's bottom left.</summary>
    public Vector3 Position = position;

    public Vector2 Uv = uv;

    public Colour Tint = tint;

    /// <summary>
    /// Above 0, the texture's alpha is a distance field, and the shape is where it exceeds this value: 0.5 for a glyph, less for its
    /// outline, rising for smoke that wears away. The edge is one pixel wide at any size.
    /// </summary>
    public float Edge;

    /// <summary>Widens that edge by this much of the field to either side.</summary>
    public float Softness;

    /// <summary>From 0 (covers what is behind it) to 1 (only adds light).</summary>
    public float Additive;

    /// <summary>In the world: how many times its own colour it gives off on top.</summary>
    public float Glow;

    /// <summary>
    /// Where this lies between 0 and 1 across a triangle, opacity fades to nothing; it keeps smoke from cutting the floor.
    /// </summary>
    public float Sunk;

    /// <summary>
    /// In the world: the metres in front of the scenery over which it fades in, so that smoke thins where it meets a wall instead
    /// of cutting it with a hard line. Only while <see cref="Quality.DepthTexture"/> keeps the picture's depth; 0 for none.
    /// </summary>
    public float Soft;
}

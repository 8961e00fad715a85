namespace LastPost.Forge.Textures;

/// <summary>One point of a tiling surface.</summary>
/// <param name="Height">From 0 (the bottom of a crack) to 1.</param>
/// <param name="Colour">Red, green and blue as authored.</param>
/// <param name="Alpha">Gloss in an opaque material, otherwise opacity.</param>
public readonly record struct Texel(float Height, Vector3 Colour, float Alpha = 1);

/// <summary>Grows a material's colour and normal maps from a height map.</summary>
public static class Relief
{
    /// <summary>How much light from above is painted into the colours, so that the relief shows where normal maps are not used.</summary>
    private const float PAINTED_LIGHT = 0.3f;

    /// <summary>Gives <paramref name="material"/> its two textures, and returns it.</summary>
    /// <param name="material">The material to fill in.</param>
    /// <param name="size">Pixels along each side.</param>
    /// <param name="depth">The rise from height 0 to height 1, as a share of the tile's width.</param>
    /// <param name="surface">The surface at a texture coordinate. Called from several threads.</param>
    public static Material WithRelief(this Material material, int size, float depth, Func<Vector2, Texel> surface)
    {
        var (colours, normals) = Grow(size, depth, surface);
        material.Texture = new Texture(size, size, colours) { Name = material.Name, Remake = () => Grow(size, depth, surface).Colours };
        material.NormalMap = new Texture(size, size, normals)
        {
            Name = material.Name + " relief",
            Remake = () => Grow(size, depth, surface).Normals,
        };
        return material;
    }

    private static (byte[] Colours, byte[] Normals) Grow(int size, float depth, Func<Vector2, Texel> surface)
    {
        var texels = new Texel[size * size];
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
            {
                texels[y * size + x] = surface(new Vector2((x + 0.5f) / size, 1 - (y + 0.5f) / size));
            }
        });

        var (colours, normals) = (new Texture(size, size), new Texture(size, size));
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
            {
                var fall = new Vector2(Height(x - 1, y) - Height(x + 1, y), Height(x, y + 1) - Height(x, y - 1));
                var normal = Vector3.Normalize(new Vector3(fall * depth * size / 2, 1));
                var texel = texels[y * size + x];
                var colour = texel.Colour * (1 + normal.Y * PAINTED_LIGHT);
                colours[x, y] = new Colour(colour, texel.Alpha);
                normals[x, y] = new Colour((normal + Vector3.One) / 2);
            }
        });
        return (colours.Pixels, normals.Pixels);

        float Height(int x, int y) => texels[(y + size) % size * size + (x + size) % size].Height;
    }
}

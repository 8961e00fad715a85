/*
 * Paints a square sheet of four cells and wraps it in an unlit, alpha-blended overlay material.
 * ColourAt picks the cell by the half of the sheet that uv falls in on each axis, and leaves the
 * fourth one clear. Hole draws both holes, which differ only in the size of the pit and the number
 * of stones.
 */
using LastPost.Forge.Textures;

namespace LastPost.Content.Effects;

/// <summary>
/// Dark marks laid on surfaces, two by two: the hole that the dead climb out of, a bullet hole above it, and a figure's shadow.
/// </summary>
public static class MarkSheet
{
    public const string PATH = "Unlit_MultiTextureUnlitShader";

    private const int SIZE = 512;

    private static readonly Colour Rubble = Colour.Hex(0x2b2622);

    public static Made<Material> Material { get; } = new(() =>
    {
        var sheet = Texture.Paint(SIZE, SIZE, ColourAt);
        sheet.Repeats = false;
        return new Material(PATH, Shading.Unlit) { Blending = Blending.Alpha, IsOverlay = true, Texture = sheet };
    });

    private static Colour ColourAt(Vector2 uv)
    {
        var inCell = uv * 2 - Vector2.Truncate(uv * 2);
        var radius = (inCell * 2 - Vector2.One).Length();
        return (uv.X > 0.5f, uv.Y > 0.5f) switch
        {
            (false, false) => Hole(inCell, radius, pit: 0.42f, stones: 9),
            (false, true) => Hole(inCell, radius, pit: 0.24f, stones: 7),
            (true, true) => Colour.Black.WithAlpha(TileNoise.Ramp(radius, 0.72f, 0.05f)),
            _ => Colour.Clear,
        };
    }

    private static Colour Hole(Vector2 uv, float radius, float pit, int stones)
    {
        var (toEdge, stone) = TileNoise.Stones(uv, stones, seed: 3);
        // Each stone shifts the radius as a whole, so the rim breaks along stones instead of
        // running in a circle. With a pit of 0.42, the black is full up to 0.40 and gone at 0.48.
        var ragged = radius + (stone - 0.5f) * 0.35f * pit + (TileNoise.Clouds(uv, 8, 3, seed: 4) - 0.5f) * 0.2f;
        var depth = TileNoise.Ramp(ragged, pit + 0.06f, pit - 0.02f);
        var crack = TileNoise.Ramp(toEdge, 0.07f, 0.02f) * TileNoise.Ramp(radius, 0.88f, 0.5f);
        var dirt = TileNoise.Ramp(ragged, 0.82f, pit) * 0.8f;
        var dark = Math.Max(depth, crack);
        return Colour.Lerp(Rubble * (0.6f + stone), Colour.Black, dark).WithAlpha(Math.Max(dark, dirt));
    }
}

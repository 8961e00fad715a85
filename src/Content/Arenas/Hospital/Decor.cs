using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;
using static LastPost.Forge.Textures.TileNoise;

namespace LastPost.Content.Arenas;

/// <summary>How a room of the hospital is finished: tiles up to a bumper rail, plaster above it, linoleum underfoot.</summary>
/// <param name="Height">Of the ceiling.</param>
/// <param name="Dado">The tiles.</param>
/// <param name="Upper">The plaster.</param>
/// <param name="Floor">The paler squares of the linoleum.</param>
/// <param name="Beyond">The light in the passages that lead off it, against which whatever comes out is first seen.</param>
internal sealed record Decor(float Height, Colour Dado, Colour Upper, Colour Floor, Colour Beyond)
{
    public static readonly Colour Mint = Colour.Hex(0xBCD6C2), Scrubs = Colour.Hex(0x5E9C8C), Linen = Colour.Hex(0xDCE2DA);
    public static readonly Colour Tube = Colour.Hex(0xD6F6EE), Sundown = Colour.Hex(0xFFB868), Exit = Colour.Hex(0x3CE88A);

    private static readonly Made<Material> LinoMaterial = Grown("Linoleum", 512, 0.0015f, uv =>
    {
        const int SQUARES = 8;
        var (toJoint, square) = Courses(uv, SQUARES, SQUARES, 0, 1);
        var (dirt, joint) = (Clouds(uv, 4, 5, 2), Ramp(toJoint, 0.0004f, 0.002f));
        var isDark = ((int)(uv.X * SQUARES) + (int)(uv.Y * SQUARES)) % 2 == 0;
        var colour = (isDark ? new Vector3(0.72f, 0.8f, 0.79f) : Vector3.One) * (0.88f + square * 0.08f + Smooth(uv, 200, 200, 3) * 0.04f);
        return new Texel(joint, colour * (0.6f + 0.4f * joint) * (1 - Ramp(dirt, 0.45f, 0.85f) * 0.28f), 1.15f - dirt);
    });

    private static readonly Made<Material> PanelMaterial = Grown("Ceiling panels", 512, 0.003f, uv =>
    {
        var (toJoint, panel) = Courses(uv, 8, 8, 0, 4);
        var (bar, damp) = (Ramp(toJoint, 0.005f, 0.003f), Ramp(Clouds(uv, 5, 4, 5), 0.56f, 0.72f));
        var board = Vector3.Lerp(new(0.86f + panel * 0.12f), new(0.66f, 0.58f, 0.44f), damp * 0.7f)
            - new Vector3(Smooth(uv, 256, 256, 6) * 0.08f);
        return new Texel(bar, Vector3.Lerp(board * (panel < 0.05f ? 0.08f : 1), new(0.5f), bar));
    });

    public Finish Lino => new(LinoMaterial, Floor, Tile: 4.8f) { Gloss = 0.6f };

    public Finish Ceiling => new(PanelMaterial, Upper, Tile: 4.8f);

    public Finish Trim => Paint(Dado * 0.55f) with { Tile = 4 };

    public static Finish Enamel(Colour tint) => Paint(tint) with { Tile = 3.5f };

    public static Finish Chrome => Plain(Palette.Steel * 1.15f) with { Gloss = 0.7f, Metal = 0.3f };

    public static Finish Dark => Plain(Palette.Soot);
}

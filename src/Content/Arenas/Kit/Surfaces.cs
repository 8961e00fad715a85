/*
 * Hands out finishes, each pairing a shared tiling material with the caller's tint, a tile size
 * and, for some, gloss and wear. A grown material comes from a function that runs over one tile:
 * it takes a uv, mixes noise and joint patterns, and returns a Texel whose first value is height
 * and whose second is colour. Grown wraps that function so that it runs when the material is first
 * wanted, not when the class loads. Chain link paints only its transparency, and the plain
 * material has no texture.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Forge.Textures.TileNoise;

namespace LastPost.Content.Arenas;

/// <summary>
/// The tiling materials. Most are grown pale and take their colour from the vertices, so that one draw call covers every brick wall
/// of a street. Each is made on first use and shared by all places.
/// </summary>
[CompiledOnFirstCall]
public static class Surfaces
{
    /// <summary>
    /// Paint and corrugated sheet blend only 0.8 of the way to this, so the fullest rust still
    /// keeps a fifth of the paler colour beneath.
    /// </summary>
    private static readonly Vector3 RustBloom = new(0.62f, 0.42f, 0.3f);

    private static readonly Made<Material> AsphaltMaterial = Grown("Asphalt", 512, 0.004f, uv =>
    {
        var grit = Smooth(uv, 384, 384, 1);
        var wear = Clouds(uv, 4, 4, 2);
        var (toEdge, slab) = Stones(uv + new Vector2(Clouds(uv, 16, 2, 3), wear) * 0.035f, 5, 4);
        // The second ramp reads coarse noise and fades the cracks out over broad patches; without
        // it each stone edge would be outlined and the road would look cobbled.
        var crack = Ramp(toEdge, 0.028f, 0.004f) * Ramp(Smooth(uv, 3, 3, 5), 0.35f, 0.6f);
        var shade = (0.6f + wear * 0.3f + grit * 0.09f + 0.03f + slab * 0.04f) * (1 - crack * 0.5f);
        // A full crack takes off 0.7, just the base height, so its floor lies between 0 and 0.1
        // depending on the grit.
        return new Texel(0.7f + grit * 0.1f - crack * 0.7f, new Vector3(shade), 0.55f + 0.45f * Ramp(wear, 0.5f, 0.4f));
    });

    private static readonly Made<Material> PavingMaterial = Grown("Paving", 512, 0.008f, uv =>
    {
        var (toJoint, slab) = Courses(uv, 4, 4, 0, 1);
        var grain = Clouds(uv, 8, 5, 2);
        // The slab value is constant over one slab, so a slab is either cracked or whole, and
        // cracks end at its joints.
        var crack = slab > 0.65f ? Ramp(Stones(uv + new Vector2(grain * 0.03f), 5, 3).ToEdge, 0.025f, 0) : 0;
        var height = Ramp(toJoint, 0.001f, 0.007f) * (1 - crack * 0.7f);
        // Colour is darkened by height, so joints and cracks go dark together: at height 0 the
        // factor is 0.55, on an unbroken face 1.
        return new Texel(
            height + grain * 0.3f,
            new Vector3((0.66f + slab * 0.12f + grain * 0.22f) * (0.55f + 0.45f * height)),
            grain + 0.3f);
    });

    private static readonly Made<Material> BrickMaterial = Grown("Brick", 512, 0.006f, uv =>
    {
        var (toJoint, brick) = Courses(uv, 8, 22, 0.5f, 1);
        var grain = Clouds(uv, 48, 2, 2);
        // Grain shifts the joint by up to 0.002 either way, half the width of the ramp, which
        // leaves the edges of the bricks ragged.
        var height = Ramp(toJoint + (grain - 0.5f) * 0.004f, 0.0015f, 0.0055f);
        // Green follows the square of the brick's value and so lags behind red and blue: at 0.5
        // the colour is (0.85, 0.77, 0.83). Bricks below 0.07 are darkened by a further fifth, as
        // if burnt.
        var fired = new Vector3(0.72f + brick * 0.26f, 0.7f + brick * brick * 0.28f, 0.74f + brick * 0.18f) * (brick < 0.07f ? 0.8f : 1);
        var colour = Vector3.Lerp(new Vector3(0.56f, 0.64f, 0.68f), fired, height) * (0.76f + grain * 0.14f + Clouds(uv, 3, 3, 3) * 0.24f);
        return new Texel(height * (0.7f + brick * 0.3f) + grain * 0.25f, colour);
    });

    private static readonly Made<Material> PlasterMaterial = Grown("Plaster", 512, 0.005f, uv =>
    {
        var damp = Clouds(uv, 4, 5, 1);
        // The ramp is only 0.015 wide, so plaster breaks off at a sharp edge where the damp passes
        // 0.7. Brick lies beneath, at height 0.3 at most against 0.9 or more for the skin.
        var fallen = Ramp(damp, 0.7f, 0.715f);
        var brick = Ramp(Courses(uv, 14, 40, 0.5f, 2).ToJoint, 0.001f, 0.003f);
        var skin = new Vector3(1.02f - damp * 0.22f - Smooth(uv, 40, 2, 3) * 0.06f);
        var colour = Vector3.Lerp(skin, new Vector3(0.72f, 0.6f, 0.56f) * (0.8f + 0.2f * brick), fallen);
        return new Texel(float.Lerp(0.9f + Smooth(uv, 128, 128, 4) * 0.1f, brick * 0.3f, fallen), colour);
    });

    private static readonly Made<Material> ConcreteMaterial = Grown("Concrete", 256, 0.004f, uv =>
    {
        var stain = Clouds(uv, 3, 6, 1);
        // Only the peaks of the noise, above 0.9, become pits, which keeps them few and apart.
        var pit = Ramp(Smooth(uv, 96, 96, 2), 0.9f, 0.97f);
        return new Texel(stain - pit * 0.5f, new Vector3(0.72f + stain * 0.34f - pit * 0.16f - Smooth(uv, 24, 2, 3) * 0.06f));
    });

    private static readonly Made<Material> PaintMaterial = Grown("Paint", 256, 0.002f, uv =>
    {
        var decay = Clouds(uv, 5, 5, 1);
        // Chips start at 0.68, while the paint begins to discolour at 0.35 and to lose its third
        // value at 0.45, so each chip sits inside a ring of worn paint.
        var chip = Ramp(decay, 0.68f, 0.72f);
        var paint = new Vector3(1 - Ramp(decay, 0.35f, 0.75f) * 0.13f - Smooth(uv, 32, 2, 2) * 0.04f);
        return new Texel(1 - chip, Vector3.Lerp(paint, RustBloom, chip * 0.8f), 1 - Ramp(decay, 0.45f, 0.72f) * 0.7f);
    });

    private static readonly Made<Material> CorrugatedMaterial = Grown("Corrugated", 256, 0.02f, uv =>
    {
        // Distance to a whole number runs from 0 to 0.5, and the ramp is centred on 0.25, so
        // crests and grooves are equally wide. The factor must stay whole, or the ribs would break
        // at the tile's edge.
        var rib = Ramp(ToWhole(uv.X * 8), 0.14f, 0.36f);
        var rust = Ramp(Clouds(uv, 4, 5, 1) * 0.7f + Smooth(uv, 48, 2, 2) * 0.3f, 0.56f, 0.74f);
        // The last term darkens the slopes alone: a groove gets 0.84, a crest 0.98, and halfway up
        // 0.84 + 0.07 - 0.175 = 0.735.
        var shade = 0.84f + rib * 0.14f - rib * (1 - rib) * 0.7f;
        return new Texel(rib, Vector3.Lerp(Vector3.One, RustBloom, rust * 0.8f) * shade, 1 - rust);
    });

    private static readonly Made<Material> WoodMaterial = Grown("Wood", 256, 0.003f, uv =>
    {
        // Coarse noise bends the lookup by up to 0.04 along v, so that the long, thin grain wavers
        // instead of running dead straight.
        var grain = Smooth(uv + new Vector2(0, Smooth(uv, 4, 6, 1) * 0.04f), 3, 72, 2);
        return new Texel(grain, new Vector3(0.64f + grain * 0.22f + Clouds(uv, 3, 3, 3) * 0.2f));
    });

    private static readonly Made<Material> ClothMaterial = Grown("Cloth", 256, 0.012f, uv =>
    {
        var weave = (ToWhole(uv.X * 48) + ToWhole(uv.Y * 48)) * 0.08f;
        // The fold lies where the noise crosses 0.5; the height climbs away from that line on both
        // sides.
        var crease = MathF.Abs(Clouds(uv, 3, 2, 1) - 0.5f) * 3;
        return new Texel(weave + crease, new Vector3(0.68f + weave + Clouds(uv, 4, 4, 2) * 0.3f));
    });

    private static readonly Made<Material> TilesMaterial = Grown("Tiles", 512, 0.004f, uv =>
    {
        var (toJoint, tile) = Courses(uv, 8, 16, 0.5f, 1);
        var dirt = Clouds(uv, 3, 5, 2);
        // A tile whose value is below 0.025 gets no glaze at all: it takes the colour and height
        // of the joints and looks like one that has dropped off.
        var glaze = tile < 0.025f ? 0 : Ramp(toJoint, 0.001f, 0.005f);
        var colour = Vector3.Lerp(new Vector3(0.5f, 0.47f, 0.42f), new Vector3(0.9f + tile * 0.1f), glaze);
        return new Texel(
            glaze,
            colour * Vector3.Lerp(Vector3.One, new(0.72f, 0.67f, 0.56f), Ramp(dirt, 0.42f, 0.8f)),
            glaze * (1.2f - dirt));
    });

    /// <summary>
    /// Wires run where u + v or u - v is near a whole number, which gives two diagonals that cross
    /// in the middle of the tile and meet those of its neighbours at the corners. Alpha is full
    /// within 0.04 of a line and gone by 0.07.
    /// </summary>
    private static readonly Made<Material> ChainLinkMaterial = new(() => new Material("Chain link")
    {
        Blending = Blending.Alpha,
        IsTwoSided = true,
        Texture =
            Texture.Paint(64, 64, uv => Colour.White.WithAlpha(Ramp(MathF.Min(ToWhole(uv.X + uv.Y), ToWhole(uv.X - uv.Y)), 0.07f, 0.04f))),
    });

    private static readonly Material PlainMaterial = new("Plain");

    public static Finish Asphalt(Colour tint) => new(AsphaltMaterial, tint, Tile: 7) { Gloss = 0.25f };

    public static Finish Paving(Colour tint) => new(PavingMaterial, tint, Tile: 4) { Gloss = 0.15f };

    /// <summary>
    /// Eight bricks by 22 courses to a tile of 2.8 make each brick 0.35 long and about 0.13 high,
    /// joints included. Change the tile size and the pattern's counts together.
    /// </summary>
    public static Finish Brick(Colour tint) => new(BrickMaterial, tint, Tile: 2.8f);

    public static Finish Plaster(Colour tint) => new(PlasterMaterial, tint, Tile: 5);

    public static Finish Concrete(Colour tint) => new(ConcreteMaterial, tint, Tile: 2.5f, Wear: 0.3f);

    /// <summary>Painted metal, chipped and rusting.</summary>
    public static Finish Paint(Colour tint) => new(PaintMaterial, tint, Tile: 2, Wear: 0.15f) { Gloss = 0.45f };

    /// <summary>
    /// This is the paint material again, chips and rust included, with only the gloss and metal
    /// values raised.
    /// </summary>
    public static Finish Metal(Colour tint) => Paint(tint) with { Gloss = 0.6f, Metal = 0.6f };

    /// <summary>Sheet metal with upright ribs, eight to the tile.</summary>
    public static Finish Corrugated(Colour tint) => new(CorrugatedMaterial, tint, Tile: 2.4f) { Gloss = 0.35f };

    /// <summary>The grain runs level.</summary>
    public static Finish Wood(Colour tint) => new(WoodMaterial, tint, Tile: 1.5f, Wear: 0.2f);

    public static Finish Cloth(Colour tint) => new(ClothMaterial, tint, Tile: 0.8f);

    /// <summary>Glazed wall tiles.</summary>
    public static Finish Tiles(Colour tint) => new(TilesMaterial, tint, Tile: 2.4f) { Gloss = 0.7f };

    public static Finish ChainLink(Colour tint) => new(ChainLinkMaterial, tint, Tile: 0.13f);

    /// <summary>No texture: rubber, plastic, paper, and whatever is too small or too far to show one.</summary>
    public static Finish Plain(Colour tint) => new(PlainMaterial, tint);

    /// <summary>
    /// Dark and glossy on the plain material, so it is drawn without the alpha blending that chain
    /// link needs.
    /// </summary>
    public static Finish Glass => Plain(Colour.Hex(0x18232A)) with { Gloss = 0.95f, Metal = 0.25f };

    /// <summary>A bulb, tube or lens. It lights nothing by itself: add a lamp.</summary>
    public static Finish Glowing(Colour tint, float glow = 0.8f) => Plain(tint) with { Glow = glow };

    /// <summary>
    /// A material grown from a height map on first use, and kept while the places played use it. See <see cref="Relief.WithRelief"/>.
    /// </summary>
    public static Made<Material> Grown(string name, int size, float depth, Func<Vector2, Texel> surface) =>
        new(() => new Material(name).WithRelief(size, depth, surface), Keeping.WhileUsed);
}

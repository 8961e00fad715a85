using System.Runtime.InteropServices;
using LastPost.Forge.Modelling;

namespace LastPost.Content.Weapons;

/// <summary>
/// The stock of finishes and the cuts that guns are made from. Everything is in millimetres, seen from the left side: z runs to the
/// muzzle, y up, and the origin is the middle of the pistol grip.
/// </summary>
internal static class Gunsmith
{
    /// <summary>With a trace of its own light, so that what the player holds never sinks into a dark floor.</summary>
    public static readonly Material Gear = new("Gear", Shading.Gear) { Emission = 0.14f };
    public static readonly Material Glass = new("Lens", Shading.Unlit) { Blending = Blending.Alpha, IsTwoSided = true };

    public static readonly Finish Steel = new(Gear, Colour.Hex(0x4B5058), Wear: 0.5f) { Gloss = 0.35f, Metal = 0.5f };
    public static readonly Finish Blued = new(Gear, Colour.Hex(0x30343B), Wear: 0.35f) { Gloss = 0.35f, Metal = 0.4f };
    public static readonly Finish Bright = new(Gear, Colour.Hex(0x9A9EA3), Wear: 0.6f) { Gloss = 0.5f, Metal = 0.7f };
    public static readonly Finish Polymer = new(Gear, Colour.Hex(0x2A2B2E), Wear: 0.15f);
    public static readonly Finish Recess = new(Gear, Colour.Hex(0x0B0B0D));
    public static readonly Finish Sand = new(Gear, Colour.Hex(0x9C8660), Wear: 0.5f);
    public static readonly Finish Olive = new(Gear, Colour.Hex(0x515C3A), Wear: 0.3f);
    public static readonly Finish Walnut = new(Gear, Colour.Hex(0x5E3A22), Wear: 0.15f) { Gloss = 0.3f };
    public static readonly Finish Brass = new(Gear, Colour.Hex(0xC79A3E), Wear: 0.2f) { Gloss = 0.6f, Metal = 0.75f };
    public static readonly Finish Copper = Brass.Tinted(Colour.Hex(0xB9663A));
    public static readonly Finish Amber = new(Gear, Colour.Hex(0xD9952B), Wear: 0.2f);
    public static readonly Finish Crimson = new(Gear, Colour.Hex(0xA3231C), Wear: 0.2f) { Gloss = 0.2f };
    public static readonly Finish Tritium = new(Gear, Colour.Hex(0x8CFF7A)) { Glow = 0.5f };
    public static readonly Finish Fibre = new(Gear, Colour.Hex(0xFF5A22)) { Glow = 0.6f };
    public static readonly Finish Lens = new(Glass, Colour.Hex(0x6FB6C8, 0.1f));

    /// <summary>Draws in millimetres about a pivot, and gives the parts in metres.</summary>
    public static ModelPart[] Model(Action<MeshBuilder> draw, Vector3 pivot = default)
    {
        var builder = new MeshBuilder();
        using (builder.At(-pivot * ArmsRig.MILLIMETRE, scale: ArmsRig.MILLIMETRE)) draw(builder);
        return builder.ToParts();
    }

    public static RigidModel[] Show(SceneObject holder, ModelPart[] parts, bool castsShadow = false) =>
        Array.ConvertAll(
            parts, part => holder.Add(new RigidModel { Mesh = part.Mesh, Material = part.Material, CastsShadow = castsShadow }));

    extension(MeshBuilder m)
    {
        /// <summary>A plate cut to an outline of z, y pairs.</summary>
        public void Slab(Finish finish, float width, float bevel, ReadOnlySpan<float> outline, float x = 0, float taper = 1) =>
            m.Extrude(finish, Pairs(outline), width, bevel, x, taper);

        public void Bar(Finish finish, (float From, float To) z, (float From, float To) y, float width, float bevel = 1, float x = 0) =>
            m.Block(finish, new(x - width / 2, y.From, z.From), new(x + width / 2, y.To, z.To), bevel);

        /// <summary>Something turned about a line parallel to the bore, from radius, z pairs.</summary>
        public void Turned(Finish finish, float y, ReadOnlySpan<float> outline, float x = 0, int sides = 16) =>
            m.Lathe(finish, new(x, y, 0), Vector3.Forward, Pairs(outline), sides);

        public void Rod(Finish finish, (float From, float To) z, float y, float radius, float x = 0, int sides = 12) =>
            m.Cylinder(finish, new(x, y, z.From), new(x, y, z.To), radius, sides, MathF.Min(radius / 6, 1.5f));

        /// <summary>A pin or a screw that shows on both sides.</summary>
        public void Pin(Finish finish, float z, float y, float width, float radius = 2.4f) =>
            m.Cylinder(finish, new(-width / 2, y, z), new(width / 2, y, z), radius, 10, radius / 5);

        /// <summary>A row of like bars: serrations, vents, the ribs of a grip.</summary>
        public void Ribs(
            Finish finish, (float From, float To) z, (float From, float To) y, float width, int count, float share = 0.5f, float bevel = 0)
        {
            var pitch = (z.To - z.From) / (count - 1 + share);
            for (var i = 0; i < count; i++) m.Bar(finish, (z.From + i * pitch, z.From + (i + share) * pitch), y, width, bevel);
        }

        /// <summary>A toothed mounting rail, 8 high, standing on <paramref name="y"/>.</summary>
        public void Rail((float From, float To) z, float y)
        {
            m.Bar(Blued, z, (y, y + 5), 16, 0);
            m.Ribs(Blued, z, (y + 4, y + 8), 21, (int)((z.To - z.From) / 13), 0.55f, 0.9f);
        }

        /// <summary>
        /// The grip, trigger and guard that the right hand is posed for. They hang from a frame whose underside is at 45.
        /// </summary>
        public void GripAndTrigger(Finish grip, Finish panel, Finish guard)
        {
            m.Slab(grip, 31, 7,
            [
                -24, 47, 38, 47, 33, 22, 27, 17, 24, -2, 19, -8, 18, -22, 13, -28, 12, -46, 13, -58,
                -42, -58, -41, -40, -34, -10, -22, 18, -19, 32,
            ]);
            m.Slab(panel, 33.5f, 2, [-12, 22, 19, 22, 3, -48, -31, -48, -25, -12]);
            m.Slab(guard, 11, 1.5f, [30, 17, 76, 15, 85, 22, 88, 47, 82, 47, 80, 25, 74, 20, 30, 22]);
            m.Slab(Steel, 7, 1, [52, 47, 61, 47, 58, 36, 63, 25, 57, 27, 52, 35]);
        }

        /// <summary>A cartridge that points along z.</summary>
        public void Cartridge(Vector3 rim, float radius, float length)
        {
            using var frame = m.At(rim);
            m.Turned(Brass, 0, [0, 0, radius, 0, radius, length * 0.58f, radius * 0.7f, length * 0.68f], sides: 8);
            m.Turned(Copper, 0, [radius * 0.7f, length * 0.68f, radius * 0.55f, length * 0.86f, 0, length], sides: 8);
        }
    }

    private static Vector2[] Pairs(ReadOnlySpan<float> numbers) => MemoryMarshal.Cast<float, Vector2>(numbers).ToArray();
}

/*
 * Builds a motel, a filling station and a string of lanterns, lit to stand out at the roadside.
 * The motel and the station each open a frame at their place, then smaller frames for a room, a
 * roof or a pump island, so that their parts can be measured from a near origin. Solid walls and
 * posts are made through the site, while trim goes straight to the mesh. Light comes in layers: a
 * glowing surface, a lamp or spot that lights its surroundings, and a halo or shaft around it.
 */
using LastPost.Forge.Drawing;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The strip at the end of town, where the lights were left on.</summary>
[CompiledOnFirstCall]
internal static class Roadside
{
    public const float MOTEL_ROOF = 3.8f;

    /// <summary>
    /// PORCH is negative because the rooms' front wall stands at z = 0 and the eaves reach 1.1 in
    /// front of it.
    /// </summary>
    private const float ROOM = 3.6f, MOTEL_DEPTH = 10f, PORCH = -1.1f;

    public static readonly Colour Pink = Colour.Hex(0xFF4FA0), Cyan = Colour.Hex(0x46E0E8), Jade = Colour.Hex(0x58F0A0);

    private static readonly Artwork MotelName = new("Motel name", 512, 128, sign =>
    {
        sign.Fill(Palette.Soot * 0.7f);
        // The sign is painted twice: first soft and in full colour for the glow, then sharp and
        // 35% towards white for the tubes. The sharp pass must come last to lie on top.
        foreach (var (softness, whiteness) in new[] { (7f, 0f), (0f, 0.35f) })
        {
            // Softness is a setting of the painter that the calls after it use, so each pass sets
            // it anew.
            sign.Softness = softness;
            sign.Text(Colour.Lerp(Pink, Colour.White, whiteness), "STARLITE", 290, 46, 54, 380, Typeface.Headline);
            sign.Text(Colour.Lerp(Cyan, Colour.White, whiteness), "M O T E L", 290, 102, 26, 300, Typeface.Bold);
            sign.Path(Palette.Sodium, "M54 16 l10 34 l34 2 l-28 21 l10 35 l-26 -21 l-28 21 l10 -35 l-26 -21 l34 -2 z", 4);
        }
    });

    extension(Site site)
    {
        /// <summary>
        /// A row of rooms that faces -z, centred on its place. Zombies gather behind the sign on its roof and go over the edge.
        /// </summary>
        public void Motel(Vector3 at, int rooms)
        {
            using var frame = site.At(at);
            // The width follows from the rooms: five of them make 18 metres, so half is 9.
            var (m, half, wall) = (site.Mesh, rooms * ROOM / 2, Plaster(Palette.Bone));
            site.Block(wall, new(-half, 0, 0), new(half, MOTEL_ROOF - 0.3f, MOTEL_DEPTH));
            m.Block(Paint(Palette.Teal), new(-half - 0.3f, MOTEL_ROOF - 0.55f, PORCH), new(half + 0.3f, MOTEL_ROOF, MOTEL_DEPTH), 0.04f);
            m.Box(Glowing(Cyan, 0.5f), new(0, MOTEL_ROOF - 0.42f, PORCH - 0.03f), new(2 * half, 0.06f, 0.05f));
            m.Block(Brick(Palette.Rust), new(-half - 0.02f, 0, -0.04f), new(half + 0.02f, 0.9f, 0.2f));
            // The roof area reaches out over the porch to the eaves, where the jump edges lie, but
            // leaves out the slab's side overhang of 0.3.
            site.Roof(new(-half, PORCH), new(half, MOTEL_DEPTH), MOTEL_ROOF);
            for (var room = 0; room < rooms; room++)
            {
                // This is the middle of the room: with five rooms they run from -7.2 to 7.2.
                var x = (room + 0.5f) * ROOM - half;
                site.MotelRoom(x, number: room + 1);
                site.JumpEdge(new(x, MOTEL_ROOF, PORCH));
            }

            // Heights below are measured from the roof, 4 metres behind the front wall.
            using var roof = site.At(new(0, MOTEL_ROOF, 4));
            // The screen is solid up to 2.2, while the name board above it is mesh alone. The
            // board starts at 2.05, so there is no slit between them.
            site.Block(Corrugated(Palette.Iron), new(-4.2f, 0, 0), new(4.2f, 2.2f, 0.3f), kind: SolidKind.Metal);
            m.Box(Paint(Palette.Iron), new(0, 3.6f, 0.1f), new(11.6f, 3.1f, 0.4f), 0.1f);
            site.Neon(MotelName, Pink, new(0, 3.6f, -0.12f), new(11.2f, 2.8f));
            site.Lamp(new(-4, 2.4f, -3), Pink, power: 2, range: 10);
            site.Lamp(new(4, 2.4f, -3), Pink, power: 2, range: 10);
        }

        /// <summary>A lit canopy over two pumps.</summary>
        public void FillingStation(Vector3 at, float yaw)
        {
            // The canopy, its posts and its lights are all set from this height, so changing it
            // keeps them joined.
            const float UNDERSIDE = 4.3f;
            using var frame = site.At(at, yaw);
            var m = site.Mesh;
            m.Block(Paint(Palette.Bone), new(-4.6f, UNDERSIDE, -2.8f), new(4.6f, UNDERSIDE + 0.9f, 2.8f), 0.06f);
            m.Block(Glowing(Jade * 0.7f, 0.25f), new(-4.63f, UNDERSIDE + 0.1f, -2.83f), new(4.63f, UNDERSIDE + 0.24f, 2.83f));
            site.Sign(
                Boards.Lettered("LAST CHANCE GAS", Palette.Bone, Palette.Teal, aspect: 8),
                new(0, UNDERSIDE + 0.56f, -2.82f),
                new(4.8f, 0.6f),
                0.2f);
            foreach (var x in (float[])[-2.4f, 2.4f])
            {
                // The frame closes with each pass, so both islands are built from the same local
                // numbers.
                using var island = site.At(new(x, 0, 0));
                site.Block(Concrete(Palette.Stone), new(-1.2f, 0, -0.5f), new(1.2f, 0.18f, 0.5f), 0.04f);
                site.Block(Paint(Palette.Bone), new(0.5f, 0, -0.18f), new(0.86f, UNDERSIDE, 0.18f), 0.03f, SolidKind.Metal);
                site.Block(Paint(Palette.Teal), new(-0.85f, 0.18f, -0.26f), new(0.05f, 1.9f, 0.26f), 0.06f, SolidKind.Metal);
                site.Sign(
                    Boards.Notice(Palette.Bone, Palette.Soot, "EMPTY", "0.00"),
                    new(-0.4f, 1.5f, -0.27f),
                    new(0.7f, 0.45f),
                    glow: 0.15f);
                m.Cable(Plain(Palette.Soot), new(-0.87f, 1.6f, 0), new(-1.1f, 1.1f, -0.3f), sag: 0.8f, radius: 0.03f);

                var light = new Vector3(0, UNDERSIDE - 0.03f, -1.2f);
                site.Spot(light - Vector3.UnitY * 0.2f, -Vector3.UnitY, 160, Palette.Floodlight, power: 2.3f, range: 10);
                // Only the right-hand island can flicker. The spot is placed before this scope, so
                // the tube and its shaft are affected but the spot isn't.
                using var tube = site.FlickeringIf(x > 0);
                site.Mesh.Box(Glowing(Palette.Floodlight), light, new(1.6f, 0.08f, 0.7f));
                site.Shaft(Palette.Floodlight.WithAlpha(0.1f), light, length: 5, width: 5);
            }
        }

        /// <summary>A string of paper lanterns across the street.</summary>
        public void Lanterns(Vector3 from, Vector3 to, int count)
        {
            const float SAG = 0.9f;
            site.Mesh.Cable(Plain(Palette.Soot), from, to, SAG, radius: 0.016f);
            for (var i = 1; i <= count; i++)
            {
                // Dividing by count + 1 keeps lanterns off both ends, and the float stops the
                // division from being whole. Three lanterns hang at 0.25, 0.5 and 0.75; with none
                // there is just the cable.
                var along = i / (count + 1f);
                // The drop follows a parabola that is SAG deep in the middle, plus 0.24 to hang
                // below the cable: 0.915 at a quarter of the way and 1.14 halfway. The cable takes
                // the same SAG, so the two stay together.
                var at = Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * SAG * along * (1 - along) + 0.24f);
                var isLit = site.Dice.Chance(0.75f);
                site.Mesh.Lump(Glowing(Colour.Hex(0xE8482A), isLit ? 0.28f : 0), at, new(0.42f, 0.36f, 0.42f));
                site.Mesh.Box(Plain(Palette.Soot), at, new(0.12f, 0.46f, 0.12f));
                if (isLit)
                {
                    site.Halo(Palette.Flame.WithAlpha(0.2f), at, 1.3f);
                }
            }
        }

        // Numbers start at 1. Every third room is dark, with a broken window and no lamp, and door
        // colours alternate between odd and even numbers.
        private void MotelRoom(float x, int number)
        {
            using var frame = site.At(new(x, 0, -0.05f));
            var (m, isLit) = (site.Mesh, number % 3 != 0);
            m.Box(Paint(Palette.Bone), new(-0.85f, 1.1f, 0), new(1.15f, 2.25f, 0.08f));
            m.Box(Paint(number % 2 == 0 ? Palette.Oxide : Palette.Teal), new(-0.85f, 1.06f, 0), new(0.95f, 2.1f, 0.12f));
            site.Sign(Boards.Lettered($"{number}", Palette.Bone, Palette.Soot, aspect: 1), new(-0.85f, 1.7f, -0.07f), new(0.24f));
            // Index 3 is the broken window, so the order of that array matters here. Dark rooms
            // take nothing from the dice.
            site.Sign(isLit ? site.Dice.Pick(CitySigns.LitWindows) : CitySigns.Windows[3], new(0.8f, 1.7f, 0), new(1.3f), isLit ? 0.2f : 0);
            // The porch post rises from the ground to 3.4, which is inside the roof slab that
            // begins at 3.25.
            m.Box(Paint(Palette.Iron), new(ROOM / 2 - 0.06f, MOTEL_ROOF / 2 - 0.2f, PORCH + 0.2f), new(0.1f, MOTEL_ROOF - 0.4f, 0.1f));
            m.Box(Glowing(Palette.Sodium, isLit ? 0.8f : 0), new(-0.05f, 2.5f, -0.06f), new(0.18f, 0.22f, 0.14f));
            if (isLit)
            {
                site.Lamp(new(0, 2.4f, -0.7f), Palette.Sodium, power: 1.5f, range: 6);
                site.Halo(Palette.Sodium.WithAlpha(0.4f), new(-0.05f, 2.5f, -0.1f), 1.4f);
            }
        }
    }
}

/*
 * Furnishes a platform with a kiosk, benches, suitcases, a train indicator and a map board. Each
 * method opens a frame at the place it is given and builds around that origin, so the pieces don't
 * depend on one another. Shapes drawn through the mesh need a solid of their own where they should
 * block the way; the suitcase and the indicator add none. BothSides mirrors a shape across x = 0,
 * so only the right-hand one is written out.
 */
using LastPost.Content.Characters;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What stands on a platform, and what its passengers dropped.</summary>
[CompiledOnFirstCall]
internal static class PlatformFurniture
{
    /// <summary>
    /// The painter works in canvas units of 160 by 112, and later shapes cover earlier ones. The
    /// heading's bar therefore comes after the lines, and the soil goes over everything.
    /// </summary>
    private static readonly Artwork LineMap = new("Line map", 160, 112, sign =>
    {
        sign.Fill(Palette.Bone);
        sign.Path(Palette.Slate.WithAlpha(0.4f), "M0 84 q50 -30 84 0 t76 -14", 10);
        sign.Path(Palette.Oxide, "M10 34 h44 l40 40 h56", 4);
        sign.Path(Palette.Teal, "M30 104 v-34 l44 -44 h74", 4);
        sign.Path(Palette.Hazard, "M112 22 v82 M10 56 h102", 4);
        sign.Box(Palette.Soot, 0, 0, 160, 16);
        sign.Text(Palette.Bone, "CITY TRANSIT", 80, 8, 9, 140);
        sign.Soil(2);
    });

    /// <summary>
    /// Three level slats make the seat and two steep ones the back. The places follow the outline
    /// of the iron ends in Bench, so change both together.
    /// </summary>
    private static readonly (float Y, float Z, float Tilt)[] Slats =
        [(0.45f, -0.16f, 0), (0.44f, 0, 0), (0.44f, 0.16f, 0), (0.66f, 0.27f, -75), (0.83f, 0.32f, -75)];

    extension(Site site)
    {
        /// <summary>A news stand whose shutter has stuck just off the floor, with a spawn point for those who crawl under it.</summary>
        public void Kiosk(Vector3 at, int spawn)
        {
            const float HALF = 1.05f, DEPTH = 2.6f, HEIGHT = 2.7f, GAP = 0.85f;
            using var frame = site.At(at);
            var (m, paint) = (site.Mesh, Paint(Palette.Olive));
            site.Block(paint, new(-HALF, 0, 0), new(0.14f - HALF, HEIGHT, DEPTH), 0.02f, SolidKind.Metal);
            site.Block(paint, new(HALF - 0.14f, 0, 0), new(HALF, HEIGHT, DEPTH), 0.02f, SolidKind.Metal);
            site.Block(Plain(Palette.Soot), new(0.14f - HALF, 0, DEPTH - 0.1f), new(HALF - 0.14f, HEIGHT, DEPTH));
            m.Block(paint, new(-HALF - 0.1f, HEIGHT - 0.5f, -0.2f), new(HALF + 0.1f, HEIGHT + 0.02f, DEPTH + 0.05f), 0.04f);
            // The shutter stops at GAP, 0.85 over the floor, and is only drawn. The sides and the
            // back are laid through the site, the sides as metal.
            m.Block(Corrugated(Palette.Steel) with { Tile = 0.9f }, new(0.14f - HALF, GAP, 0.06f), new(HALF - 0.14f, HEIGHT - 0.5f, 0.1f));
            site.Sign(
                Boards.Lettered("NEWS", Palette.Oxide, Palette.Bone, aspect: 4.5f),
                new(0, HEIGHT - 0.24f, -0.21f),
                new(1.9f, 0.4f),
                glow: 0.12f);
            // The graffiti lies in the plane of the shutter's front, z = 0.06, so it must move
            // with the shutter.
            site.Daub(Marks.Graffiti("LOOK", "DOWN"), Palette.Oxide, new(0, 1.5f, 0.06f), new(2.4f, 1.15f));
            site.Stain(Marks.Blot, Colour.Black, new(0, 0, 1.3f), new(3, 3.6f));
            site.Blood(new(0, 0, -1.8f), size: 1.2f, trail: 2.6f);
            // The spawn point is half of the gap crossing's travel behind the front, so it depends
            // on that constant and not on the kiosk's depth.
            site.Spawn(spawn, new(0, 0, Crossings.GAP_TRAVEL / 2));
        }

        // The origin is on the floor at the middle of the seat, and the back leans towards +z, so
        // the sitter faces -z.
        public void Bench(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            var m = site.Mesh;
            foreach (var (y, z, tilt) in Slats)
            {
                using var slat = m.At(new(0, y, z), pitch: tilt);
                m.Box(Wood(Palette.Timber * 1.1f), Vector3.Zero, new(1.9f, 0.04f, 0.14f), 0.01f);
            }

            // The outline is given as (z, y) pairs and drawn out along x, as a thin iron end at
            // 0.75 on either side.
            m.BothSides(() => m.Extrude(
                Paint(Palette.Iron),
                [
                    new(-0.22f, 0), new(-0.22f, 0.42f), new(0.23f, 0.42f), new(0.35f, 0.9f), new(0.39f, 0.9f), new(0.32f, 0),
                    new(0.25f, 0), new(0.2f, 0.34f), new(-0.15f, 0.34f), new(-0.16f, 0),
                ],
                0.06f,
                x: 0.75f));
            // One box as high as the back stands for the whole bench, the space under the seat
            // included.
            site.Solid(new(-0.95f, 0, -0.22f), new(0.95f, 0.9f, 0.38f), SolidKind.Railing);
        }

        public void Suitcase(Vector3 at, float yaw, Colour colour, bool isUpright = false)
        {
            // The case is drawn around its centre, so the frame is raised by about half of
            // whichever side is upright: 0.11 for the 0.22 of a case lying flat, 0.26 for the 0.5
            // of a standing one.
            using var frame = site.At(at + Vector3.UnitY * (isUpright ? 0.26f : 0.11f), yaw, isUpright ? 0 : 90);
            site.Mesh.Box(Cloth(colour), Vector3.Zero, new(0.72f, 0.5f, 0.22f), 0.05f);
            // The straps are 0.01 larger than the case in height and depth, so they stand out from
            // its faces.
            site.Mesh.BothSides(() => site.Mesh.Box(Plain(Palette.Soot), new(0.2f, 0, 0), new(0.04f, 0.51f, 0.23f), 0.018f));
            site.Mesh.Tube(
                Plain(Palette.Soot),
                [new(-0.09f, 0.24f, 0), new(-0.07f, 0.31f, 0), new(0.07f, 0.31f, 0), new(0.09f, 0.24f, 0)],
                0.014f);
        }

        /// <summary>The train indicator, hung from the roof.</summary>
        public void Indicator(Vector3 at, string text)
        {
            using var frame = site.At(at, roll: -3);
            site.Mesh.Box(Paint(Palette.Soot), Vector3.Zero, new(2.7f, 0.5f, 0.22f), 0.03f);
            // The rods tilt with the box. At 3 degrees the rod on the lower side loses about 0.05
            // in height, and the extra 0.1 still takes it into the roof. This holds only where y =
            // 0 is the platform, since ROOF is measured from there.
            site.Mesh.BothSides(
                () => site.Mesh.Tube(Plain(Palette.Soot), [new(1, 0, 0), new(1, Station.ROOF - at.Y + 0.1f, 0)], 0.02f, sides: 4));
            site.Sign(Boards.Lettered(text, Colour.Black, Palette.Flame, aspect: 7.5f), new(0, 0, -0.115f), new(2.55f, 0.36f), glow: 0.45f);
        }

        public void MapBoard(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            site.Mesh.Box(Paint(Palette.Iron), new(0, 1.5f, 0), new(1.5f, 1.1f, 0.1f), 0.02f);
            site.Mesh.BothSides(() => site.Mesh.Box(Paint(Palette.Iron), new(0.7f, 0.5f, 0), new(0.07f, 1, 0.07f)));
            // The map sits 0.005 in front of the board's face, on the side that faces -z.
            site.Sign(LineMap, new(0, 1.5f, -0.055f), new(1.38f, 0.98f), glow: 0.06f, gloss: 0.6f);
            // The solid reaches down to the floor, so the gap between the legs is closed as well.
            site.Solid(new(-0.75f, 0, -0.05f), new(0.75f, 2, 0.05f), SolidKind.Metal);
        }
    }
}

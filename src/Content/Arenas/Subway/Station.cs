/*
 * Builds a station hall with an island platform, a track on either side and tunnel mouths at the
 * far end, and offers pillars, strip lights and stairs to put in it. The platform's top is y = 0,
 * and the track beds lie at BED below it. Hall makes the shell and has Trackside build each side,
 * mirrored by a sign of -1 or 1. The other public methods are called separately, with places that
 * must fit the hall's measures. Only the platform is ground to walk on.
 */
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>An island platform between two tracks, under a flat roof on two rows of pillars.</summary>
[CompiledOnFirstCall]
internal static class Station
{
    /// <summary>
    /// The measures depend on one another. A carriage of half width 1.45 centred on TRACK has its
    /// side at 4.5, which leaves 0.1 to the platform's edge at 4.4. BED takes its depth from the
    /// carriage's floor.
    /// </summary>
    public const float EDGE = 4.4f, WALL = 7.7f, ROOF = 4.5f, BED = -RollingStock.FLOOR_OVER_BALLAST, TRACK = 5.95f;

    private const float BAY = 5f, PILLARS = 3.3f, GIRDER = ROOF - 0.5f;

    public static readonly Colour Tube = Colour.Hex(0xFFD684);

    private static readonly Colour Cream = Colour.Hex(0xE4DCC0), Band = Palette.Teal;

    private static readonly Artwork NamePlate = Boards.Lettered("GRAVES END", Palette.Navy, Palette.Bone, aspect: 5);

    private static readonly Artwork[] Adverts =
        [CitySigns.Hoarding, Boards.Notice(Palette.Bone, Palette.Oxide, "FEELING ILL?", "REPORT ANY BITE", "TO STATION STAFF")];

    extension(Site site)
    {
        /// <summary>The whole hall between two places along z, with a tunnel mouth for each track at the far end.</summary>
        public void Hall(float from, float to)
        {
            var m = site.Mesh;
            // The paving stops 0.6 short of each edge, where Trackside lays the yellow strip and
            // the stone edge, 0.3 wide each.
            m.Floor(Paving(Colour.Hex(0x9A9486)) with { Tile = 2.4f, Gloss = 0.6f }, new(0.6f - EDGE, from), new(EDGE - 0.6f, to));
            m.Block(Concrete(Palette.Stone * 0.9f), new(-WALL, ROOF, from), new(WALL, ROOF + 0.3f, to));
            site.Ground(new(-EDGE, from), new(EDGE, to));
            site.Solid(new(-WALL, ROOF, from), new(WALL, ROOF + 1, to));
            site.Solid(new(-WALL, BED - 1, from), new(WALL, BED, to));
            site.Block(Tiles(Cream), new(-WALL, BED, from - 0.3f), new(WALL, ROOF, from));
            // This solid covers the whole far end, mouths included, so the tunnels can be seen
            // into but not entered.
            site.Solid(new(-WALL, BED, to), new(WALL, ROOF, to + 0.3f));
            // One list both pierces the wall and places the bores, so the holes and the tunnels
            // can't drift apart.
            Opening[] mouths = [Opening.Around(-TRACK, BED, new(3.2f, 4.1f)), Opening.Around(TRACK, BED, new(3.2f, 4.1f))];
            using (site.At(new(0, 0, to)))
            {
                m.PiercedWall(Tiles(Cream * 0.85f), new(-WALL, BED), new(WALL, ROOF), 0.3f, mouths);
                // The bores start at the back of the wall, 0.3 deep, and their origin is the
                // middle of their floor, hence Y = BED and not the mouth's centre.
                Array.ForEach(mouths, mouth => site.Bore(mouth.Centre(0.3f) with { Y = BED }, mouth.Size, length: 10));
            }

            site.Trackside(-1, from, to);
            site.Trackside(1, from, to);
            // The girders stand at from + 1 and then every 5. Pillars doesn't look for them, so
            // its caller must give a z from that row if the pillars are to hold one up.
            for (var z = from + 1; z < to; z += BAY)
            {
                m.Block(Paint(Palette.Olive), new(-WALL, GIRDER, z - 0.14f), new(WALL, ROOF, z + 0.14f));
                m.Block(Paint(Palette.Olive), new(-WALL, GIRDER - 0.05f, z - 0.26f), new(WALL, GIRDER, z + 0.26f));
            }
        }

        /// <summary>A tiled pillar on each side of the platform.</summary>
        public void Pillars(float z)
        {
            foreach (var x in (float[])[-PILLARS, PILLARS])
            {
                using var frame = site.At(new(x, 0, z));
                site.Block(Tiles(Cream), new(-0.3f, 0, -0.3f), new(0.3f, GIRDER, 0.3f), 0.03f);
                // The band is 0.03 wider than the pillar on each side, so it covers the tiles
                // beneath.
                site.Mesh.Block(Tiles(Band), new(-0.33f, 0, -0.33f), new(0.33f, 1.05f, 0.33f), 0.03f);
                site.Mesh.Block(Concrete(Palette.Stone), new(-0.42f, GIRDER - 0.3f, -0.42f), new(0.42f, GIRDER - 0.04f, 0.42f), 0.05f);
                site.Sign(NamePlate, new(0, 2.55f, -0.31f), new(0.56f, 0.14f));
                site.Daub(Marks.Runs, Palette.Soot.WithAlpha(0.8f), new(0, 3.1f, -0.3f), new(0.56f, 1.3f));
                // The pillar stays bare if the dice give 0, and otherwise gets one bill.
                site.Bills(new(0, 1.75f, -0.3f), site.Dice.Range(0, 3) > 0 ? 1 : 0);
            }
        }

        /// <summary>A strip light hung along z. A failing one flickers and lights little; a dead one hangs by one end.</summary>
        public void StripLight(float x, float z, bool isFailing = false, bool isDead = false)
        {
            // A height over the platform, despite its name; the cords are ROOF - DROP = 0.9 long.
            const float DROP = 3.6f;
            // A dead light is lowered by 0.4 and tipped. The corded end, 0.8 from the middle,
            // gains about 0.38 by the tilt, so it stays near its old height while the other end
            // sinks.
            using var frame = site.At(new(x, isDead ? DROP - 0.4f : DROP, z), pitch: isDead ? 28 : 0);
            site.Mesh.Box(Paint(Palette.Steel), new(0, 0.07f, 0), new(0.34f, 0.1f, 1.9f), 0.02f);
            site.Mesh.Tube(Plain(Palette.Soot), [new(0, 0, -0.8f), new(0, ROOF - DROP, -0.8f)], 0.014f, sides: 3);
            // Leaving here skips the second cord and all the lighting, so a dead fitting has
            // nothing but sparks at its loose end.
            if (isDead)
            {
                site.Sparks(new(0, 0, 0.9f));
                return;
            }

            site.Mesh.Tube(Plain(Palette.Soot), [new(0, 0, 0.8f), new(0, ROOF - DROP, 0.8f)], 0.014f, sides: 3);
            site.Spot(new(0, -0.25f, 0), -Vector3.UnitY, 200, Tube, power: isFailing ? 1 : 2.7f, range: 8.5f);
            // Only what follows flickers; the spot above burns steadily, at a lower power when
            // failing. The second argument varies with the place: z = 6 gives 0, 11 gives 2 and 16
            // gives 1.
            using var circuit = site.FlickeringIf(isFailing, (int)z % 3);
            site.Mesh.Box(Glowing(Tube), Vector3.Zero, new(0.22f, 0.07f, 1.75f));
            site.Halo(Tube.WithAlpha(0.35f), Vector3.Zero, 2);
            site.Shaft(Tube.WithAlpha(0.07f), Vector3.Zero, length: 4.2f, width: 4.6f);
            // Zero is the fitting itself, as Reflection turns a place in the current frame into
            // one in the world.
            site.Reflection(Tube.WithAlpha(0.1f), Vector3.Zero, length: 3);
        }

        /// <summary>Steps up to the street in a tiled well, with the daylight coming down them. Nobody comes this way.</summary>
        public void Stairs(Vector3 at)
        {
            const float HALF = 1.5f, GOING = 0.3f, RISE = 0.19f;
            const int STEPS = 16;
            using var frame = site.At(at);
            var m = site.Mesh;
            for (var step = 0; step < STEPS; step++)
            {
                // Sixteen steps climb 3.04 over a depth of 4.8. Each tread runs 0.02 under the
                // next step, so no gap shows between them.
                m.Block(
                    Concrete(Palette.Stone),
                    new(-HALF, step * RISE, step * GOING),
                    new(HALF, (step + 1) * RISE, (step + 1) * GOING + 0.02f));
                m.Box(Paint(Palette.Iron), new(0, (step + 1) * RISE - 0.02f, step * GOING), new(2 * HALF, 0.05f, 0.05f));
            }

            m.BothSides(() =>
            {
                m.Block(Tiles(Cream), new(HALF, 0, -0.2f), new(HALF + 0.5f, ROOF, STEPS * GOING));
                m.Block(Tiles(Band), new(HALF - 0.02f, 0, -0.23f), new(HALF + 0.53f, 1.05f, STEPS * GOING));
                m.Tube(Metal(Palette.Steel), [new(HALF - 0.12f, 1, 0), new(HALF - 0.12f, 1 + STEPS * RISE, STEPS * GOING)], 0.03f);
            });
            m.Block(Tiles(Cream), new(-HALF, 3.2f, -0.2f), new(HALF, ROOF, 0.2f));
            // The glowing wall fills the end from the top step at 3.04 up to the roof and passes
            // for daylight.
            m.Wall(Glowing(Palette.Floodlight, 0.25f), new(-HALF, STEPS * RISE), new(HALF, ROOF), STEPS * GOING);
            site.Sign(Boards.Lettered("WAY OUT", Palette.Teal, Colour.White, aspect: 4), new(0, 3.52f, -0.22f), new(2, 0.5f), glow: 0.3f);
            // One solid fills the whole well from its front, so the steps are only scenery.
            site.Solid(new(-HALF - 0.5f, 0, -0.2f), new(HALF + 0.5f, ROOF, STEPS * GOING));
            site.Lamp(new(0, 3.4f, 1.8f), Colour.Hex(0xA8D4FF), power: 3.4f, range: 11);
            site.Halo(Colour.Hex(0xA8D4FF, 0.3f), new(0, 3, 0), 6);
        }

        /// <summary>One side of the hall: the platform's edge, the track and the wall beyond it.</summary>
        private void Trackside(int side, float from, float to)
        {
            var (m, length) = (site.Mesh, to - from);
            m.Block(Concrete(Palette.Stone) with { Gloss = 0.4f }, new(side * (EDGE - 0.3f), -0.2f, from), new(side * EDGE, 0, to));
            m.Floor(Paving(Palette.Hazard) with { Tile = 1.2f }, new(side * (EDGE - 0.6f), from), new(side * (EDGE - 0.3f), to));
            // The ballast starts 0.3 in under the platform's stone edge, which is only 0.2 thick,
            // and goes on through the end wall to meet the bore's floor.
            m.Floor(Railway.Ballast, new(side * (EDGE - 0.3f), from), new(side * WALL, to + 0.3f), BED);
            site.Track(new(side * TRACK, BED, from), length + 3);
            site.Solid(new(side * WALL, BED, from), new(side * (WALL + 1), ROOF, to));
            site.CableRun(new(side * (WALL - 0.08f), 3.75f, from + 1), length - 1, BAY);

            // The frame faces the wall's front towards the platform. Its x runs along -z on the
            // right side but along +z on the left.
            using var wall = site.At(new(side * WALL, 0, (from + to) / 2), yaw: 90 * side);
            // Five bands stack up from the track bed to the roof. Each starts where the last one
            // ends, so shifting one limit means changing two lines.
            m.Wall(Brick(Palette.Stone * 0.7f), new(-length / 2, BED), new(length / 2, 0.1f));
            m.Wall(Tiles(Band), new(-length / 2, 0.1f), new(length / 2, 0.7f));
            m.Wall(Tiles(Cream), new(-length / 2, 0.7f), new(length / 2, 2.95f));
            m.Wall(Tiles(Band), new(-length / 2, 2.95f), new(length / 2, 3.25f));
            m.Wall(Plaster(Palette.Stone * 0.7f), new(-length / 2, 3.25f), new(length / 2, ROOF));
            // Boards hang midway between girders, so there is one fewer than there are girders: a
            // hall 30 long has six girders and five boards.
            for (var bay = 0; bay < length / BAY - 1; bay++)
            {
                // The sign undoes the frame's direction, so boards on both sides share the same z.
                // In a hall from 0 to 30, bay 0 gets x = 11.5 on the right and -11.5 on the left,
                // and both are z = 3.5.
                var x = -side * (3.5f + bay * BAY - length / 2);
                // Even bays show the station's name. Odd ones take the adverts in turn: bay 1 the
                // first, bay 3 the second, bay 5 the first again.
                var (artwork, size) =
                    bay % 2 == 0 ? (NamePlate, new Vector2(2.8f, 0.56f)) : (Adverts[bay / 2 % 2], new Vector2(3.6f, 1.7f));
                m.Box(Paint(Palette.Iron), new(x, 1.85f, 0), new(size + new Vector2(0.16f), 0.08f));
                site.Sign(artwork, new(x, 1.85f, -0.045f), size);
                site.Daub(Marks.Runs, Palette.Soot.WithAlpha(0.85f), new(x + BAY / 2, 2.2f, 0), new(2.6f, 2.4f));
                // Every third board, starting with bay 2, has a light that is almost out.
                site.Spot(new(x, 3.2f, -1.3f), new(0, -1, 0.7f), 130, Tube, power: bay % 3 == 2 ? 0.3f : 1.5f, range: 6);
            }
        }
    }
}

/*
 * Draws underground carriages and places them as a train at a platform or as a derailed wreck.
 * Both public methods open a frame, add solids and then have Coach draw the body and CabFront the
 * near end. Coach and CabFront add no solids, so the boxes in the callers have to follow the drawn
 * shape. The body is made of filled saloon blocks with gaps for doorways, and it has windows on
 * its left only, so it is meant to be seen from there or from the front.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>Underground carriages. One is drawn from the middle of its floor's near end, and runs along +z.</summary>
[CompiledOnFirstCall]
internal static class RollingStock
{
    /// <summary>
    /// The floor's height is also the depth of the station's track bed, which brings a train's
    /// floor level with the platform.
    /// </summary>
    public const float LENGTH = 13f, HALF_WIDTH = 1.45f, FLOOR_OVER_BALLAST = 1.05f;

    private const float CANT_RAIL = 2.1f, DOORWAY = 1.6f;

    private static readonly float[] Doorways = [3.6f, 9.4f];
    /// <summary>
    /// The saloons fill what the doorways leave: 3.6 and 9.4, less and plus half of DOORWAY, give
    /// 2.8, 4.4, 8.6 and 10.2. Change a doorway and these must change with it.
    /// </summary>
    private static readonly (float From, float To)[] Saloons = [(0, 2.8f), (4.4f, 8.6f), (10.2f, LENGTH)];
    private static readonly Colour Strip = Colour.Hex(0xC8F0E4);

    private static readonly Artwork[] Windows =
        [Window("empty", passengers: 0), Window("crowded", passengers: 3), Window("one", passengers: 1)];

    private static readonly Artwork Route = new("Route", 64, 64, sign =>
    {
        sign.Fill(Palette.Soot);
        sign.Oval(Palette.Flame, 32, 32, 28, 28);
        sign.Text(Colour.White, "Z", 32, 32, 32, 40);
    });

    /// <summary>
    /// This and the other finishes are built on use, with the steel tinted a little brighter than
    /// the palette's.
    /// </summary>
    private static Finish Skin => Metal(Palette.Steel * 1.15f) with { Metal = 0.25f, Tile = 3.5f };

    extension(Site site)
    {
        /// <summary>
        /// A train with a platform on its left and a spawn point in each of its first two doorways. The first is the arena's next door.
        /// </summary>
        public void StalledTrain(Vector3 at, int shutSpawn, int openSpawn)
        {
            using var frame = site.At(at);
            site.Coach(isLit: true);
            site.CabFront(isLit: true);
            foreach (var (from, to) in Saloons)
            {
                // Solids cover the saloons only, so both doorways stay open. They start 1 below
                // the floor, to block the space beside the undercarriage too.
                site.Solid(new(-HALF_WIDTH, -1, from), new(HALF_WIDTH, CANT_RAIL + 0.4f, to), SolidKind.Metal);
            }

            // The doorways pair with the spawn points in order, so the shut one is at 3.6 and the
            // open one at 9.4.
            foreach (var (z, spawn) in Doorways.Zip([shutSpawn, openSpawn]))
            {
                // The ground reaches 0.8 out of the doorway to bridge the gap. For a train centred
                // on Station.TRACK that is x = 3.7, well inside the platform's edge at 4.4.
                site.Ground(new(-HALF_WIDTH - 0.8f, z - DOORWAY / 2), new(HALF_WIDTH, z + DOORWAY / 2));
                site.Lamp(new(-0.6f, 1.8f, z), Strip, power: 1.8f, range: 5.5f);
                site.Spawn(spawn, new(0.7f, 0, z));
            }

            // A dark second carriage follows after a gap of 0.3, for show: it gets no cab, spawn
            // points or solids. The block ends its frame before the door is placed.
            using (site.At(new(0, 0, LENGTH + 0.3f)))
            {
                site.Coach(isLit: false);
            }

            // Turned by 90 degrees, the door closes the left side of the first doorway.
            using var doorway = site.At(new(0.05f - HALF_WIDTH, 0, Doorways[0]), yaw: 90);
            site.Door(new(DOORWAY, CANT_RAIL), leaves: 2, SlidingDoor);
        }

        /// <summary>A carriage off the rails and heeling over. Its place is on the ground.</summary>
        public void DerailedTrain(Vector3 at, float yaw, float heel)
        {
            using var frame = site.At(at, yaw);
            // The solid is added before the frame heels, so it is an upright box around a tilted
            // carriage, a little wider than the body to allow for the lean.
            site.Solid(new(-HALF_WIDTH - 0.1f, 0, -0.2f), new(HALF_WIDTH + 0.2f, 3.3f, LENGTH), SolidKind.Metal);
            using var heeling = site.At(new(0, FLOOR_OVER_BALLAST - 0.15f, 0), roll: heel);
            site.Coach(isLit: false);
            site.CabFront(isLit: false);
        }

        // Draws a carriage from z = 0 to LENGTH with its floor at y = 0. isLit changes only how
        // brightly the windows glow.
        private void Coach(bool isLit)
        {
            var m = site.Mesh;
            Length(
                m,
                Skin.Shaded(0.8f),
                0,
                LENGTH,
                [
                    new(-1.45f, CANT_RAIL), new(-1.32f, 2.38f), new(-0.8f, 2.62f), new(0, 2.7f), new(0.8f, 2.62f), new(1.32f, 2.38f),
                    new(1.45f, CANT_RAIL),
                ]);
            Length(m, Paint(Palette.Iron), 0, LENGTH, [new(-1.45f, 0), new(1.45f, 0), new(1.3f, -0.4f), new(-1.3f, -0.4f)]);
            // This thin wall closes the right side behind the doorway gaps. It stops 0.02 short of
            // the saloons' faces, so that the two don't coincide.
            m.Block(Skin, new(HALF_WIDTH - 0.1f, 0, 0.1f), new(HALF_WIDTH - 0.02f, CANT_RAIL, LENGTH - 0.1f));
            foreach (var (from, to) in Saloons)
            {
                m.Block(Skin, new(-HALF_WIDTH, 0, from), new(HALF_WIDTH, CANT_RAIL, to));
                // The stripe stands 0.015 out from the skin all round, which keeps it visible.
                m.Block(Paint(Palette.Oxide), new(-HALF_WIDTH - 0.015f, 0.5f, from - 0.015f), new(HALF_WIDTH + 0.015f, 0.8f, to + 0.015f));
                // The frame turns the panes, which face -z, towards the platform on the left.
                using var flank = site.At(new(-HALF_WIDTH, 0, (from + to) / 2), yaw: 90);
                // One pane is allowed for every 1.35 of length, rounded down: 2 for a saloon of
                // 2.8 and 3 for one of 4.2. They are 1.3 apart and centred, at -0.65 and 0.65 or
                // at -1.3, 0 and 1.3.
                var panes = (int)((to - from) / 1.35f);
                for (var pane = 0; pane < panes; pane++)
                {
                    site.Pane(new((pane - (panes - 1) / 2f) * 1.3f, 1.42f, 0), new(1.1f, 0.8f), isLit);
                }
            }

            foreach (var z in (float[])[1.3f, 3.1f, LENGTH - 3.1f, LENGTH - 1.3f])
            {
                m.Box(Plain(Palette.Soot), new(0, -0.55f, z), new(1.3f, 0.4f, 1.6f));
                // The wheels end at -0.53 - 0.38 = -0.91. With the floor 1.05 over the ballast
                // that is 0.14 above it, just the top of the rails in Railway.Track.
                m.BothSides(() => m.Cylinder(Metal(Palette.Iron), new(0.66f, -0.53f, z), new(0.8f, -0.53f, z), 0.38f, sides: 10));
            }
        }

        // Dresses the end at z = 0, with its details standing out towards -z.
        private void CabFront(bool isLit)
        {
            var m = site.Mesh;
            m.Box(Paint(Palette.Hazard), new(0, 1.05f, -0.03f), new(0.82f, 2, 0.12f), 0.03f);
            m.Box(Paint(Palette.Iron), new(0, -0.1f, -0.12f), new(2.7f, 0.2f, 0.36f), 0.06f);
            m.Box(Paint(Palette.Soot), new(0, -0.4f, -0.3f), new(0.36f, 0.26f, 0.7f), 0.05f);
            site.Pane(new(0, 1.5f, -0.09f), new(0.52f, 0.7f), isLit);
            site.Pane(new(0.92f, 1.48f, 0), new(0.78f, 0.82f), isLit);
            site.Sign(Route, new(-0.92f, 1.48f, -0.02f), new(0.72f), glow: 0.2f);
            site.Sign(Boards.Lettered("END OF LINE", Palette.Soot, Palette.Sodium), new(0, 2.32f, -0.02f), new(1.6f, 0.27f), glow: 0.4f);
            site.Daub(Marks.Splash, Palette.Blood, new(-0.6f, 0.6f, -0.1f), new(1), gloss: 0.5f);
            foreach (var x in (float[])[-0.95f, 0.95f])
            {
                // The left headlamp burns even on an unlit carriage; the right one only if isLit
                // is set.
                var (lamp, isBurning) = (new Vector3(x, 0.27f, -0.06f), isLit || x < 0);
                m.Cylinder(Paint(Palette.Iron), lamp with { Z = 0 }, lamp, 0.17f, sides: 10);
                m.Cylinder(isBurning ? Glowing(Palette.Floodlight) : Glass, lamp, lamp with { Z = -0.08f }, 0.12f, sides: 10);
                if (isBurning)
                {
                    site.Halo(Palette.Floodlight.WithAlpha(0.45f), lamp, 1.8f);
                }
            }

            // One beam serves both headlamps, from midway between them and just ahead of the
            // coupling. It is added whatever isLit says, because the left lamp always burns.
            site.Spot(new(0, 0.5f, -0.7f), new(0, -0.15f, -1), 90, Palette.Floodlight, power: 2.2f, range: 14);
        }

        // Draws a dark frame with a picture 0.005 in front of it, facing -z. The dice pick the
        // picture, so each pane uses up a draw.
        private void Pane(Vector3 centre, Vector2 size, bool isLit)
        {
            site.Mesh.Box(Plain(Palette.Soot), centre, new(size + new Vector2(0.1f), 0.04f));
            site.Sign(site.Dice.Pick(Windows), centre - Vector3.UnitZ * 0.025f, size, isLit ? 0.17f : 0.03f, gloss: 0.6f);
        }
    }

    /// <summary>A cross-section of (x, y) points, drawn along z.</summary>
    private static void Length(MeshBuilder m, Finish finish, float from, float to, ReadOnlySpan<Vector2> section)
    {
        // Extrude draws (z, y) points out along x, to both sides of the origin. Hence the quarter
        // turn, which makes the points (x, y), and the move to the middle of the stretch.
        using var turned = m.At(new(0, 0, (from + to) / 2), yaw: 90);
        m.Extrude(finish, section, to - from);
    }

    /// <summary>
    /// Draws a leaf standing on y = 0 and centred on x, with a faintly glowing window that shows on
    /// both faces.
    /// </summary>
    private static void SlidingDoor(MeshBuilder m, Vector2 size)
    {
        m.Box(Paint(Palette.Oxide), new(0, size.Y / 2, 0), new(size.X - 0.02f, size.Y, 0.06f), 0.01f);
        m.Box(Paint(Strip * 0.7f) with { Glow = 0.12f }, new(0, 1.45f, 0), new(0.45f, 0.8f, 0.08f), 0.03f);
    }

    /// <summary>
    /// The layers go from back to front: light, the seat's and the post's shadows, passengers, then
    /// blood and dirt over all of them.
    /// </summary>
    private static Artwork Window(string name, int passengers) => new("Carriage window " + name, 96, 72, sign =>
    {
        var shadow = Colour.Hex(0x14201E);
        sign.Wash(Strip, Strip * 0.55f, Strip * 0.35f);
        sign.Box(shadow.WithAlpha(0.5f), 0, 54, 96, 18);
        sign.Box(shadow.WithAlpha(0.6f), 70, 0, 2, 72);
        for (var i = 0; i < passengers; i++)
        {
            // Passengers stand at x = 24, 51 and 78, so a fourth would fall outside the canvas of
            // 96. Their height varies, and the body follows it, while the sideways shift moves
            // only the head.
            var (x, y) = (24 + i * 27, sign.Dice.Range(24, 36));
            sign.Oval(shadow, x + sign.Dice.Spread(5), y, 7, 9);
            sign.Path(shadow, $"M{x - 15} 72 L{x - 12} {y + 12} L{x + 11} {y + 8} L{x + 15} 72 z");
            sign.Line(shadow, x - 11, y + 14, x - 19, y - 10, 4);
        }

        sign.Line(Palette.Blood.WithAlpha(0.7f), 50, 20, 56, 64, 7);
        sign.Soil(3);
    });
}

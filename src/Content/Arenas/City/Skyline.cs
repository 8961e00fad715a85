/*
 * Builds the large shapes that end the view: towers on an arc, a railway bridge with carriages,
 * and a hoarding for a roof. A tower gets its windows from one of two painted materials, by day or
 * by night, and draws its size from the site's dice, so adding or removing a draw changes what
 * later draws give. The bridge and the hoarding are set out from a local frame and show their
 * pictures on the -z side.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What closes the view: the railway over the street, and the towers of the town.</summary>
[CompiledOnFirstCall]
internal static class Skyline
{
    /// <summary>
    /// The painted texture holds this many bays, and the towers' finish repeats it every 12 * 3.4 =
    /// 40.8 metres. Both use the same constant, so a bay stays 3.4 metres wide.
    /// </summary>
    private const int BAYS = 12;
    private const float BAY_METRES = 3.4f;

    /// <summary>
    /// By day the walls are white and the panes grey from the room's number, because the finish
    /// tints the whole with the tower's own colour.
    /// </summary>
    private static readonly Made<Material> ByDay =
        Glazing("Towers", (isPane, room) => new Colour(new Vector3(isPane ? 0.45f + room * 0.2f : 1)));

    /// <summary>
    /// By night the colours are in the texture and the finish is white. The arms are tried from the
    /// top, so the higher limit must come first: 0.97 gives a floodlit pane, 0.9 a sodium one at
    /// 0.85 strength, and 0.5 a dark one.
    /// </summary>
    private static readonly Made<Material> ByNight = Glazing("Towers at night", (isPane, room) => (isPane, room) switch
    {
        (false, _) => Palette.Navy * 0.38f,
        (_, > 0.95f) => Palette.Floodlight * 0.9f,
        (_, > 0.84f) => Palette.Sodium * (room - 0.05f),
        _ => Palette.Navy * 0.25f,
    });

    extension(Site site)
    {
        /// <summary>Stepped towers on an arc round a point, between two headings.</summary>
        public void Towers(Vector3 centre, float fromHeading, float toHeading, float distance, float height, int count)
        {
            var dice = site.Dice;
            for (var i = 0; i < count; i++)
            {
                // Each tower stays within the middle of its own share of the arc, so they don't
                // bunch up. With four towers from 0 to 80 degrees, the second falls between 24 and
                // 36.
                var heading = float.Lerp(fromHeading, toHeading, (i + dice.Range(0.2f, 0.8f)) / count);
                site.Tower(
                    centre + Rotation.Yaw(heading) * Vector3.UnitZ * (distance * dice.Range(0.9f, 1.15f)),
                    height * dice.Range(0.5f, 1.15f));
            }
        }

        public void Tower(Vector3 foot, float height)
        {
            using var frame = site.At(foot, site.Dice.Spread(12));
            var isNight = site.Arena.Mood.IsNight;
            var wall = new Finish(
                isNight ? ByNight : ByDay,
                isNight ? Colour.White : Palette.Slate * site.Dice.Range(0.8f, 1.2f),
                BAYS * BAY_METRES)
            {
                Glow = isNight ? 0.3f : 0,
            };
            var width = site.Dice.Range(14f, 22);
            // All three boxes stand on the ground, one inside another, and the steps are where the
            // narrower ones rise out. At height 100 they reach 72, 90 and 100.
            foreach (var (share, girth) in new[] { (0.72f, 1f), (0.9f, 0.74f), (1f, 0.45f) })
            {
                site.Mesh.Box(wall, new(0, height * share / 2, 0), new(width * girth, height * share, width * girth));
            }

            site.Mesh.Lathe(Plain(Palette.Iron), [new(0.5f, height), new(0.1f, height * site.Dice.Range(1.02f, 1.22f))], sides: 4);
        }

        /// <summary>A girder bridge along x with a dead train on it, and a notice hung from its side.</summary>
        public void Viaduct(Vector3 at, float halfSpan, Artwork banner)
        {
            // The girder runs 24 metres each way whatever the span; halfSpan only places the two
            // piers.
            const float UNDERSIDE = 5.6f, DECK = 7.2f, HALF_WIDTH = 2.6f, END = 24f;
            using var frame = site.At(at);
            var (m, girder) = (site.Mesh, Paint(Palette.Teal * 0.8f) with { Tile = 5 });
            m.Block(girder, new(-END, UNDERSIDE, -HALF_WIDTH), new(END, DECK, HALF_WIDTH));
            m.Block(girder, new(-END, DECK, -HALF_WIDTH - 0.25f), new(END, DECK + 0.15f, HALF_WIDTH));
            m.Block(girder, new(-END, UNDERSIDE - 0.15f, -HALF_WIDTH - 0.25f), new(END, UNDERSIDE, HALF_WIDTH));
            // The ribs are on the -z face alone, and only over the middle 24 metres.
            for (var x = -12f; x <= 12; x += 1.5f)
            {
                m.Block(girder, new(x - 0.06f, UNDERSIDE, -HALF_WIDTH - 0.18f), new(x + 0.06f, DECK, -HALF_WIDTH));
            }

            foreach (var side in (float[])[-1, 1])
            {
                var x = side * halfSpan;
                site.Block(girder, new(x - 0.3f, 0, -HALF_WIDTH), new(x + 0.3f, UNDERSIDE, 0.6f - HALF_WIDTH), kind: SolidKind.Metal);
                // The brace leans inwards from the pier, as the side's sign turns its offset
                // towards the middle.
                m.Beam(girder, new(x, UNDERSIDE - 2, 0.3f - HALF_WIDTH), new(x - side * 2, UNDERSIDE, 0.3f - HALF_WIDTH), 0.3f, 0.3f);
            }

            // The notice hangs 0.3 out from the girder, which clears the flanges at 0.25.
            site.Sign(banner, new(0, 6.2f, -HALF_WIDTH - 0.3f), new(8.4f, 1.4f), glow: site.Arena.Mood.IsNight ? 0.05f : 0);
            // A carriage is 13 long, so these centres, 13.6 apart, leave a gap of 0.6 between the
            // two.
            site.Carriage(new(-8.4f, DECK + 0.15f, -1));
            site.Carriage(new(5.2f, DECK + 0.15f, -1));
        }

        /// <summary>An advertisement on a frame, for a roof.</summary>
        public void Hoarding(Vector3 foot, float yaw)
        {
            using var frame = site.At(foot, yaw);
            var (m, iron, centre) = (site.Mesh, Paint(Palette.Iron), new Vector3(0, 3.2f, 0));
            m.Box(iron, centre, new(9.4f, 4.2f, 0.2f));
            m.Box(iron, new(0, 1, -0.4f), new(9.4f, 0.08f, 0.8f));
            site.Sign(CitySigns.Hoarding, centre - Vector3.UnitZ * 0.12f, new(9.1f, 3.9f), glow: 0.06f);
            // Five pairs of legs hold the frame. The long struts start 2.5 metres behind it, so
            // the roof needs that much room there.
            for (var x = -4f; x <= 4; x += 2)
            {
                m.Beam(iron, new(x, 0, 0), new(x, 1.2f, 0), 0.14f, 0.14f);
                m.Beam(iron, new(x, 0, 2.5f), new(x, 4, 0.1f), 0.1f, 0.1f);
            }
        }

        private void Carriage(Vector3 at)
        {
            using var frame = site.At(at);
            site.Mesh.Box(Metal(Palette.Steel) with { Tile = 5 }, new(0, 1.9f, 0), new(13, 2.8f, 2.8f), 0.35f);
            site.Mesh.Box(Paint(Palette.Oxide), new(0, 1.3f, 0), new(13.02f, 0.3f, 2.84f));
            site.Mesh.BothSides(() => site.Mesh.Box(Plain(Palette.Soot), new(4.2f, 0.3f, 0), new(2.6f, 0.6f, 2.2f)));
            // Eight windows go on the -z side only, set 0.02 out from the body.
            for (var x = -5.25f; x < 6; x += 1.5f)
            {
                site.Sign(
                    site.Dice.Pick(CitySigns.BusWindows),
                    new(x, 2.2f, -1.42f),
                    new(1.15f, 0.95f),
                    site.Arena.Mood.IsNight ? 0.8f : 0);
            }
        }
    }

    private static Made<Material> Glazing(string name, Func<bool, float, Colour> colourOf) => new(() => new Material(name)
    {
        Texture = Texture.Paint(BAYS * 16, BAYS * 16, uv =>
        {
            // A bay is one row high and two panes wide, so the texture holds 24 by 12 panes.
            var bay = uv * BAYS;
            var isPane = TileNoise.ToWhole(bay.X * 2) > 0.2f && TileNoise.ToWhole(bay.Y) > 0.27f;
            // The casts give all points of a pane the same column and row, and so one number and
            // one colour. The seed is fixed, so day and night use the same number for a room.
            return colourOf(isPane, TileNoise.Hash((int)(bay.X * 2), (int)bay.Y, seed: 3));
        }),
    });
}

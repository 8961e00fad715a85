/*
 * Holds the ship's bounds and colours, and builds the deck, sides, railings, markings and lashing
 * gallery. The other boat builders take their white from here, and the night arena its MIDDLE.
 * MainDeck lays the floor, the hull below it and the ground to walk on, and uses Railing and
 * Walkway along both sides. Railing is mesh alone, so a caller that needs a barrier must add its
 * own solid. The plate texture is made by a function of uv, whose pattern has to meet itself at
 * the edges in order to tile.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;
using static LastPost.Forge.Textures.TileNoise;

namespace LastPost.Content.Arenas;

/// <summary>The freighter's deck and sides. The posts face aft, and call the side at -x the left.</summary>
[CompiledOnFirstCall]
internal static class Hull
{
    /// <summary>
    /// Metres in the arena's axes, with the deck at y = 0: the deck is 21 wide and 94 long, and the
    /// sea lies 4.2 below it.
    /// </summary>
    public const float LEFT = -5.5f, RIGHT = 15.5f, FORE = -14f, AFT = 80f, WATERLINE = -4.2f;
    public const float MIDDLE = (LEFT + RIGHT) / 2;

    public static readonly Colour White = Colour.Hex(0xDCDCD2), DeckGreen = Colour.Hex(0x647A70), Orange = Colour.Hex(0xE06A28);

    private const float RAIL_HEIGHT = 1.1f, STANCHION_SPACING = 1.6f;

    private static readonly Made<Material> PlateMaterial = Grown("Deck plate", 512, 0.006f, uv =>
    {
        var (toSeam, plate) = Courses(uv, 3, 2, 0.5f, 1);
        // Closeness to a seam is added to the noise, so rust, which appears past a threshold,
        // gathers along the welds.
        var decay = Clouds(uv, 4, 6, 2) + 0.13f * Ramp(toSeam, 0.035f, 0);
        var (weld, rust) = (Ramp(toSeam, 0.005f, 0.001f), Ramp(decay, 0.66f, 0.71f));
        var (across, along) = (uv.X * 72, uv.Y * 72);
        // Chooses the lean of the tread bar like a chessboard: cell (3, 4) has an odd sum and
        // gives 1, cell (2, 4) gives -1. With 72 cells, an even number, the pattern still
        // alternates across the tile's edge.
        var slant = ((int)across + (int)along) % 2 * 2 - 1;
        var (u, v) = (across % 1 - 0.5f, along % 1 - 0.5f);
        // One diagonal is weighted 2.6 and the other 0.7, which makes a lozenge nearly four times
        // as long as it is wide; the slant swaps the two.
        var tread = Ramp(MathF.Abs(u + slant * v) * 2.6f + MathF.Abs(u - slant * v) * 0.7f, 0.75f, 0.4f);
        var paint = new Vector3(0.8f + plate * 0.08f + tread * 0.08f + 0.1f * Ramp(decay, 0.6f, 0.3f));
        var colour = Vector3.Lerp(paint, new Vector3(1, 0.62f, 0.48f) * (0.66f + 0.3f * Smooth(uv, 96, 96, 3)), rust * 0.75f);
        return new Texel(
            tread * 0.4f + weld - rust * 0.2f, colour * (1 - weld * 0.35f), (1 - rust * 0.6f) * (0.6f + 0.4f * Ramp(decay, 0.5f, 0.35f)));
    });

    /// <summary>Welded tread plate.</summary>
    public static Finish Plate(Colour tint) => new(PlateMaterial, tint, Tile: 6) { Gloss = 0.45f };

    extension(Site site)
    {
        public void MainDeck(bool isWet)
        {
            site.Mesh.Floor(isWet ? Plate(DeckGreen * 0.72f) with { Gloss = 0.9f } : Plate(DeckGreen), new(LEFT, FORE), new(RIGHT, AFT));
            // The sides go 2 below the waterline, so no lower edge shows above the sea, and stop
            // just under the deck so that the two surfaces don't coincide.
            site.Mesh.Block(Plain(Palette.Navy * 0.6f), new(LEFT - 0.1f, WATERLINE - 2, FORE), new(RIGHT + 0.1f, -0.05f, AFT));
            site.Ground(new(LEFT, FORE), new(RIGHT, AFT));
            foreach (var (edge, inward) in new[] { (LEFT, 1f), (RIGHT, -1f) })
            {
                site.Mesh.Block(Paint(Palette.Oxide * 0.75f), new(edge - 0.14f, -0.05f, FORE), new(edge + 0.14f, 0.2f, AFT), 0.03f);
                site.Railing(new(edge, 0.2f, FORE), new(edge, 0.2f, AFT), White);
                // Gives the railing its barrier; 1.3 is the 0.2 of the kerb plus the 1.1 of the
                // rail.
                site.Solid(new(edge - 0.2f, 0, FORE), new(edge + 0.2f, 1.3f, AFT), SolidKind.Railing);
                site.Walkway(edge + inward * 2.3f, FORE, 58);
            }
        }

        /// <summary>Three rails on stanchions, between two points at its foot. It is not solid.</summary>
        public void Railing(Vector3 from, Vector3 to, Colour colour, float height = RAIL_HEIGHT)
        {
            var (m, paint, up) = (site.Mesh, Paint(colour) with { Tile = 1 }, Vector3.UnitY * height);
            // Rounds to the nearest whole number of spans, so the posts are evenly spaced and one
            // stands at each end: 94 / 1.6 gives 59 spans and 60 posts. The minimum of 1 prevents
            // a division by zero when the points are close together.
            var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / STANCHION_SPACING));
            for (var i = 0; i <= spans; i++)
            {
                var foot = Vector3.Lerp(from, to, (float)i / spans);
                m.Tube(paint, [foot, foot + up], 0.028f, sides: 4);
            }

            m.Tube(paint, [from + up, to + up], 0.036f, sides: 5);
            m.Tube(paint, [from + up * 0.66f, to + up * 0.66f], 0.018f, sides: 3);
            m.Tube(paint, [from + up * 0.33f, to + up * 0.33f], 0.018f, sides: 3);
        }

        /// <summary>A painted line along the deck.</summary>
        public void Walkway(float x, float fromZ, float toZ)
        {
            const float LENGTH = 3;
            // Pieces are placed by their centres and spaced by their own length, so they join into
            // one line. From -14 to 58 there are 24, the last centred at 56.5. A run that isn't a
            // multiple of 3 can end up to 1.5 past or short of toZ.
            for (var z = fromZ + LENGTH / 2; z < toZ; z += LENGTH)
            {
                site.Stain(Marks.Stripe, Palette.Hazard.WithAlpha(0.85f), new(x, 0, z), new(0.16f, LENGTH));
            }
        }

        /// <summary>Spray that has not run off, and the rust round it, scattered over an ellipse.</summary>
        public void Bilge(Vector3 at, Vector2 radii, int count)
        {
            for (var i = 0; i < count; i++)
            {
                var (offset, size, yaw) = (site.Dice.InCircle() * radii, site.Dice.Range(1.1f, 2.8f), site.Dice.Range(0f, 360));
                var place = at + new Vector3(offset.X, 0, offset.Y);
                // The rust goes down first, half as large again and at the same yaw, so that it
                // shows as a rim round the puddle.
                site.Stain(Marks.Blot, Palette.Rust.WithAlpha(0.5f), place, new(size * 1.5f), yaw);
                site.Stain(Marks.Puddle, (DeckGreen * 0.35f).WithAlpha(0.55f), place, new(size, size * 0.7f), yaw, gloss: 0.9f);
            }
        }

        /// <summary>A steel gallery over the deck, with its rail just before the post. It is there only in balcony levels.</summary>
        public void LashingBridge(Vector3 post, float height)
        {
            // Offsets from the post. NEAR_END is taken from the hull's edge, so it meets the side
            // only for a post at x = 0.
            const float BACK = -1.4f, FRONT = 1.6f, NEAR_END = LEFT + 0.3f, FAR_END = 4.1f;
            // Opened before anything is drawn, so that the whole gallery belongs to the balcony
            // section.
            using var section = site.Balcony();
            using var frame = site.At(post);
            var steel = Paint(Palette.Iron * 1.2f);
            site.Block(
                Plate(Palette.Slate * 0.8f) with { Tile = 3 },
                new(NEAR_END, height - 0.2f, BACK),
                new(FAR_END, height, FRONT),
                kind: SolidKind.Metal);
            Vector3[] legs = [new(NEAR_END, 0, BACK), new(NEAR_END, 0, FRONT), new(FAR_END, 0, BACK), new(FAR_END, 0, FRONT)];
            foreach (var leg in legs)
            {
                // The legs go on 1.1 above the floor and so serve as corner posts for the rail.
                site.Mesh.Beam(steel, leg, leg with { Y = height + 1.1f }, 0.2f, 0.2f, 0.02f);
            }

            // The rail is gone in the middle, where it would lie across the companion.
            site.Railing(new(NEAR_END, height, FRONT), new(-1.3f, height, FRONT), Palette.Hazard, 0.95f);
            site.Railing(new(1.3f, height, FRONT), new(FAR_END, height, FRONT), Palette.Hazard, 0.95f);
            site.Railing(new(NEAR_END, height, BACK), new(NEAR_END, height, FRONT), Palette.Hazard, 0.95f);
            // Closes the gap between the two front rails, from -1.3 to 1.3; the chevrons below are
            // 2.6 wide to match it.
            site.Mesh.Cable(
                Metal(Palette.Iron), new(-1.3f, height + 0.33f, FRONT), new(1.3f, height + 0.33f, FRONT), sag: 0.25f, radius: 0.012f);
            site.Stain(Boards.Chevrons, Colour.White.WithAlpha(0.85f), new(0, height, FRONT - 0.12f), new(2.6f, 0.2f));
        }
    }
}

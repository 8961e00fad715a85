/*
 * Lays out the flat parts of a city arena on a Site and dresses them: road, raised pavement,
 * painted lines, stains, manholes, pasted bills and neon signs. The extension methods don't call
 * one another; a caller combines them by passing matching places and sizes. Solid shapes go to
 * site.Mesh, while marks and lights go through the site itself. Where a method opens a frame with
 * site.At, later places are relative to it until the using scope ends.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>Roads, pavements and what is painted on them.</summary>
[CompiledOnFirstCall]
internal static class Street
{
    public const float KERB = 0.12f;

    private const float KERBSTONE = 0.24f;

    private static readonly Colour RoadPaint = Palette.Bone.WithAlpha(0.45f);

    extension(Site site)
    {
        /// <summary>Asphalt between two (x, z) corners, with bare ground beyond it out to the horizon.</summary>
        public void Road(Vector2 from, Vector2 to, Finish asphalt)
        {
            const float HORIZON = 300f;
            site.Mesh.Floor(asphalt, from, to);
            site.Ground(from, to);
            // This sheet is centred on the origin, not on the road, and lies 0.3 lower so that it
            // doesn't clash with the asphalt above it.
            site.Mesh.Floor(Plain(Palette.Iron), new(-HORIZON), new(HORIZON), y: -0.3f);
        }

        /// <summary>A raised slab with a kerb all round, on which a block of houses stands.</summary>
        public void Pavement(Vector2 from, Vector2 to, Finish paving)
        {
            // Sorting the corners lets a caller give them in any order. Each side must be longer
            // than 0.48, two kerb widths, or the inset slab turns inside out.
            Vector2 min = Vector2.Min(from, to), max = Vector2.Max(from, to), inset = new(KERBSTONE);
            var (m, kerb) = (site.Mesh, Concrete(paving.Tint) with { Gloss = paving.Gloss });
            m.Floor(paving, min + inset, max - inset, KERB);
            m.Block(kerb, new(min.X, -0.1f, min.Y), new(min.X + KERBSTONE, KERB + 0.01f, max.Y));
            m.Block(kerb, new(max.X - KERBSTONE, -0.1f, min.Y), new(max.X, KERB + 0.01f, max.Y));
            // The two kerbs above run the full depth and fill the corners, so these two stop a
            // kerb's width short at each end rather than overlap them.
            m.Block(kerb, new(min.X + KERBSTONE, -0.1f, min.Y), new(max.X - KERBSTONE, KERB + 0.01f, min.Y + KERBSTONE));
            m.Block(kerb, new(min.X + KERBSTONE, -0.1f, max.Y - KERBSTONE), new(max.X - KERBSTONE, KERB + 0.01f, max.Y));
            site.Ground(min, max, KERB);
        }

        /// <summary>The lines, gutters, patches and stains of a stretch of road that runs along z.</summary>
        public void Carriageway(float from, float to, float halfWidth)
        {
            var dice = site.Dice;
            // Stripes are 3 long and centred on z, so they join end to end. From 0 to 9 they sit
            // at 1.5, 4.5 and 7.5 and cover the stretch exactly; a length that is no multiple of 3
            // ends up to 1.5 short or over.
            for (var z = from + 1.5f; z < to; z += 3)
            {
                foreach (var side in (float[])[-1, 1])
                {
                    site.Stain(
                        Marks.Stripe,
                        Palette.Hazard.WithAlpha(0.45f),
                        new(side * 0.13f, 0, z),
                        new(0.13f, 3),
                        side * dice.Index(2) * 180);
                    site.Stain(Marks.Blot, Palette.Soot.WithAlpha(0.5f), new(side * halfWidth, 0, z + dice.Spread(1)), new(1.8f, 5));
                }

                var (mark, size) = dice.Chance(0.5f) ? (Marks.Crack, 2.6f) : (Marks.Blot, 2f);
                site.Stain(mark, Palette.Soot.WithAlpha(0.6f), new(dice.Spread(halfWidth - 1), 0, z), new(size), dice.Range(0f, 360));
            }
        }

        public void ZebraCrossing(float z, float halfWidth)
        {
            // Bars are 0.5 wide and 0.95 apart. With a halfWidth of 4 they run from -3.3 to 3.35,
            // eight in all, and stay inside both road edges.
            for (var x = 0.7f - halfWidth; x < halfWidth - 0.4f; x += 0.95f)
            {
                site.Stain(Marks.Stripe, RoadPaint, new(x, 0, z), new(0.5f, 2.6f), site.Dice.Index(2) * 180);
            }
        }

        public void SkidMarks(Vector3 at, float yaw, float length)
        {
            using var frame = site.At(at, yaw);
            site.Stain(Marks.Smear, Palette.Soot.WithAlpha(0.9f), new(-0.75f, 0, 0), new(0.36f, length));
            site.Stain(Marks.Smear, Palette.Soot.WithAlpha(0.9f), new(0.75f, 0, 0.4f), new(0.36f, length));
        }

        public void Manhole(Vector3 at)
        {
            using var frame = site.At(at);
            site.Mesh.Lathe(
                Metal(Palette.Iron * 1.3f),
                [new(0.46f, 0), new(0.43f, 0.025f), new(0.38f, 0.025f), new(0.37f, 0.012f)],
                sides: 16);
            site.Mesh.Lathe(Corrugated(Palette.Iron * 1.2f) with { Tile = 0.6f }, [new(0.37f, 0.018f), new(0, 0.018f)], sides: 16);
        }

        /// <summary>Bills pasted askew on a wall that faces -z.</summary>
        public void Bills(Vector3 at, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The row is centred on the given place: three bills sit at -0.52, 0 and 0.52.
                // Each lies 0.002 further out than the last, so tilted bills that overlap don't
                // share a plane.
                var offset = new Vector3((i - (count - 1) / 2f) * 0.52f, site.Dice.Spread(0.2f), -0.012f - i * 0.002f);
                using var pasted = site.At(at + offset, roll: site.Dice.Spread(4));
                site.Sign(site.Dice.Pick(CitySigns.Bills), Vector3.Zero, new(0.44f, 0.64f));
            }
        }

        /// <summary>A burning sign that faces -z, with its light, its glow in the air and its streak on the wet road.</summary>
        public void Neon(Artwork artwork, Colour colour, Vector3 centre, Vector2 size)
        {
            site.Sign(artwork, centre, size, glow: 0.55f);
            site.Shine(Marks.Halo, colour.WithAlpha(0.3f), centre - Vector3.UnitZ * 0.1f, size * 1.3f + new Vector2(2.2f));
            // The lamp stands well in front of the sign, so its light can fall on the wall around
            // it.
            site.Lamp(centre - Vector3.UnitZ * 1.1f, colour, power: 1.6f, range: 8);
            site.Reflection(colour.WithAlpha(0.45f), centre, length: 7);
        }
    }
}

/*
 * Scatters litter, rubble, stains and weeds over a site, as extension methods that draw into its
 * mesh with finishes from Surfaces. A piece is placed by opening a frame with site.At and drawing
 * around the origin; the using ends that frame before the next piece, so offsets do not pile up.
 * Size, turn and shade come from the site's dice, so an added, dropped or reordered draw changes
 * the pieces that follow. The methods register no solids.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What is left lying about. None of it is solid: zombies wade through.</summary>
[CompiledOnFirstCall]
public static class Debris
{
    /// <summary>
    /// The full size of a sack, not its radii: centred 0.22 up and 0.56 high, it sinks 0.06 into
    /// the ground and its top at 0.5 covers the foot of the neck.
    /// </summary>
    private static readonly Vector3 Sack = new(0.62f, 0.56f, 0.56f);

    extension(Site site)
    {
        /// <summary>Broken masonry, large in the middle and small at the rim.</summary>
        public void Rubble(Vector3 at, float radius, Colour colour)
        {
            site.Stain(Marks.Blot, (colour * 0.8f).WithAlpha(0.7f), at, new(radius * 3));
            var dice = site.Dice;
            // The count grows with the radius, not the area: 11 stones for 0.5, 44 for 2. Larger
            // stones make up for it through the square root below.
            for (var i = 0; i < 22 * radius; i++)
            {
                // The second factor draws the stones towards the middle, where the even spread of
                // a circle would leave the heap flat.
                var offset = dice.InCircle() * dice.Value();
                // The offset is still in units of the radius here, so its length runs from 0 in
                // the middle to 1 at the rim, whatever the size of the heap.
                var size = float.Lerp(0.34f, 0.06f, offset.Length()) * dice.Range(0.5f, 1.1f) * MathF.Sqrt(radius);
                // A stone is 0.6 of its size high, so a centre at a quarter of the size beds it
                // slightly into the ground before it is tumbled.
                var place = at + new Vector3(offset.X * radius * 1.3f, size * 0.25f, offset.Y * radius * 1.3f);
                using var tumbled = site.At(place, dice.Range(0f, 360), dice.Spread(35), dice.Spread(25));
                var stone = Concrete(dice.Chance(0.6f) ? colour : Palette.Stone).Shaded(dice.Range(0.75f, 1.05f));
                site.Mesh.Box(stone, Vector3.Zero, new Vector3(dice.Range(1f, 1.7f), 0.6f, 1) * size);
            }
        }

        /// <summary>Creased papers blown about an ellipse with the given radii along x and z.</summary>
        public void Papers(Vector3 at, Vector2 radii, int count, Colour? colour = null, float size = 0.13f)
        {
            var dice = site.Dice;
            for (var i = 0; i < count; i++)
            {
                var offset = dice.InCircle() * radii;
                // The sheet is modelled about two units wide and scaled down, so the default size
                // of 0.13 gives some 0.26 m before the random factor. The lift of 0.014 keeps it
                // from flickering against the ground.
                using var blown =
                    site.At(at + new Vector3(offset.X, 0.014f, offset.Y), dice.Range(0f, 360), scale: size * dice.Range(0.6f, 1.2f));
                var paper = Plain(colour ?? Palette.Bone).Shaded(dice.Range(0.6f, 0.95f));
                // Both halves share the edge from (0, 0, 0.75) to (0.2, 0, -0.7), which stays on
                // the ground as the crease while the outer corners lift. Move it in both quads or
                // the sheet tears.
                site.Mesh.Quad(
                    paper,
                    new(-1, dice.Range(0, 0.5f), -0.7f),
                    new(-1, dice.Range(0, 0.3f), 0.7f),
                    new(0, 0, 0.75f),
                    new(0.2f, 0, -0.7f));
                site.Mesh.Quad(paper, new(0.2f, 0, -0.7f), new(0, 0, 0.75f), new(0.9f, dice.Range(0, 0.4f), 0.6f), new(1, 0.1f, -0.7f));
            }
        }

        /// <summary>A heap of bin bags and cartons.</summary>
        public void Rubbish(Vector3 at, int pieces)
        {
            var dice = site.Dice;
            for (var i = 0; i < pieces; i++)
            {
                // Turning by about the golden angle and stepping out by the square root of the
                // index packs the pieces evenly round the middle: piece 0 lies at the centre,
                // piece 4 at 0.72.
                var offset = Rotation.Yaw(i * 137) * Vector3.UnitZ * (0.36f * MathF.Sqrt(i));
                using var dumped = site.At(at + offset, dice.Range(0f, 360), dice.Spread(14), scale: dice.Range(0.8f, 1.15f));
                if (i % 3 == 2)
                {
                    Carton(site.Mesh);
                    continue;
                }

                var plastic = Cloth(dice.Chance(0.7f) ? Palette.Iron * 0.75f : Palette.Olive * 0.7f) with { Gloss = 0.7f };
                site.Mesh.Lump(plastic, new(0, 0.22f, 0), Sack, squareness: 0.15f, sides: 7);
                // The tied neck: it starts inside the sack, narrows to 0.03 at the knot, flares
                // again and closes on the axis.
                site.Mesh.Lathe(plastic, [new(0.12f, 0.44f), new(0.03f, 0.53f), new(0.09f, 0.63f), new(0, 0.6f)], sides: 5);
            }

            // The last piece's frame has ended with the loop, so the papers are strewn around the
            // heap itself.
            site.Papers(at, new(1.3f), pieces * 2);
        }

        public void Tyre(Vector3 at, float tilt = 0)
        {
            using var frame = site.At(at, site.Dice.Range(0f, 360), tilt);
            // The profile never reaches the axis, which leaves the hole open.
            site.Mesh.Lathe(
                Plain(Palette.Soot * 1.3f),
                [new(0.28f, 0), new(0.34f, 0.05f), new(0.34f, 0.17f), new(0.28f, 0.22f), new(0.19f, 0.2f), new(0.24f, 0.02f)]);
        }

        public void BodyBag(Vector3 at, float yaw, Colour colour)
        {
            using var frame = site.At(at, yaw);
            var cloth = Cloth(colour) with { Gloss = 0.35f };
            // Four overlapping lumps along z make one shape about 1.9 m long; the blood goes under
            // the +z end and turns with the bag.
            site.Mesh.Lump(cloth, new(0, 0.1f, 0.25f), new(0.58f, 0.32f, 0.9f), 0.35f);
            site.Mesh.Lump(cloth, new(0, 0.07f, -0.42f), new(0.44f, 0.24f, 1), 0.35f);
            site.Mesh.Lump(cloth, new(0, 0.11f, 0.76f), new(0.3f, 0.27f, 0.34f), sides: 6);
            site.Mesh.Lump(cloth, new(0, 0.13f, -0.86f), new(0.32f, 0.32f, 0.2f), sides: 6);
            site.Stain(Marks.Splash, Palette.Blood, new(0.1f, 0, 0.6f), new(1.4f), gloss: 0.6f);
        }

        /// <summary>A pool of blood, and the trail along which someone was dragged from it.</summary>
        public void Blood(Vector3 at, float size, float trail = 0, float yaw = 0)
        {
            using var frame = site.At(at, yaw);
            site.Stain(Marks.Splash, Palette.Blood, Vector3.Zero, new(size), site.Dice.Range(0f, 360), gloss: 0.55f);
            if (trail > 0)
            {
                // Centred at 0.45 of its length, the smear starts a little behind the pool's
                // middle and so joins it: a trail of 4 runs from -0.2 to 3.8 along the turned z.
                site.Stain(Marks.Smear, Palette.Blood, new(0, 0, trail * 0.45f), new(0.6f, trail), gloss: 0.45f);
            }
        }

        /// <summary>Tufts of dry grass along a joint in the ground.</summary>
        public void Weeds(Vector3 from, Vector3 to, int tufts)
        {
            using var detail = site.Detail();
            var dice = site.Dice;
            for (var tuft = 0; tuft < tufts; tuft++)
            {
                using var root = site.At(Vector3.Lerp(from, to, dice.Value()), scale: dice.Range(0.5f, 1.2f));
                for (var blade = 0; blade < 7; blade++)
                {
                    // The upward 0.28 outweighs the random 0.2, so a tip stands between 0.08 and
                    // 0.48 above its foot and no blade grows downwards.
                    var (foot, tip) =
                        (new Vector3(dice.Spread(0.07f), 0, dice.Spread(0.07f)), dice.InSphere() * 0.2f + Vector3.UnitY * 0.28f);
                    var grass = Plain(Colour.Lerp(Palette.Olive, Palette.Ochre, dice.Value()));
                    site.Mesh.Tube(grass, [foot, foot + tip], 0.006f, sides: 3);
                }
            }
        }
    }

    private static void Carton(MeshBuilder m)
    {
        // Concrete brings a wear of 0.3 with it, which is cleared here so that the card stays
        // unworn.
        var card = Concrete(Palette.Timber * 1.1f) with { Wear = 0 };
        m.Box(card, new(0, 0.18f, 0), new(0.55f, 0.38f, 0.42f));
        // The flaps hinge on the box's top edges, at x = 0.27 and height 0.37, and lean outwards.
        m.BothSides(() => m.Beam(card.Shaded(1.1f), new(0.27f, 0.37f, 0), new(0.42f, 0.5f, 0), 0.42f, 0.01f));
    }
}

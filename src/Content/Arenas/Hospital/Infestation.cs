/*
 * Adds overgrowth to a Site through extension methods: mounds of flesh, egg sacs, webs and wrapped
 * bodies. Each one draws straight into the site's mesh, stains and lamps, with the site's dice
 * varying its shape, so a call leaves nothing to keep or update. Growth and Cocoon also take the
 * decor, because they have to meet the ceiling. Growth and Web work in a frame at the given place
 * that closes when the method returns.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What has grown in the wards since they were given up. None of it is solid.</summary>
[CompiledOnFirstCall]
internal static class Infestation
{
    private static readonly Colour Meat = Colour.Hex(0xB0605C), Pus = Colour.Hex(0xD8B050), Silk = Colour.Hex(0xC8D0CC);

    extension(Site site)
    {
        /// <summary>A mound of flesh that sends roots over the floor and a trunk up to the ceiling.</summary>
        public void Growth(Decor decor, Vector3 at, float size)
        {
            using var frame = site.At(at);
            var (m, dice, flesh) = (site.Mesh, site.Dice, Cloth(Meat) with { Gloss = 0.75f });
            site.Stain(Marks.Splash, Palette.Blood, Vector3.Zero, new(size * 3.4f), gloss: 0.7f);
            for (var i = 0; i < 9; i++)
            {
                // Steps of 137 degrees, close to the golden angle, keep lobes and roots from
                // lining up however many there are.
                var outward = Rotation.Yaw(i * 137) * Vector3.UnitZ * size;
                var (lobe, girth) = (outward * dice.Range(0.2f, 0.55f) + Vector3.UnitY * size * dice.Range(0.05f, 0.3f),
                    size * dice.Range(0.4f, 0.7f));
                m.Lump(flesh.Shaded(dice.Range(0.6f, 1)), lobe, new Vector3(girth, girth * 0.75f, girth), sides: 7);
                // A wander with no y keeps the root's centre line on the floor, so its lower half
                // is sunk in it.
                Root(flesh, outward * 0.4f, outward * dice.Range(1.4f, 2.5f), wander: new(0.3f, 0, 0.3f), along =>
                    size * 0.13f * (1 - along));
                for (var boil = 0; boil < 2; boil++)
                {
                    // Adding 0.7 upwards before normalising pushes the boils towards the top of
                    // the lobe, where they can be seen.
                    var place = lobe + (dice.OnSphere() + Vector3.UnitY * 0.7f).Normalised * girth * 0.4f;
                    m.Lump(Glowing(Pus * 0.8f, 0.05f) with { Gloss = 0.8f }, place, new Vector3(size * dice.Range(0.06f, 0.15f)), sides: 5);
                }

                if (i < 4)
                {
                    // The first four strands also climb, each ending 100 degrees round from its
                    // foot so that they twist together. The extra 0.1 buries the ends in the
                    // ceiling.
                    var crown = Rotation.Yaw(100) * outward * 0.35f + Vector3.UnitY * (decor.Height + 0.1f);
                    // Thick at both ends with a waist at 0.55 of the way: for size 1 the radius
                    // goes from 0.26 to 0.05 and back to 0.19.
                    Root(flesh.Shaded(0.8f), outward * 0.25f, crown, wander: new(0.1f), along =>
                        size * (0.05f + 0.7f * MathF.Pow(along - 0.55f, 2)));
                }
            }

            site.Lamp(new(0, size * 1.2f, -size * 1.1f), Pus, power: 1.2f, range: 2.5f + size);

            void Root(Finish skin, Vector3 from, Vector3 to, Vector3 wander, Func<float, float> radius)
            {
                const int PIECES = 7, SIDES = 6;
                var heading = Rotation.FromTo(Vector3.UnitZ, to - from);
                Vector3[] path = [.. Enumerable.Range(0, PIECES + 1)
                    .Select(i => Vector3.Lerp(from, to, (float)i / PIECES) + dice.InSphere() * wander)];
                // All rings face along the straight line from start to end, not along the
                // wandering path. The added 0.01 keeps the tip open where a taper reaches zero.
                m.Skin(skin, SIDES, PIECES, (side, piece) =>
                    path[piece] + heading * (Rotation.Roll(side * 360f / SIDES) * Vector3.UnitX) * (0.01f + radius((float)piece / PIECES)));
            }
        }

        public void EggSacs(Vector3 at, int count)
        {
            site.Stain(Marks.Blot, Silk.WithAlpha(0.5f), at, new(1.2f * MathF.Sqrt(count)));
            for (var i = 0; i < count; i++)
            {
                var size = new Vector3(0.42f, 0.6f, 0.42f) * site.Dice.Range(0.6f, 1.2f);
                // Growing the distance with the square root of i packs the sacs evenly: the ninth
                // lies 0.85 out, inside a blot 3.6 wide. Lifting by 0.42 of the height, not half,
                // sinks each one slightly into the floor.
                var place = at + Rotation.Yaw(i * 137) * Vector3.UnitZ * (0.3f * MathF.Sqrt(i)) + Vector3.UnitY * size.Y * 0.42f;
                site.Mesh.Lump(Cloth(Colour.Lerp(Silk, Pus, site.Dice.Value() * 0.6f)) with { Glow = 0.02f, Tile = 0.4f }, place, size,
                    sides: 7);
            }
        }

        /// <summary>A web across the view, spun from a top corner towards +x (side 1) or -x (side -1).</summary>
        public void Web(Vector3 corner, float size, int side)
        {
            // The artwork's corner is its top left. Rolling by -90 about that corner carries the
            // sheet from the +x side to the -x side, still hanging down.
            using var frame = site.At(corner, roll: side > 0 ? 0 : -90);
            site.Daub(HospitalSigns.Web, Silk.WithAlpha(0.8f), new(size / 2, -size / 2, 0), new(size));
        }

        /// <summary>Someone wrapped in silk and hung from the ceiling.</summary>
        public void Cocoon(Decor decor, Vector3 at)
        {
            // Only x and z of the place count, as y is replaced by the ceiling. The profile is
            // radius and height, hanging head down: the head is at -1.88, the shoulders at -1.66,
            // and the top spreads out to 0.22 at the ceiling.
            using var frame = site.At(at with { Y = decor.Height }, site.Dice.Range(0f, 360), site.Dice.Spread(5));
            site.Mesh.Lathe(
                Cloth(Silk) with { Tile = 0.5f },
                [new(0, -2.1f), new(0.11f, -2.04f), new(0.13f, -1.88f), new(0.09f, -1.8f), new(0.25f, -1.66f), new(0.22f, -1.15f),
                    new(0.13f, -0.5f),
                    new(0.03f, -0.25f), new(0.22f, 0)],
                sides: 7);
        }
    }
}

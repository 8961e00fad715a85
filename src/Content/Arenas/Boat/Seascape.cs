/*
 * Adds what lies around the ship to a site: the sea, a burning coast, a sinking freighter and a
 * floating container. Each is a separate call and they may be combined freely, but all take their
 * height from Hull.WATERLINE, so they stay level with one another. The sea is a model of its own
 * with one shared mesh, while the hills and the wreck's hull are drawn into the site's mesh inside
 * temporary frames.
 */
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The water, and the burning coast that the ship has left behind.</summary>
[CompiledOnFirstCall]
internal static class Seascape
{
    private const int SQUARES = 44;
    private const float REACH = 720f, FINEST_SQUARE = 3f;

    /// <summary>Its squares grow toward the horizon, where the swell can no longer be made out.</summary>
    private static readonly Made<Mesh> Water = new(() =>
    {
        const int ROW = SQUARES + 1, HALF = SQUARES / 2;
        static float Spaced(int line) =>
            (line - HALF) * FINEST_SQUARE + MathF.Pow((line - HALF) / (float)HALF, 5) * (REACH - HALF * FINEST_SQUARE);
        // Vertex i lies in column i % ROW of row i / ROW. The last row and the last column start
        // no square, because i + ROW would leave the grid and i + 1 would wrap into the next row.
        // Both triangles of a square wind the same way.
        return new Mesh
        {
            Name = "Sea",
            Positions = [.. Enumerable.Range(0, ROW * ROW).Select(i => new Vector3(Spaced(i % ROW), 0, Spaced(i / ROW)))],
            Indices =
            [
                .. Enumerable.Range(0, ROW * SQUARES).Where(i => i % ROW < SQUARES)
                    .SelectMany(i => new[] { i, i + ROW, i + ROW + 1, i, i + ROW + 1, i + 1 }),
            ],
        };
    });

    extension(Site site)
    {
        public void Sea(Colour deep)
        {
            var water = new Material("Sea", Shading.Sea) { Colour = deep };
            site.Place(Holder.Scenery, new(Hull.MIDDLE, Hull.WATERLINE, 30), (parent, place) =>
                parent.Child("Sea", place).Add(new RigidModel { Mesh = Water, Material = water, CastsShadow = false }));
        }

        public void Coast()
        {
            using var frame = site.At(Vector3.UnitY * Hull.WATERLINE);
            site.Towers(Vector3.Zero, -52, -20, distance: 340, height: 62, count: 14);
            // Sixteen hills, from -125 to -20 degrees. At 380 or more they stand behind the towers
            // at 340 and the smoke at 320, and each is turned to its heading so that its broad
            // side lies across the view.
            for (var heading = -125f; heading < -14; heading += 7)
            {
                using var hill = site.At(Rotation.Yaw(heading) * new Vector3(0, 0, site.Dice.Range(380f, 560)), heading);
                site.Mesh.Lump(
                    Plain(Palette.Olive * 0.5f), Vector3.Zero, new(site.Dice.Range(120f, 220), site.Dice.Range(24f, 100), 60), sides: 12);
            }

            site.Smoke(Rotation.Yaw(-30) * new Vector3(0, 0, 320), height: 130);
            site.Smoke(Rotation.Yaw(-44) * new Vector3(0, 0, 320), height: 90);
        }

        /// <summary>Another freighter, going down by the head.</summary>
        public void Wreck(Vector3 at, float yaw)
        {
            // Only x and z of the given position count; its height is replaced by the waterline.
            using var frame = site.At(at with { Y = Hull.WATERLINE }, yaw);
            // Smoke is placed before the sinking frame opens, so that it is not tilted along with
            // the hull.
            site.Smoke(new(0, 12, 14), height: 48);
            using var sinking = site.At(Vector3.Zero, pitch: -7, roll: 8);
            var m = site.Mesh;
            m.Extrude(Plain(Palette.Rust * 0.6f), [new(-40, -8), new(-40, -1), new(36, -1), new(28, -8)], 13, 1);
            m.Extrude(Plain(Palette.Soot * 1.4f), [new(-40, -1), new(-40, 4), new(40, 4), new(36, -1)], 14, 0.5f);
            m.Block(Plain(Hull.White * 0.8f), new(-6, 4, 22), new(6, 14, 31));
            m.Block(Plain(Palette.Soot), new(-6.1f, 12, 21.9f), new(6.1f, 13, 28));
            m.Block(Plain(Palette.Navy), new(-2, 4, 32), new(2, 18, 36), 0.5f);
            m.Tube(Plain(Hull.White * 0.7f), [new(0, 14, 25), new(0, 23, 25)], 0.25f, sides: 4);
            // Each stack is 5.6 long in a step of 6.4, which leaves gaps of 0.8 between them.
            for (var z = -16f; z < 16; z += 6.4f)
            {
                m.Block(
                    Corrugated(site.Dice.Pick(Stacks.Liveries).Colour * 0.7f),
                    new(-6, 4, z),
                    new(6, 4 + 2.6f * site.Dice.Range(1, 3), z + 5.6f));
            }
        }

        /// <summary>A container lost overboard, and still afloat.</summary>
        public void Flotsam(Vector3 at, float yaw, Colour colour)
        {
            // The origin of the container goes 1.3 below the waterline, so that it floats partly
            // sunk.
            using var afloat = site.At(at with { Y = Hull.WATERLINE - 1.3f }, yaw, pitch: 13, roll: 17);
            site.Container(Vector3.Zero, 0, colour);
        }
    }
}

/*
 * Builds a brick cavern where two tracks enter tunnel mouths, along with a lamp to hang in it and
 * a relay room with a door. Cavern lays the floor, bends the vault out of flat staves, sets stone
 * ribs against it and closes the far end with a pierced wall, taking its tracks, bores and cables
 * from Railway. Vault and ribs both get their points from Arc, so they keep to one curve. Much of
 * what is drawn and what is solid comes from separate calls, which have to be moved together.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The brick cavern in which two tunnels meet. Its floor is the ballast.</summary>
[CompiledOnFirstCall]
internal static class Junction
{
    public const float HALF_WIDTH = 7f, TRACK = 2.5f;

    private const float SPRING = 2.4f, CROWN = 6.2f, BAY = 5f, BORE_LENGTH = 9f;
    private const int STAVES = 12;

    /// <summary>
    /// Centred on TRACK, a mouth spans x from 0.85 to 4.15, which leaves a pier 1.7 wide between
    /// the two.
    /// </summary>
    private static readonly Vector2 Mouth = new(3.3f, 3.8f);

    extension(Site site)
    {
        /// <summary>
        /// The cavern between two places along z. Behind its far wall is a cross passage in which zombies can wait unseen.
        /// </summary>
        public void Cavern(float from, float to)
        {
            var (m, brick) = (site.Mesh, Brick(Colour.Hex(0x96806C)) with { Gloss = 0.3f });
            m.Floor(Railway.Ballast, new(-HALF_WIDTH, from), new(HALF_WIDTH, to + 0.6f));
            // The ground goes 3.4 further than the drawn floor, so there is somewhere to stand
            // behind the far wall.
            site.Ground(new(-HALF_WIDTH, from), new(HALF_WIDTH, to + 4));
            site.Block(brick, new(-HALF_WIDTH, 0, from - 0.5f), new(HALF_WIDTH, CROWN, from));
            // As a solid the vault is a flat slab from 5.7 to 6.2, not the curve that is drawn.
            site.Solid(new(-HALF_WIDTH, CROWN - 0.5f, from), new(HALF_WIDTH, CROWN, to));
            for (var stave = 0; stave < STAVES; stave++)
            {
                // Each stave is drawn as a wall on its side, so that the courses run along the vault.
                Vector3 low = Arc(stave, 0), high = Arc(stave + 1, 0);
                // The matrix turns the wall's x into the cavern's z and its y into the chord from
                // low to high, with its face inward. Both points have z = 0, so from and to can be
                // used as they are.
                using var laid = m.Within(Matrix4x4.CreateWorld(low, Vector3.Cross(high - low, Vector3.UnitZ), high - low));
                // The vault is half an ellipse, so the chords differ and must be measured: about
                // 1.01 at the foot, 1.82 beside the crown.
                m.Wall(brick, new(from, 0), new(to, Vector3.Distance(low, high)));
            }

            // The ends get no rib: a cavern 20 long has them at 5, 10 and 15.
            for (var z = from + BAY; z < to; z += BAY)
            {
                site.Rib(z);
            }

            foreach (var side in (float[])[-1, 1])
            {
                // On the left the first corner has the greater x, here and in the calls below.
                site.Block(brick, new(side * HALF_WIDTH, 0, from), new(side * (HALF_WIDTH + 1), SPRING, to));
                // The far wall's solid beyond each mouth is as deep as the ground behind it, which
                // shuts the ends of the cross passage. The mouths get no solid, so they stay
                // passable.
                site.Solid(new(side * HALF_WIDTH, 0, to), new(side * (TRACK + Mouth.X / 2), CROWN, to + 4));
                site.CableRun(new(side * (HALF_WIDTH - 0.1f), 1.7f, from), to - from, BAY / 2);
                m.Tube(Paint(Palette.Rust), [new(side * 5.3f, 4.35f, from), new(side * 5.3f, 4.35f, to)], 0.2f, sides: 8);
                // The rails go 3 past the wall's face, which puts their last 2.4 inside the bore.
                site.Track(new(side * TRACK, 0, from), to - from + 3);
                site.Bore(new(side * TRACK, 0, to + 0.6f), Mouth, BORE_LENGTH);
                site.Sign(Boards.Chevrons, new(side * TRACK, Mouth.Y + 0.22f, to - 0.02f), new(Mouth.X + 0.3f, 0.42f));
            }

            // From here to the end of the method, z counts from the face of the far wall.
            using var end = site.At(new(0, 0, to));
            m.PiercedWall(
                brick,
                new(-HALF_WIDTH, 0),
                new(HALF_WIDTH, CROWN),
                0.6f,
                Opening.Around(-TRACK, 0, Mouth),
                Opening.Around(TRACK, 0, Mouth));
            // The pier is solid only for the wall's thickness, 0.6, so the space behind it joins
            // the two mouths.
            site.Solid(new(Mouth.X / 2 - TRACK, 0, 0), new(TRACK - Mouth.X / 2, CROWN, 0.6f));
        }

        /// <summary>A bulb in a cage, hung from the vault.</summary>
        public void Pendant(float x, float z, bool isFailing = false)
        {
            var bulb = new Vector3(x, 3.9f, z);
            // The wire goes up to the crown whatever x is. Away from the middle the vault is
            // lower, and the wire's end is hidden above it.
            site.Mesh.Tube(Plain(Palette.Soot), [bulb, bulb with { Y = CROWN }], 0.016f, sides: 3);
            site.Mesh.Lathe(Paint(Palette.Olive), bulb, Vector3.UnitY, [new(0, 0.08f), new(0.36f, 0.02f), new(0.1f, 0.24f), new(0, 0.3f)]);
            site.Spot(bulb - Vector3.UnitY * 0.2f, -Vector3.UnitY, 190, Station.Tube, power: isFailing ? 1.4f : 3, range: 10.5f);
            site.Lamp(bulb + Vector3.UnitY * 0.9f, Station.Tube, power: 0.8f, range: 8);
            // What follows is on the flickering circuit. The spot and the lamp come before it, so
            // a failing pendant casts a steady light, and its spot is merely weaker.
            using var circuit = site.FlickeringIf(isFailing);
            site.Mesh.Lump(Glowing(Station.Tube, 1), bulb, new(0.2f));
            site.Halo(Station.Tube.WithAlpha(0.5f), bulb, 2);
            site.Shaft(Station.Tube.WithAlpha(0.09f), bulb, length: 4.6f, width: 5);
        }

        /// <summary>A relay room that faces -z. Its steel doors are the arena's next door, with a spawn point behind them.</summary>
        public void RelayRoom(Vector3 at, int spawn)
        {
            const float HALF = 1.5f, DEPTH = 3.5f, HEIGHT = 3f, JAMB = 0.85f, HEAD = 2.3f;
            using var frame = site.At(at);
            var (m, wall) = (site.Mesh, Concrete(Palette.Stone));
            site.Block(wall, new(-HALF, 0, 0), new(-JAMB, HEIGHT, DEPTH));
            site.Block(wall, new(JAMB, 0, 0), new(HALF, HEIGHT, DEPTH));
            site.Block(Plain(Palette.Soot), new(-JAMB, 0, DEPTH - 0.2f), new(JAMB, HEAD, DEPTH));
            m.Block(wall, new(-JAMB, HEAD, 0), new(JAMB, HEIGHT, DEPTH));
            m.Block(wall.Shaded(0.8f), new(-HALF - 0.1f, HEIGHT, -0.15f), new(HALF + 0.12f, HEIGHT + 0.18f, DEPTH), 0.03f);
            site.Sign(Boards.Lettered("DANGER 600 V", Palette.Hazard, Palette.Soot), new(0, 2.62f, -0.01f), new(1.8f, 0.3f));
            site.Daub(Marks.Runs, Palette.Soot, new(0, 2.65f, -0.01f), new(2 * HALF, 0.7f));
            site.Bills(new(1.18f, 1.6f, 0), count: 1);
            site.Spawn(spawn, new(0.4f, 0, DEPTH - 0.7f));
            // This frame stacks on the room's and sets the door 0.12 behind the front. It must
            // stay last, or the room's other pieces would shift too.
            using var doorway = site.At(new(0, 0, 0.12f));
            site.Door(new(2 * JAMB, HEAD), leaves: 2, SteelDoor);
        }

        private void Rib(float z)
        {
            var stone = Concrete(Palette.Stone * 0.75f);
            for (var stave = 0; stave < STAVES; stave++)
            {
                // Neighbours overlap by 0.08 of a stave to hide the joints, and their sizes
                // alternate between 0.5 and 0.54 so that the overlapping faces don't coincide.
                site.Mesh.Beam(stone, Arc(stave - 0.04f, z), Arc(stave + 1.04f, z), 0.5f + stave % 2 * 0.04f, 0.6f);
            }

            site.Block(stone, new(0.34f - HALF_WIDTH, 0, z - 0.3f), new(-HALF_WIDTH, SPRING, z + 0.3f));
            site.Block(stone, new(HALF_WIDTH - 0.34f, 0, z - 0.3f), new(HALF_WIDTH, SPRING, z + 0.3f));
        }
    }

    /// <summary>A point of the vault, from its left foot at 0 to its right foot at the number of staves.</summary>
    private static Vector3 Arc(float stave, float z)
    {
        // Stave 0 gives (-7, 2.4), stave 6 the crown at (0, 6.2) and stave 12 (7, 2.4). Fractions
        // and values just outside the range work too, as Rib needs.
        var (sin, cos) = float.SinCosPi(stave / STAVES);
        return new Vector3(-cos * HALF_WIDTH, SPRING + sin * (CROWN - SPRING), z);
    }

    /// <summary>
    /// Draws a leaf for Door, standing on y = 0 and centred on x. The plate and the louvres are
    /// thicker than the leaf, so they show on both faces.
    /// </summary>
    private static void SteelDoor(MeshBuilder m, Vector2 size)
    {
        m.Box(Paint(Palette.Teal), new(0, size.Y / 2, 0), new(size.X - 0.02f, size.Y, 0.06f), 0.015f);
        m.Box(Paint(Palette.Steel), new(0, 0.2f, 0), new(size.X - 0.1f, 0.3f, 0.08f));
        for (var louvre = 0; louvre < 5; louvre++)
        {
            m.Box(Paint(Palette.Soot), new(0, 1.5f + louvre * 0.1f, 0), new(size.X - 0.3f, 0.045f, 0.09f));
        }
    }
}

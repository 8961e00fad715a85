/*
 * Draws the track, tunnel bores, signals, cables and air shafts that the station and the junction
 * share. Track, Bore and CableRun are given a near end and run towards +z from there. No method
 * here adds a solid or any ground, so callers must supply both, as Hall and Cavern do. The ballast
 * finish is shared too, which lets a floor outside a bore match the one within it.
 */
using LastPost.Content.Characters;
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The permanent way, and what is bolted to the walls along it. All of it runs along z.</summary>
[CompiledOnFirstCall]
internal static class Railway
{
    private const float HALF_GAUGE = 0.72f, SLEEPER_PITCH = 0.8f;

    private static readonly Made<Material> BallastMaterial = Grown("Ballast", 256, 0.014f, uv =>
    {
        var (toEdge, stone) = TileNoise.Stones(uv, 22, 1);
        // Height climbs from a stone's edge towards its middle and levels off at 0.45. The shade
        // follows it, from 0.55 in the gaps to 0.95 on top, before each stone's own variation is
        // applied.
        var height = TileNoise.Ramp(toEdge, 0, 0.45f);
        return new Texel(height * (0.6f + 0.4f * stone), new Vector3((0.55f + 0.4f * height) * (0.75f + 0.25f * stone)));
    });

    public static Finish Ballast => new(BallastMaterial, Colour.Hex(0x77706A), Tile: 1.8f) { Gloss = 0.3f };

    extension(Site site)
    {
        // Only the mesh is touched. The y of the given place should be the level of the ballast,
        // as the sleepers are half sunk in it.
        public void Track(Vector3 from, float length)
        {
            using var frame = site.At(from);
            var m = site.Mesh;
            // The first sleeper lies 0.3 in and the rest 0.8 apart: a length of 3 gets four, at
            // 0.3, 1.1, 1.9 and 2.7.
            for (var z = 0.3f; z < length; z += SLEEPER_PITCH)
            {
                m.Box(Wood(Palette.Timber * site.Dice.Range(0.5f, 0.7f)), new(site.Dice.Spread(0.05f), 0, z), new(2.3f, 0.08f, 0.26f));
            }

            m.BothSides(() =>
            {
                // The layers rest on each other: sleepers end at 0.04, the web at 0.11 and the
                // bright head at 0.14. The carriage wheels are placed to meet that last height.
                m.Block(Paint(Palette.Rust * 0.7f), new(HALF_GAUGE - 0.03f, 0.04f, 0), new(HALF_GAUGE + 0.03f, 0.11f, length));
                m.Block(
                    Plain(Palette.Steel) with { Gloss = 0.8f, Metal = 0.3f },
                    new(HALF_GAUGE - 0.04f, 0.11f, 0),
                    new(HALF_GAUGE + 0.04f, 0.14f, length));
            });
        }

        /// <summary>A bore that fades to black, beyond a wall that faces -z. Its floor's middle is at the frame's origin.</summary>
        public void Bore(Vector3 at, Vector2 size, float length)
        {
            const int RINGS = 4;
            using var frame = site.At(at);
            var (m, half) = (site.Mesh, size.X / 2);
            for (var ring = 0; ring < RINGS; ring++)
            {
                // Each ring is a quarter of the length and darker than the one before, at 1, 0.71,
                // 0.43 and 0.14 of the tint. Dividing by 3.5 and not 3 keeps the last ring just
                // short of black.
                var (lining, from, to) =
                    (Concrete(Palette.Iron * (1 - ring / (RINGS - 0.5f))), ring * length / RINGS, (ring + 1) * length / RINGS);
                m.BothSides(() => m.Block(lining, new(half, 0, from), new(half + 0.2f, size.Y, to)));
                m.Block(lining, new(-half, size.Y, from), new(half, size.Y + 0.2f, to));
                // The floor takes the lining's tint, so it darkens in step with the walls.
                m.Floor(Ballast.Tinted(lining.Tint), new(-half, from), new(half, to));
            }

            // The black wall closes the far end, where the last ring stops.
            m.Wall(Plain(Colour.Black), new(-half, 0), new(half, size.Y), length);
        }

        /// <summary>A signal on a post, at danger.</summary>
        public void RailSignal(Vector3 at)
        {
            using var frame = site.At(at);
            var (m, lens) = (site.Mesh, new Vector3(0, 2.2f, -0.12f));
            m.Tube(Paint(Palette.Iron), [Vector3.Zero, new(0, 1.8f, 0)], 0.05f);
            m.Box(Paint(Palette.Soot), new(0, 2.05f, 0), new(0.34f, 0.75f, 0.22f), 0.04f);
            m.Cylinder(Glowing(Palette.AlarmRed, 1), lens, lens - Vector3.UnitZ * 0.02f, 0.1f);
            // The lower lens is plain glass and gets no halo or lamp, so only the upper one looks
            // lit.
            m.Cylinder(Glass, lens with { Y = 1.9f }, new(0, 1.9f, -0.14f), 0.1f);
            site.Halo(Palette.AlarmRed.WithAlpha(0.7f), lens, 2);
            // The light is set 0.7 ahead of the lens, well clear of the housing.
            site.Lamp(lens - Vector3.UnitZ * 0.7f, Palette.AlarmRed, power: 2.2f, range: 7);
        }

        /// <summary>Cables that sag from bracket to bracket.</summary>
        public void CableRun(Vector3 from, float length, float span)
        {
            // Every cable hangs a full span, so the last ones may pass the given length: 29 with a
            // span of 5 puts brackets at 0 to 25 and ends the cables at 30. The 0.1 avoids a spare
            // bracket when the length is a multiple of the span. The span must be above zero, or
            // the loop would not end.
            for (var z = 0f; z < length - 0.1f; z += span)
            {
                var bracket = from + Vector3.UnitZ * z;
                site.Mesh.Box(Paint(Palette.Iron), bracket - Vector3.UnitY * 0.16f, new(0.14f, 0.55f, 0.06f));
                foreach (var (row, colour) in new[] { Palette.Soot, Palette.Oxide * 0.7f, Palette.Soot }.Index())
                {
                    var hook = bracket - Vector3.UnitY * (0.16f * row);
                    site.Mesh.Cable(
                        Plain(colour),
                        hook,
                        hook + Vector3.UnitZ * span,
                        site.Dice.Range(0.08f, 0.22f),
                        radius: 0.032f,
                        pieces: 4);
                }
            }
        }

        /// <summary>A trunk down from the roof whose grille hangs open, and the spawn point on the floor under it.</summary>
        public void AirShaft(int spawn, Vector3 floor, float roof)
        {
            const float MOUTH = Crossings.VENT_HEIGHT, HALF = 0.55f;
            // Heights count from the floor's place from here on, and so does roof.
            using var frame = site.At(floor);
            var (m, tin) = (site.Mesh, Metal(Palette.Steel) with { Metal = 0.3f });
            m.Block(tin, new(-HALF, MOUTH + 0.03f, -HALF), new(HALF, roof, HALF));
            m.Block(tin.Shaded(0.8f), new(-HALF - 0.06f, MOUTH, -HALF - 0.06f), new(HALF + 0.06f, MOUTH + 0.12f, HALF + 0.06f), 0.015f);
            // A black slab, inset by 0.04 and 0.01 below the rim, makes the closed trunk look like
            // an open hole.
            m.Block(Plain(Colour.Black), new(0.04f - HALF, MOUTH - 0.01f, 0.04f - HALF), new(HALF - 0.04f, MOUTH, HALF - 0.04f));
            site.Sign(Boards.Chevrons, new(0, MOUTH + 0.24f, -HALF - 0.01f), new(2 * HALF, 0.14f));
            site.Daub(Marks.Runs, Palette.Rust.WithAlpha(0.9f), new(0, MOUTH + 0.85f, -HALF), new(2 * HALF, 1));
            site.Blood(Vector3.Zero, size: 1.3f);
            site.Spawn(spawn, Vector3.Zero);

            // The grille hangs from the side further from x = 0: the left edge for a floor at x =
            // -3, the right one for x = 3. Its frame is opened after the spawn point is set, so as
            // not to shift it.
            using var grille = site.At(new(floor.X < 0 ? -HALF : HALF, MOUTH, 0), yaw: 70, pitch: 12);
            for (var slat = 0; slat < 6; slat++)
            {
                m.Box(tin, new(0, -0.06f - slat * 0.11f, 0), new(0.9f, 0.06f, 0.03f));
            }

            m.BothSides(() => m.Box(tin.Shaded(0.7f), new(0.45f, -0.33f, 0), new(0.05f, 0.68f, 0.05f)));
        }
    }
}

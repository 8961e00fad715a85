/*
 * Adds what hangs on or stands upon a house after its walls are up: plant room, chimney, water
 * tank, fire escape, blade sign and downpipe. Fittings is the entry; it reads the house's flags
 * and calls one method for each piece. Coordinates are those of the house, with x along the front,
 * z = 0 at the front wall, negative z over the pavement and Height at the roof. Each helper that
 * needs an origin of its own opens a frame, which closes with its scope.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;


internal sealed partial record Building
{
    private static Finish Ironwork => Paint(Palette.Iron * 0.75f);

    private void Fittings(Site site, Side side)
    {
        // The end of the front nearer the player: high x on the right side of the street, low x on
        // the left. The blade sign and the chimney use it; the downpipe goes to the other end,
        // Width - nearEnd.
        var nearEnd = side == Side.Right ? Width - 0.35f : 0.35f;
        if (HasRoofway)
        {
            // A roof that is walked on gets the walkable area, a plant room and two jump edges
            // down to the kerb in place of a chimney.
            site.Roof(Vector2.Zero, new(Width, DEPTH), Height);
            PlantRoom(site);
            site.JumpEdge(new(Width * 0.3f, Height, 0), Street.KERB);
            site.JumpEdge(new(Width * 0.7f, Height, 0), Street.KERB);
        }
        else if (Floors > 1)
        {
            Chimney(site, new(nearEnd + (side == Side.Right ? -0.2f : 0.2f), Height, site.Dice.Range(1.5f, 4)));
        }

        if (HasWaterTank)
        {
            // With eaves of radius 1.65 around z = 2.6, the tank reaches back to 4.25 and so stays
            // in front of the plant room at 4.8.
            WaterTank(site, new(Width / 2, Height, 2.6f));
        }

        if (HasFireEscape)
        {
            FireEscape(site);
        }

        // The pattern matches only when Blade is set, and unpacks it in the same step.
        if (Blade is var (word, ink))
        {
            BladeSign(site, side, nearEnd, word, ink);
        }

        if (!IsDistant && Floors > 1)
        {
            site.Mesh.Tube(Ironwork, [new(Width - nearEnd, 0.3f, -0.22f), new(Width - nearEnd, Height - 0.6f, -0.22f)], 0.06f);
        }
    }

    /// <summary>Zombies on the roof appear behind it, 7 m or more from the front.</summary>
    private void PlantRoom(Site site)
    {
        const float MARGIN = 1.6f, TOP = 2.1f;
        using var frame = site.At(new(0, Height, 4.8f));
        // Goes through site.Block with a solid kind, unlike the lid and cowls, which are only
        // drawn. MARGIN is taken off both ends, so the house must be wider than 3.2 for the room
        // to have any width.
        site.Block(Corrugated(Palette.Steel * 0.9f), new(MARGIN, 0, 0), new(Width - MARGIN, TOP, 1.6f), kind: SolidKind.Metal);
        site.Mesh.Block(Ironwork, new(MARGIN - 0.12f, TOP, -0.12f), new(Width - MARGIN + 0.12f, TOP + 0.12f, 1.72f));
        foreach (var x in (float[])[MARGIN + 0.7f, Width / 2])
        {
            using var cowl = site.At(new(x, TOP, 0.5f));
            site.Mesh.Lathe(Metal(Palette.Steel), [new(0.2f, 0), new(0.2f, 0.6f), new(0.42f, 0.6f), new(0, 0.9f)], sides: 8);
        }
    }

    private void Chimney(Site site, Vector3 foot)
    {
        using var frame = site.At(foot);
        site.Mesh.Box(Wall.Shaded(0.8f), new(0, 0.7f, 0), new(0.7f, 1.4f, 1.3f));
        site.Mesh.Box(Trim, new(0, 1.45f, 0), new(0.85f, 0.14f, 1.45f));
        site.Mesh.Box(Ironwork, new(0, 2.4f, 0.3f), new(0.04f, 2.2f, 0.04f));
        site.Mesh.Box(Ironwork, new(0, 3.3f, 0.3f), new(0.035f, 0.035f, 1.3f));
        site.Mesh.Box(Ironwork, new(0, 2.95f, 0.3f), new(0.035f, 0.035f, 0.8f));
    }

    private static void WaterTank(Site site, Vector3 foot)
    {
        using var frame = site.At(foot);
        var m = site.Mesh;
        // Lathe points are radius and height. The profile starts at radius 0 to close the tub's
        // floor.
        m.Lathe(Corrugated(Palette.Timber * 0.8f), [new(0, 2), new(1.5f, 2), new(1.4f, 4.8f)]);
        m.Lathe(Ironwork, [new(1.4f, 4.8f), new(1.65f, 4.75f), new(0.1f, 5.8f), new(0, 6.2f)]);
        for (var leg = 0; leg < 4; leg++)
        {
            using var turned = site.At(Vector3.Zero, leg * 90);
            m.Beam(Ironwork, new(1.1f, 0, 1.1f), new(1, 2, 1), 0.12f, 0.12f);
            // A brace from this leg's foot to the top of the neighbouring leg; the four quarter
            // turns complete the ring.
            m.Beam(Ironwork, new(1.1f, 0, 1.1f), new(-1, 2, 1), 0.06f, 0.06f);
        }
    }

    private void FireEscape(Site site)
    {
        const float HALF = 1.9f, OUT = -1.1f, RAIL = 0.95f;
        (float X, float Z)[] balusters =
            [(0.2f, OUT), (0.62f, OUT), (1.05f, OUT), (1.47f, OUT), (HALF, OUT), (HALF, -0.7f), (HALF, -0.35f)];
        var m = site.Mesh;
        for (var floor = 1; floor < Floors; floor++)
        {
            // Starts at the first upper floor, so a house of one floor gets no landing. The first
            // lies at 4.1 + 0.55 = 4.65, which is 0.25 below that floor's window sills, and the
            // others follow a storey apart.
            using var landing = site.At(new(Width / 2, GROUND_FLOOR + (floor - 1) * STOREY + 0.55f, 0));
            m.Block(Ironwork, new(-HALF, -0.08f, OUT), new(HALF, 0, 0));
            m.Tube(Ironwork, [new(-HALF, RAIL, 0), new(-HALF, RAIL, OUT), new(HALF, RAIL, OUT), new(HALF, RAIL, 0)], 0.035f, sides: 4);
            m.BothSides(() =>
            {
                m.Beam(Ironwork, new(HALF - 0.1f, -0.8f, 0), new(HALF - 0.1f, -0.05f, OUT), 0.05f, 0.05f);
                // The list holds one half of the railing, and BothSides mirrors it. It starts at x
                // = 0.2 rather than 0, where the mirrored baluster would coincide with its twin.
                foreach (var (x, z) in balusters)
                {
                    m.Tube(Ironwork, [new(x, 0, z), new(x, RAIL, z)], 0.02f, sides: 3);
                }
            });
            // Upper flights climb a full storey from the landing below. The lowest is a nearly
            // upright ladder that stops 1.9 under its landing, about 2.75 above the ground.
            Flight(m, floor > 1 ? new(-1.3f, -STOREY, -0.7f) : new(1.2f, -1.9f, -0.7f), new(1.3f, 0, -0.7f));
        }
    }

    private static void Flight(MeshBuilder m, Vector3 foot, Vector3 head)
    {
        var across = Vector3.UnitZ * 0.28f;
        m.Beam(Ironwork, foot - across, head - across, 0.04f, 0.14f);
        m.Beam(Ironwork, foot + across, head + across, 0.04f, 0.14f);
        // Treads are spaced by height, not along the slope, so steep and shallow flights have
        // equal risers. A rise of 3.1 gives nine treads and one of 1.9 gives six. The head must be
        // above the foot, or none are drawn.
        for (var y = 0.2f; y < head.Y - foot.Y; y += 0.33f)
        {
            var tread = Vector3.Lerp(foot, head, y / (head.Y - foot.Y));
            m.Tube(Ironwork, [tread - across, tread + across], 0.04f, sides: 3);
        }
    }

    private void BladeSign(Site site, Side side, float x, string word, Colour ink)
    {
        const float LETTER = 0.95f;
        var (size, isNight) = (new Vector2(LETTER, LETTER * word.Length), site.Arena.Mood.IsNight);
        // The frame sits at the sign's centre, so half its height is added to keep the lower edge
        // at 4.4 whatever the word; five letters reach up to 9.15. The turn points the sign's
        // face, its local -z, along the street toward the player.
        using var frame = site.At(new(x, GROUND_FLOOR + 0.3f + size.Y / 2, -0.95f), yaw: side == Side.Right ? -90 : 90);
        site.Mesh.Box(Ironwork, Vector3.Zero, new(size + new Vector2(0.14f), 0.26f), 0.04f);
        // The quarter turns are opposite, so the house wall lies toward local +x on the right and
        // -x on the left. The brackets run from 0.4 to 1 that way and so enter the wall, 0.95 from
        // the centre.
        var wall = side == Side.Right ? 1 : -1;
        site.Mesh.Box(Ironwork, new(wall * 0.7f, size.Y * 0.3f, 0), new(0.6f, 0.08f, 0.08f));
        site.Mesh.Box(Ironwork, new(wall * 0.7f, -size.Y * 0.3f, 0), new(0.6f, 0.08f, 0.08f));
        if (isNight)
        {
            site.Neon(Boards.Upright(word, Palette.Soot, ink), ink, new(0, 0, -0.14f), size);
        }
        else
        {
            site.Sign(Boards.Upright(word, ink, Palette.Bone), new(0, 0, -0.14f), size, glow: 0.03f);
        }
    }
}

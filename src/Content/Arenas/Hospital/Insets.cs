/*
 * Makes the fittings that a room sets into its walls. Each factory returns an Inset holding a
 * distance along the wall, the size of the opening to leave, and a callback that builds the
 * fitting later. The callback works in a frame at the foot of the wall, with x along it, y up, -z
 * into the room and +z behind. Archway and SwingDoors leave a real opening and put a spawn in the
 * passage that Passage builds behind it; the rest go through Against, which leaves the wall whole,
 * so they are built up on its face. Frame and Leaf are the shared joinery.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Decor;
using static LastPost.Content.Arenas.Rooms;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The doors, windows and fittings of the hospital's walls.</summary>
[CompiledOnFirstCall]
internal static class Insets
{
    private const float PASSAGE_DEPTH = 2.8f, PASSAGE_TURN = 2.4f, PASSAGE_HEIGHT = 2.8f;

    /// <summary>
    /// DoubleDoor is both the hole left in the wall and the measure from which Passage works, so
    /// the two cannot drift apart.
    /// </summary>
    private static readonly Vector2 DoubleDoor = new(2.3f, 2.35f), SingleDoor = new(1.05f, 2.15f);

    /// <summary>An open way into a passage, with a spawn point round its corner.</summary>
    public static Inset Archway(float along, string label, int spawn) => new(along, DoubleDoor, (site, decor) =>
    {
        Frame(site, decor, DoubleDoor, label, Palette.Navy);
        site.Spawn(spawn, Passage(site, decor));
    });

    /// <summary>The same behind swing doors, which are the arena's next door.</summary>
    public static Inset SwingDoors(float along, string label, int spawn) => new(along, DoubleDoor, (site, decor) =>
    {
        Frame(site, decor, DoubleDoor, label, Palette.Oxide);
        site.Spawn(spawn, Passage(site, decor));
        // The leaves are 0.04 smaller than the opening each way, and raising them by 0.02 splits
        // the gap evenly between top and bottom.
        using var sill = site.At(new(0, 0.02f, 0.08f));
        site.Door(DoubleDoor - new Vector2(0.04f), leaves: 2, (mesh, size) => Leaf(mesh, size, Scrubs));
    });

    public static Inset ShutDoor(float along, string label, bool isBoardedUp = false) => Against(along, (site, decor) =>
    {
        // There is no opening here, so the leaf is set in front of the wall's face. The block ends
        // before Frame, which must be measured from the wall itself.
        using (site.At(new(0, 0, -0.05f)))
        {
            Leaf(site.Mesh, SingleDoor, Palette.Slate);
        }

        Frame(site, decor, SingleDoor, label, Palette.Navy);
        using var proud = site.At(new(0, 0, -0.09f));
        if (isBoardedUp)
        {
            site.BoardUp(Opening.Around(0, 0.3f, SingleDoor - new Vector2(0, 0.4f)));
        }
    });

    /// <summary>A lift that is stuck a little open, on its own failing light.</summary>
    public static Inset Lift(float along) => Against(along, (site, decor) =>
    {
        var m = site.Mesh;
        Frame(site, decor, new(1.6f, 2.2f), "LIFT", Palette.Iron);
        // The two mirrored doors stop 0.09 short of the middle, leaving a slit 0.18 wide that the
        // glowing strip below fills.
        m.BothSides(() => m.Block(Metal(Palette.Steel) with { Tile = 5 }, new(0.09f, 0, -0.07f), new(0.8f, 2.2f, 0)));
        m.Box(Glowing(Palette.Sodium, 0.4f), new(1.08f, 1.55f, -0.02f), new(0.07f, 0.14f, 0.04f));
        site.Daub(HospitalSigns.Handprints, Palette.Blood, new(0.4f, 1.2f, -0.07f), new(0.8f, 1.2f));
        // Opened last so that only the light in the slit flickers, and not the doors or the
        // button.
        using var failing = site.Flickering(circuit: 1);
        site.Mesh.Wall(Glowing(Palette.Sodium, 0.3f), new(-0.09f, 0), new(0.09f, 2.2f), -0.06f);
    });

    /// <summary>Blinds with the setting sun behind them, and the patch that it throws on the floor.</summary>
    public static Inset Window(float along, float sill, float height) => Against(along, (site, decor) =>
    {
        var (m, size) = (site.Mesh, new Vector2(2.2f, height));
        var middle = new Vector3(0, sill + height / 2, -0.06f);
        m.Box(Enamel(Linen), middle + Vector3.UnitZ * 0.02f, new(size + new Vector2(0.2f), 0.07f));
        m.Box(Enamel(Linen), middle, new(0.08f, height, 0.08f));
        m.Box(decor.Trim, new(0, sill - 0.12f, -0.1f), new(2.5f, 0.07f, 0.22f));
        // The blinds lie at -0.08, just in front of the frame's face at -0.075 and behind the
        // centre bar's at -0.1, so the bar still crosses them.
        site.Sign(site.Dice.Pick(HospitalSigns.Blinds), middle - Vector3.UnitZ * 0.02f, size, glow: 0.28f);
        // Falls by the window's own height over 5 into the room, so the patch lands about 5 from
        // the wall at any sill. The range grows to match: a lobby window centred at 4.9 gets
        // 15.35.
        site.Spot(middle - Vector3.UnitZ * 0.3f, new(0, -middle.Y, -5), 70, Sundown, power: 2.2f, range: 8 + 1.5f * middle.Y);
        using var haze = site.Haze();
        using var beam = site.At(middle, yaw: 90, roll: 48);
        site.Shine(Marks.Cone, Sundown.WithAlpha(0.09f), new(0, -2, 0), new(4.4f, 6));
    });

    public static Inset Picture(float along, Artwork artwork, Vector2 size, float y = 1.95f, float glow = 0) => Against(along, (site, _) =>
    {
        site.Mesh.Box(Enamel(Palette.Iron), new(0, y, -0.03f), new(size + new Vector2(0.08f), 0.06f));
        site.Sign(artwork, new(0, y, -0.065f), size, glow);
    });

    public static Inset XRays(float along) => Against(along, (site, decor) =>
    {
        // Borrows only Picture's builder. The 0 for its place does not matter, because this inset
        // already stands at along.
        Picture(0, HospitalSigns.XRays, new(1.7f, 0.85f), glow: 0.22f).Build(site, decor);
        site.Lamp(new(0, 1.9f, -0.7f), Palette.Floodlight, power: 1, range: 4);
    });

    public static Inset Scrawl(float along, params string[] lines) => Against(along, (site, _) =>
    {
        site.Daub(Marks.Graffiti(lines), Palette.Blood * 1.5f, new(0, 2.2f, 0), new(2.4f, 0.3f + 0.5f * lines.Length));
        site.Daub(HospitalSigns.Handprints, Palette.Blood * 1.3f, new(0.7f, 0.75f, 0), new(0.75f, 1.1f));
    });

    /// <summary>Where something has come through the wall, with the evening showing round it.</summary>
    public static Inset Breach(float along) => Against(along, (site, _) =>
    {
        const int CORNERS = 13;
        var (m, dice, foot) = (site.Mesh, site.Dice, new Vector3(0, 0, -0.07f));
        // Walks half an ellipse from (-2.5, 0) over the top at 3.9 to (2.5, 0), with each corner
        // pulled in or out by the dice to make it ragged.
        Vector3[] rim = [.. Enumerable.Range(0, CORNERS).Select(i => float.SinCosPi(i / (CORNERS - 1f)))
            .Select(turn => foot + new Vector3(-turn.CosPi * 2.5f, turn.SinPi * 3.9f, 0) * dice.Range(0.82f, 1.1f))];
        site.Daub(Marks.Crack, Palette.Soot, new(0.3f, 4.8f, 0), new(3.4f));
        for (var i = 1; i < CORNERS; i++)
        {
            // Giving foot twice folds the quad into a triangle, so the twelve of them fan out from
            // the floor and fill the hole with evening light.
            m.Quad(Glowing(Sundown, 0.2f), rim[i - 1], rim[i], foot, foot);
            m.Beam(Brick(Palette.Clay), rim[i - 1], rim[i], dice.Range(0.3f, 0.5f), dice.Range(0.25f, 0.5f));
        }

        site.Lamp(new(0, 3.3f, -1), Sundown, power: 2, range: 6);
    });

    /// <summary>A caged red lamp on batteries.</summary>
    public static Inset EmergencyLamp(float along) => Against(along, (site, decor) =>
    {
        var (m, bulb) = (site.Mesh, new Vector3(0, decor.Height - 0.5f, -0.14f));
        m.Box(Enamel(Palette.Iron), bulb + Vector3.UnitZ * 0.1f, new(0.42f, 0.26f, 0.08f));
        m.Lump(Glowing(Palette.AlarmRed), bulb, new(0.32f, 0.18f, 0.2f), 0.4f);
        m.BothSides(() => m.Box(Dark, bulb + Vector3.UnitX * 0.07f, new(0.015f, 0.2f, 0.22f)));
        site.Lamp(bulb - Vector3.UnitZ * 0.45f, Palette.AlarmRed, power: 3.2f, range: 6.5f);
        site.Halo(Palette.AlarmRed.WithAlpha(0.4f), bulb - Vector3.UnitZ * 0.2f, 1.5f);
        site.Gleam(Palette.AlarmRed.WithAlpha(0.16f), new(0, 0, -1.3f), new(1.2f, 3.4f));
    });

    /// <summary>A bank of the mortuary's cold drawers, some of them pulled out.</summary>
    public static Inset ColdDrawers(float along, int columns) => Against(along, (site, _) =>
    {
        const float PITCH = 0.85f, RISE = 0.68f, DEPTH = 0.3f;
        // The bank is centred on the inset: two columns give a half width of 0.85 and hatches at x
        // -0.425 and 0.425.
        var (m, half) = (site.Mesh, columns * PITCH / 2);
        site.Block(Metal(Palette.Steel * 0.8f), new(-half - 0.08f, 0, -DEPTH), new(half + 0.08f, 2.42f, 0), kind: SolidKind.Metal);
        for (var i = 0; i < columns * 3; i++)
        {
            // Columns fill from the bottom, three hatches each: i = 4 is column 1, row 1, at
            // height 1.28. The frame closes at the end of each turn, also when continue cuts it
            // short.
            using var hatch = site.At(new((i / 3 + 0.5f) * PITCH - half, 0.6f + i % 3 * RISE, -DEPTH));
            // About three in four are shut, with a handle and a label. The others get a dark hole,
            // the door swung out to the side, and a tray with a covered body reaching 0.9 into the
            // room.
            if (site.Dice.Chance(0.76f))
            {
                m.Box(Enamel(Palette.Steel * 1.25f), Vector3.Zero, new(0.72f, 0.56f, 0.08f), 0.02f);
                m.Box(Dark, new(0.22f, 0, -0.06f), new(0.16f, 0.05f, 0.05f));
                m.Box(Plain(Palette.Bone), new(-0.12f, 0.12f, -0.04f), new(0.16f, 0.09f, 0.01f));
                continue;
            }

            m.Box(Dark, Vector3.Zero, new(0.68f, 0.52f, 0.02f));
            m.Box(Enamel(Palette.Steel * 1.25f), new(-0.4f, 0, -0.35f), new(0.06f, 0.56f, 0.72f));
            m.Box(Chrome, new(0, -0.22f, -0.45f), new(0.6f, 0.04f, 0.9f));
            m.Lump(Cloth(Linen), new(0, -0.1f, -0.3f), new(0.46f, 0.24f, 1.1f), 0.3f, sides: 6);
        }
    });

    /// <summary>
    /// A zero opening means that the wall is not cut.
    /// </summary>
    private static Inset Against(float along, Action<Site, Decor> build) => new(along, Vector2.Zero, build);

    private static void Frame(Site site, Decor decor, Vector2 size, string label, Colour ground)
    {
        var (m, half) = (site.Mesh, size.X / 2);
        m.BothSides(() => m.Block(decor.Trim, new(half - 0.02f, 0, -0.1f), new(half + 0.13f, size.Y, WALL)));
        m.Block(decor.Trim, new(-half - 0.13f, size.Y - 0.02f, -0.1f), new(half + 0.13f, size.Y + 0.12f, WALL));
        var board = new Vector2(size.X * 0.9f, size.X * 0.18f);
        var middle = new Vector3(0, size.Y + 0.17f + board.Y / 2, -0.05f);
        m.Box(Enamel(Palette.Iron), middle, new(board + new Vector2(0.05f), 0.1f));
        // Only widths above 2 light up, which here means the double doors at 2.3; the lift at 1.6
        // and single doors at 1.05 stay dark. The board is 0.9 by 0.18 of the width, which is the
        // aspect of 5 that the lettering is given.
        site.Sign(Boards.Lettered(label, ground, Linen, aspect: 5), middle - Vector3.UnitZ * 0.055f, board, glow: size.X > 2 ? 0.2f : 0);
    }

    /// <summary>
    /// Built up from the bottom centre. Each fitting is thicker than the 0.05 panel and the dark
    /// glass is thicker than its ring, so all of them show from both sides. Their heights are
    /// fixed, so a leaf must be taller than the porthole's top at 1.88.
    /// </summary>
    private static void Leaf(MeshBuilder m, Vector2 size, Colour colour)
    {
        var paint = Enamel(colour);
        m.Box(paint, new(0, size.Y / 2, 0), new(size.X - 0.02f, size.Y, 0.05f));
        m.Box(paint.Tinted(Palette.Steel * 1.2f), new(0, 0.18f, 0), new(size.X - 0.06f, 0.3f, 0.06f));
        m.Box(paint.Tinted(Palette.Steel * 1.2f), new(0, 1.05f, 0), new(size.X - 0.16f, 0.07f, 0.12f));
        m.Cylinder(paint.Tinted(Palette.Steel * 1.2f), new(0, 1.65f, -0.04f), new(0, 1.65f, 0.04f), 0.23f, sides: 12);
        m.Cylinder(paint.Tinted(Palette.Soot) with { Gloss = 1 }, new(0, 1.65f, -0.045f), new(0, 1.65f, 0.045f), 0.18f, sides: 12);
    }

    /// <summary>
    /// Which way along the wall a passage turns. Seen at a slant, only the side nearer the post is hidden. Seen head on both are, and it
    /// turns outwards, so that it does not run into its neighbour.
    /// </summary>
    private static float HiddenSide(Site site)
    {
        var here = site.World(Vector3.Zero);
        // Runs from -1 to 1: how far the way to the post leans along the wall's x.
        var slant = Vector3.Dot(site.World(Vector3.UnitX) - here, (site.PostSeeing(here) - here).Normalised);
        // Beyond 0.5, about 30 degrees off head on, the passage turns towards the post. Seen from
        // the origin, STAIRS at (-5.6, 19) has a slant of 0.28 and turns to -1, while EMERGENCY at
        // (1.4, 19) has -0.07 and turns to 1, so they part. CopySign never gives 0, so there is a
        // side even when seen dead on.
        return MathF.CopySign(1, MathF.Abs(slant) > 0.5f ? slant : -slant);
    }

    /// <summary>Builds the passage behind a doorway, and returns the place in it that is out of sight.</summary>
    private static Vector3 Passage(Site site, Decor decor)
    {
        var (side, half) = (HiddenSide(site), DoubleDoor.X / 2);
        // For side 1 the passage runs from x -1.45, just past the door's edge, to 3.55. Min and
        // max then put the corners in order, as side -1 swaps them.
        var (blind, turned) = (-side * (half + 0.3f), side * (half + PASSAGE_TURN));
        var (from, to) = (new Vector2(MathF.Min(blind, turned), 0), new Vector2(MathF.Max(blind, turned), PASSAGE_DEPTH));
        var low = decor with { Height = PASSAGE_HEIGHT, Dado = Linen };
        site.Shell(low, from, to);
        // Three walls only, left, back and right. The fourth side is the room's own wall with the
        // doorway in it.
        site.Partition(low, from, new(from.X, to.Y));
        site.Partition(low, new(from.X, to.Y), to);
        site.Partition(low, to, new(to.X, from.Y));
        site.Lamp(new(0, 1.9f, 1.3f), decor.Beyond, power: 4.5f, range: 5);
        site.Blood(new(0, 0, 1), size: 1.4f, trail: 3.5f, yaw: 180 + site.Dice.Spread(15));
        // 0.8 short of the end wall: x 2.75 for side 1, which is 1.6 beyond the edge of the door,
        // and halfway back.
        return new Vector3(side * (half + PASSAGE_TURN - 0.8f), 0, PASSAGE_DEPTH / 2);
    }
}

/*
 * Builds the white houses on the deck: a small one over a stair, and the bridge block with its
 * upper storeys, wheelhouse, mast and funnel. Companionway and Bridge are the ways in, and both
 * rely on Doorway for a ground floor with a real recess, a door and a spawn point. The floors
 * above are stacked by raising the frame one STOREY at a time. Fronts lie at z = 0 and face -z, so
 * anything fixed to a front has a small negative z to stay clear of the wall. Wear and lit windows
 * draw on site.Dice, so the order of calls affects the result.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The white steel that stands on the deck: the bridge, and the small houses over the stairs.</summary>
[CompiledOnFirstCall]
internal static class Deckhouses
{
    private const float STOREY = 2.7f, BRIDGE_HALF_WIDTH = 8, BRIDGE_DEPTH = 12;
    private const int STOREYS = 4;

    private static readonly Vector2 DoorSize = new(1.5f, 2.2f);

    private static Finish Steel => Paint(Hull.White) with { Tile = 4.5f };

    extension(Site site)
    {
        /// <summary>The head of a stair, with the arena's next door in the middle of its front and a spawn point inside.</summary>
        public void Companionway(Vector3 at, int spawn, string label)
        {
            const float HALF_WIDTH = 1.45f, DEPTH = 3.6f;
            using var frame = site.At(at);
            var m = site.Mesh;
            // The depth of 3.6 leaves the back wall's face at 3.4, a metre behind the spawn point
            // that Doorway sets at 2.4.
            site.Doorway(-HALF_WIDTH, HALF_WIDTH, doorX: 0, DEPTH, spawn);
            site.Sign(Boards.Lettered(label, Palette.Oxide, Palette.Bone), new(0, 2.47f, -0.01f), new(1.5f, 0.25f));
            m.Block(
                Steel.Shaded(0.9f), new(-HALF_WIDTH - 0.15f, STOREY, -0.3f), new(HALF_WIDTH + 0.15f, STOREY + 0.14f, DEPTH + 0.1f), 0.03f);
            site.Cowl(new(0.6f, STOREY + 0.14f, 1.6f), yaw: -30, height: 0.7f);
            site.BulkheadLamp(new(1.1f, 2.25f, 0), Palette.AlarmRed);
        }

        /// <summary>
        /// The accommodation block, by the middle of its front, with the arena's next door in it and a spawn point inside.
        /// </summary>
        public void Bridge(Vector3 at, float doorX, int spawn)
        {
            using var frame = site.At(at);
            site.Doorway(-BRIDGE_HALF_WIDTH, BRIDGE_HALF_WIDTH, doorX, BRIDGE_DEPTH, spawn);
            site.BulkheadLamp(new(doorX, 2.45f, 0), Palette.AlarmRed);
            site.Lifebuoy(new(doorX + 1.6f, 1.4f, -0.1f), yaw: 0);
            site.Daub(Marks.Graffiti("DONT GO", "BELOW"), Palette.Oxide, new(doorX - 2.6f, 1.45f, -0.01f), new(2.8f, 1.3f));
            // Starts at 1 because Doorway has already built the ground floor. The frame closes
            // after each pass, so storeys 1, 2 and 3 stand at 2.7, 5.4 and 8.1 instead of adding
            // up.
            for (var storey = 1; storey < STOREYS; storey++)
            {
                using var level = site.At(Vector3.UnitY * storey * STOREY);
                // Storey 2 goes without a gallery, which leaves its front clear for the lettering
                // below.
                site.Storey(hasGallery: storey != 2);
            }

            // The lettering is centred at 2 * 2.7 + 0.6 = 6 and is 1.2 high, so its top at 6.6
            // stays under the panes of storey 2.
            site.Daub(Marks.Stencil("SAFETY FIRST"), Palette.Oxide, new(3.6f, 2 * STOREY + 0.6f, -0.02f), new(6.5f, 1.2f));
            using var top = site.At(Vector3.UnitY * STOREYS * STOREY);
            site.Wheelhouse();
            site.RadarMast(new(0, STOREY + 0.2f, 3));
            site.Funnel(new(0, 0, BRIDGE_DEPTH + 1));
        }

        private void Doorway(float left, float right, float doorX, float depth, int spawn)
        {
            // The opening splits the front: a solid wall on either side runs the full depth and a
            // dark slab closes the back, which leaves a recess as wide as the door. The depth must
            // be well over 2.4 or the spawn point would end up in the back wall.
            var (m, opening) = (site.Mesh, Opening.Around(doorX, 0, DoorSize));
            site.Block(Steel, new(left, 0, 0), new(opening.Min.X, STOREY, depth), kind: SolidKind.Metal);
            site.Block(Steel, new(opening.Max.X, 0, 0), new(right, STOREY, depth), kind: SolidKind.Metal);
            site.Block(Plain(Palette.Soot), new(opening.Min.X, 0, depth - 0.2f), new(opening.Max.X, STOREY, depth), kind: SolidKind.Metal);
            // The piece over the door is mesh without a solid; it fills the full depth and so
            // forms the ceiling of the recess.
            m.Block(Steel, new(opening.Min.X, DoorSize.Y, 0), new(opening.Max.X, STOREY, depth));
            m.Block(Paint(Palette.Oxide * 0.7f), new(left - 0.02f, 0, -0.02f), new(opening.Min.X - 0.01f, 0.35f, depth));
            m.Block(Paint(Palette.Oxide * 0.7f), new(opening.Max.X + 0.01f, 0, -0.02f), new(right + 0.02f, 0.35f, depth));
            site.RustRuns(left, right, STOREY);
            site.Spawn(spawn, new(doorX, 0, 2.4f));

            // Opened last because the door and its frame are drawn round x = 0, while the calls
            // above use doorX themselves.
            using var sill = site.At(new(doorX, 0, 0));
            var (x, y) = (DoorSize.X / 2, DoorSize.Y);
            m.Tube(
                Paint(Palette.Iron),
                [new(-x, 0, 0), new(-x, y - 0.15f, 0), new(0.15f - x, y, 0), new(x - 0.15f, y, 0), new(x, y - 0.15f, 0), new(x, 0, 0)],
                0.07f,
                4);
            site.Door(DoorSize, leaves: 1, WatertightDoor);
        }

        private void Storey(bool hasGallery)
        {
            var m = site.Mesh;
            m.Block(Steel, new(-BRIDGE_HALF_WIDTH, 0, 0), new(BRIDGE_HALF_WIDTH, STOREY, BRIDGE_DEPTH));
            site.RustRuns(-BRIDGE_HALF_WIDTH, BRIDGE_HALF_WIDTH, STOREY);
            // Gives nine windows, from -6.6 to 6.6. The limit of 7 lies well past the last one, so
            // rounding in the sum can't drop it.
            for (var x = -6.6f; x < 7; x += 1.65f)
            {
                m.Box(Paint(Palette.Steel), new(x, 1.8f, 0), new(0.74f, 0.84f, 0.08f));
                // Pane is asked once per window, so lit and dark ones mix. The pane stands 0.02 in
                // front of its surround.
                m.Box(site.Pane(litShare: 0.35f), new(x, 1.8f, -0.03f), new(0.58f, 0.68f, 0.06f));
            }

            if (!hasGallery) return;
            const float REACH = BRIDGE_HALF_WIDTH + 1.1f;
            m.Block(Steel.Shaded(0.85f), new(-REACH, -0.08f, -1.1f), new(REACH, 0.1f, BRIDGE_DEPTH));
            site.Railing(new(-REACH, 0.1f, -1.05f), new(REACH, 0.1f, -1.05f), Hull.White, height: 1);
        }

        private void Wheelhouse()
        {
            const float WING = BRIDGE_HALF_WIDTH + 3;
            var m = site.Mesh;
            m.Block(Steel, new(-WING, 0, -0.9f), new(WING, 1.15f, 3), 0.06f);
            m.Block(Paint(Palette.Navy), new(-WING - 0.02f, 0.75f, -0.92f), new(WING + 0.02f, 1, 3));
            // The profile is in z and y, and the front leans out from z = -0.6 at the sill to -1
            // at the roof. That is 0.4 over 1.6, or 14 degrees, which the panes below must match.
            m.Extrude(Steel, [new(-0.6f, 1.1f), new(-1, STOREY), new(6, STOREY), new(6, 1.1f)], 13);
            m.Block(Steel.Shaded(0.9f), new(-7, STOREY, -1.5f), new(7, STOREY + 0.22f, 6.3f), 0.05f);
            m.BothSides(() => m.Beam(Steel, new(BRIDGE_HALF_WIDTH, -2.6f, 0.4f), new(WING - 0.4f, 0.1f, 0.4f), 0.3f, 0.3f));
            for (var x = -5.6f; x < 6; x += 1.4f)
            {
                // At y = 1.9, halfway up, the leaning wall is at z = -0.8, so -0.82 sets the pane
                // just proud of it.
                using var raked = site.At(new(x, 1.9f, -0.82f), pitch: -14);
                m.Box(site.Arena.Mood.IsNight ? Glowing(Palette.Teal, 0.16f) : Glass, Vector3.Zero, new(1.22f, 1.1f, 0.05f));
            }

            site.Daub(Marks.Stencil("PERPETUA"), Palette.Navy, new(0, 0.38f, -0.9f), new(4.5f, 0.7f));
        }

        private void RadarMast(Vector3 at)
        {
            using var frame = site.At(at);
            var (m, white) = (site.Mesh, Plain(Hull.White * 0.9f));
            m.Lathe(white, [new(0.45f, 0), new(0.22f, 4), new(0.06f, 4.1f), new(0.04f, 7.5f)], sides: 6);
            m.Box(white, new(0, 4.6f, 0), new(4.6f, 0.12f, 0.12f));
            m.Box(white, new(0, 2.4f, -0.7f), new(1.2f, 0.12f, 1.6f));
            m.Beam(white, new(-1.4f, 2.9f, -1.5f), new(1.4f, 2.9f, -0.7f), 0.2f, 0.22f);
            m.BothSides(() =>
            {
                m.Lathe(
                    white,
                    new(4.4f, 0, -2),
                    Vector3.UnitY,
                    [new(0.12f, 0), new(0.12f, 1), new(0.6f, 1.2f), new(0.65f, 1.8f), new(0.4f, 2.25f), new(0, 2.4f)],
                    8);
                m.Tube(Plain(Palette.Soot), [new(2.2f, 4.6f, 0), new(6.5f, 0, -3.5f)], 0.025f, sides: 3);
            });
        }

        private void Funnel(Vector3 at)
        {
            using var frame = site.At(at);
            site.Mesh.Extrude(
                Paint(Palette.Oxide) with { Tile = 6 },
                [new(-3, -10), new(-2, 7), new(2.6f, 6.4f), new(3, -10)],
                5,
                0.5f,
                x: -3.5f,
                taper: 0.8f);
            site.Mesh.Box(Plain(Palette.Soot), new(-3.5f, 7, 0.3f), new(4.1f, 1.3f, 4.8f), 0.4f);
            // The smoke starts at the centre of the dark cap, so the two positions must move
            // together.
            site.Smoke(new(-3.5f, 7, 0.3f), height: 26);
        }

        private void BulkheadLamp(Vector3 at, Colour light)
        {
            site.Mesh.Box(Paint(Palette.Iron), at, new(0.3f, 0.2f, 0.08f));
            site.Mesh.Lump(Glowing(light, 0.6f), at - Vector3.UnitZ * 0.06f, new(0.24f, 0.14f, 0.14f), sides: 6);
            // The light sits half a metre out from the wall, so that it falls on the front as well
            // as the deck. Its power is four times higher at night.
            site.Lamp(at - Vector3.UnitZ * 0.5f, light, power: site.Arena.Mood.IsNight ? 2.4f : 0.6f, range: 6);
            site.Halo(light.WithAlpha(0.4f), at, 1.4f);
        }

        private void RustRuns(float left, float right, float top)
        {
            // Rounding up keeps a strip no wider than 3.5: a front of 16 gets 5 strips of 3.2, and
            // one of 2.9 gets a single strip.
            var count = (int)MathF.Ceiling((right - left) / 3.5f);
            var width = (right - left) / count;
            for (var i = 0; i < count; i++)
            {
                // For a top of 2.7 the longest run is 2.7 - 2.2 + 1 = 1.5, so lengths fall between
                // 0.75 and 1.5.
                var (length, tint) =
                    (site.Dice.Range(0.5f, 1) * (top - DoorSize.Y + 1), Palette.Rust.WithAlpha(site.Dice.Range(0.35f, 0.8f)));
                // The mark is placed by its centre, so going down half its length makes it hang
                // from the top edge.
                site.Daub(Marks.Runs, tint, new(left + (i + 0.5f) * width, top - length / 2, 0), new(width, length));
            }
        }

        // The mood is tested first, so by day no die is rolled, and day and night use up the dice
        // differently.
        private Finish Pane(float litShare) =>
            site.Arena.Mood.IsNight && site.Dice.Chance(litShare) ? Glowing(Palette.Sodium, 0.3f) : Glass;
    }

    /// <summary>
    /// Passed to site.Door to draw the leaf, which stands on y = 0 with its wheel on the -z side.
    /// </summary>
    private static void WatertightDoor(MeshBuilder m, Vector2 size)
    {
        var (paint, hub) = (Paint(Palette.Slate), new Vector3(0, 1.1f, -0.13f));
        m.Box(paint, new(0, size.Y / 2, 0), new(size.X, size.Y, 0.1f), 0.04f);
        m.Cylinder(Paint(Palette.Steel), new(0, 1.72f, -0.08f), new(0, 1.72f, 0), 0.2f, sides: 10);
        m.Cylinder(Paint(Palette.Soot), new(0, 1.72f, -0.09f), new(0, 1.72f, 0), 0.15f, sides: 10);
        // Eleven points at 36 degrees bring the last back onto the first, which closes the wheel.
        // The two bars are 0.48 long, the wheel's diameter.
        m.Tube(
            Paint(Palette.Oxide),
            [.. Enumerable.Range(0, 11).Select(i => hub + Rotation.Roll(i * 36) * new Vector3(0.24f, 0, 0))],
            0.025f,
            sides: 4);
        m.Box(Paint(Palette.Oxide), hub, new(0.48f, 0.04f, 0.04f));
        m.Box(Paint(Palette.Oxide), hub, new(0.04f, 0.48f, 0.04f));
    }
}

/*
 * Draws shipping containers, drums and pallets on a site. The shut container and the pen share one
 * shell and one way of drawing a door leaf, and differ in what blocks the player: the first is a
 * single solid box, the second has separate walls round a hollow with a working door. The shell
 * and the leaf only draw, so the calling method adds the solids, and it must have opened the
 * container's frame before it calls the shell.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>Containers and what comes in them.</summary>
[CompiledOnFirstCall]
public static class Freight
{
    /// <summary>
    /// Width along x, height along y and length along z. Halves of it serve as offsets from the
    /// middle in x and z, while y counts up from the ground.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(2.44f, 2.6f, 6.06f);

    /// <summary>
    /// The thickness of the steel frame. Sheets, leaves and the doorway are measured from it, so
    /// they still meet the posts if it changes.
    /// </summary>
    private const float POST = 0.16f;

    extension(Site site)
    {
        /// <summary>A shut container that runs along z, centred on its place, with its doors towards -z.</summary>
        public void Container(Vector3 at, float yaw, Colour colour, string? owner = null)
        {
            using var frame = site.At(at, yaw);
            var half = ContainerSize / 2;
            site.ContainerShell(colour, owner);
            foreach (var side in (float[])[-1, 1])
            {
                // Each leaf fills half the gap between the corner posts: 1.06 wide, with its
                // middle 0.53 to either side. The frame stands at the foot of the leaf, where
                // ContainerLeaf has its origin.
                using var leaf = site.At(new(side * (half.X - POST) / 2, POST, POST / 2 - half.Z));
                ContainerLeaf(site.Mesh, new(half.X - POST, ContainerSize.Y - 2 * POST), colour);
            }

            // The halved height is replaced at both corners because the box stands on the ground
            // instead of being centred on it.
            site.Solid(-half with { Y = 0 }, half with { Y = ContainerSize.Y }, SolidKind.Metal);
        }

        /// <summary>A container whose doors are the arena's next door, with a spawn point behind the crates inside.</summary>
        public void HoldingPen(Vector3 at, float yaw, Colour colour, int spawn, string? owner = null)
        {
            using var frame = site.At(at, yaw);
            var (half, top) = (ContainerSize / 2, ContainerSize.Y);
            site.ContainerShell(colour, owner);
            // Three thin walls leave the -z end open for the door; a single box, as for the shut
            // container, would seal in whatever spawns here.
            site.Solid(new(-half.X, 0, -half.Z), new(0.1f - half.X, top, half.Z), SolidKind.Metal);
            site.Solid(new(half.X - 0.1f, 0, -half.Z), new(half.X, top, half.Z), SolidKind.Metal);
            site.Solid(new(-half.X, 0, half.Z - 0.1f), new(half.X, top, half.Z), SolidKind.Metal);
            site.Mesh.Floor(Wood(Palette.Soot), new(-half.X, -half.Z), new(half.X, half.Z), y: 0.02f);
            // The crates fill the -x half from the wall to x = -0.05 and stand 2.1 high, which
            // hides the spawn point behind them from the doorway and leaves the other half as the
            // way out.
            site.Block(Wood(Palette.Timber * 0.6f), new(0.1f - half.X, 0, 0.6f), new(-0.05f, 2.1f, 1.3f), 0.02f);
            site.Spawn(spawn, new(-0.6f, 0, half.Z - 0.8f));
            // Raised 0.03 so that the leaves clear the wooden floor at 0.02.
            using var mouth = site.At(new(0, 0.03f, POST / 2 - half.Z));
            site.Door(new(ContainerSize.X - 2 * POST, top - POST), leaves: 2, (mesh, size) => ContainerLeaf(mesh, size, colour));
        }

        /// <summary>An empty drum. Never red: red ones explode.</summary>
        public void Drum(Vector3 at, Colour colour, bool burning = false)
        {
            using var frame = site.At(at, site.Dice.Range(0f, 360));
            // The profile swells to 0.3 at two heights for the hoops, then turns in at the rim and
            // drops to 0.84, so that the lid lies sunk. The fire starts just above that lid.
            site.Mesh.Lathe(
                Paint(colour) with { Tile = 1 },
                [
                    new(0.28f, 0), new(0.28f, 0.27f), new(0.3f, 0.3f), new(0.28f, 0.33f), new(0.28f, 0.57f), new(0.3f, 0.6f),
                    new(0.28f, 0.63f), new(0.29f, 0.9f), new(0.265f, 0.9f), new(0.265f, 0.84f), new(0, 0.84f),
                ]);
            site.Solid(new(-0.25f, 0, -0.25f), new(0.25f, 0.9f, 0.25f), SolidKind.Metal);
            if (burning)
            {
                site.Fire(new(0, 0.88f, 0), size: 0.55f);
            }
        }

        public void Pallet(Vector3 at, float yaw, float lean = 0)
        {
            // The pallet reaches from z = 0 to about 1 and is not centred, so it leans about its
            // near edge and that edge stays on the ground.
            using var frame = site.At(at, yaw, pitch: -lean);
            for (var i = 0; i < 5; i++)
            {
                site.Mesh.Box(
                    Wood(Palette.Timber).Shaded(site.Dice.Range(0.8f, 1.1f)),
                    new(0, 0.11f, 0.07f + i * 0.22f),
                    new(1.2f, 0.025f, 0.14f));
            }

            for (var i = -1; i <= 1; i++)
            {
                site.Mesh.Box(Wood(Palette.Timber).Shaded(0.75f), new(i * 0.54f, 0.05f, 0.5f), new(0.09f, 0.1f, 1));
            }
        }

        private void ContainerShell(Colour colour, string? owner)
        {
            var (m, half, top) = (site.Mesh, ContainerSize / 2, ContainerSize.Y);
            var (sheet, steel) = (Corrugated(colour), Paint(colour).Shaded(0.85f));
            // Drawn for +x and mirrored. The sheets sit 0.04 inside the outline and the rails
            // 0.01, so the corner posts stand proud and no faces coincide.
            m.BothSides(() =>
            {
                m.Block(sheet, new(half.X - 0.1f, POST, -half.Z + POST), new(half.X - 0.04f, top - POST, half.Z - POST));
                m.Block(steel, new(half.X - POST, 0, -half.Z + POST), new(half.X - 0.01f, POST, half.Z - POST));
                m.Block(steel, new(half.X - POST, top - POST, -half.Z + POST), new(half.X - 0.01f, top - 0.01f, half.Z - POST));
                m.Block(steel, new(half.X - POST, 0, -half.Z), new(half.X, top, POST - half.Z), 0.015f);
                m.Block(steel, new(half.X - POST, 0, half.Z - POST), new(half.X, top, half.Z));
            });
            m.Block(sheet, new(POST - half.X, 0, half.Z - 0.1f), new(half.X - POST, top - 0.04f, half.Z - 0.04f));
            m.Block(sheet, new(POST - half.X, top - 0.1f, POST - half.Z), new(half.X - POST, top - 0.04f, half.Z - 0.1f));
            m.Block(steel, new(POST - half.X, top - POST, 0.01f - half.Z), new(half.X - POST, top - 0.01f, POST - half.Z));
            // Without an owner the list is empty, which is also why the name can be taken as
            // present inside the loop.
            foreach (var side in owner is null ? [] : (float[])[-1, 1])
            {
                // Set on the outer face of the sheet and turned by 90 degrees one way or the
                // other, so that the lettering faces outwards on both flanks.
                using var flank = site.At(new(side * (half.X - 0.04f), 0, 0), yaw: -90 * side);
                site.Daub(Marks.Stencil(owner!), Palette.Bone.WithAlpha(0.9f), new(0, 1.6f, 0), new(4.8f, 0.9f));
            }
        }
    }

    /// <summary>
    /// Draws one leaf with its origin at the middle of the bottom edge and its bars towards -z, the
    /// outside. All measures follow from the size, since the shut container and the pen's door ask
    /// for different heights. The four panels are thicker than the sheet and so stand out on both
    /// faces: a leaf 2.28 high gives panels of 0.57 - 0.18 = 0.39.
    /// </summary>
    private static void ContainerLeaf(MeshBuilder m, Vector2 size, Colour colour)
    {
        var paint = Paint(colour);
        m.Box(paint, new(0, size.Y / 2, 0), new(size.X - 0.02f, size.Y, 0.05f));
        for (var panel = 0; panel < 4; panel++)
        {
            m.Box(paint.Shaded(1.08f), new(0, (panel + 0.5f) * size.Y / 4, 0), new(size.X - 0.14f, size.Y / 4 - 0.18f, 0.1f));
        }

        m.BothSides(() =>
        {
            m.Tube(Metal(Palette.Steel), [new(size.X / 4, 0, -0.07f), new(size.X / 4, size.Y, -0.07f)], 0.02f, sides: 4);
            m.Box(Metal(Palette.Steel), new(size.X / 4 - 0.1f, 0.95f, -0.08f), new(0.26f, 0.04f, 0.03f));
        });
    }
}

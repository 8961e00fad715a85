/*
 * Draws one ship's lifeboat and its two davits from primitives on the site's mesh. Lifeboat opens
 * a frame at the given spot for the davits and the falls, then a second frame inside it, tilted at
 * the keel, so that the shapes after it are placed relative to the boat. Only the davit posts are
 * registered through site.Solid; the boat itself is just drawn.
 */
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

[CompiledOnFirstCall]
internal static class Lifeboats
{
    private const float HALF_LENGTH = 2.9f, DAVIT_Z = 2.1f, DAVIT_TOP = 5.2f, OUTREACH = 1.9f;

    /// <summary>
    /// A closed lifeboat swung out from the ship's side, toward -x once turned. One fall has run out, and it hangs by the other.
    /// </summary>
    public static void Lifeboat(this Site site, Vector3 at, float yaw, float droop)
    {
        using var frame = site.At(at, yaw);
        var (m, white) = (site.Mesh, Paint(Hull.White));
        var keel = new Vector3(-OUTREACH, 2.1f, 0);
        foreach (var z in (float[])[-DAVIT_Z, DAVIT_Z])
        {
            Vector3 knee = new(0.25f, 3.7f, z), tip = new(-OUTREACH, DAVIT_TOP, z);
            m.Beam(white, new(0.5f, 0, z), knee, 0.22f, 0.36f, 0.03f);
            m.Beam(white, knee - Vector3.UnitY * 0.15f, tip, 0.2f, 0.28f, 0.03f);
            m.Cylinder(Paint(Palette.Iron), tip - Vector3.UnitZ * 0.15f, tip + Vector3.UnitZ * 0.15f, 0.22f);
            // The boat's own frame is not open yet, so the droop is applied by hand to find where
            // the fall ends. It must use the same keel and pitch as that frame, or the rope misses
            // the hull.
            m.Tube(Metal(Palette.Iron), [tip, keel + Rotation.Pitch(droop) * new Vector3(0, 0.5f, z)], 0.025f, sides: 4);
            site.Solid(new(0.3f, 0, z - 0.12f), new(0.7f, 3, z + 0.12f), SolidKind.Metal);
        }

        using var boat = site.At(keel, pitch: droop, roll: 6);
        var orange = Paint(Hull.Orange) with { Gloss = 0.6f, Tile = 3.5f };
        m.Lump(orange, Vector3.Zero, new(2.2f, 2, 2 * HALF_LENGTH), squareness: 0.3f, sides: 14);
        m.Lump(Plain(Palette.Soot), new(0, -0.1f, 0), new(2.36f, 0.2f, 2 * HALF_LENGTH + 0.16f), squareness: 0.35f, sides: 14);
        m.Extrude(orange, [new(-2, 0.5f), new(-1.75f, 1.45f), new(-0.95f, 1.45f), new(-0.6f, 0.7f)], 1.1f, 0.07f, taper: 0.8f);
        m.Box(Glass, new(0, 1.2f, -1.38f), new(0.98f, 0.24f, 0.6f), 0.03f);
        m.Box(Glass, new(0, 1.2f, -1.68f), new(0.66f, 0.24f, 0.32f), 0.03f);
        m.BothSides(() =>
        {
            // Runs at z = -1.2, -0.4, 0.4 and 1.2, which gives four windows a side. Each rope
            // reaches 0.4 either way, so it meets the next one end to end.
            for (var z = -1.2f; z < 1.5f; z += 0.8f)
            {
                m.Lump(Glass, new(0.97f, 0.42f, z), new(0.16f, 0.22f, 0.36f), squareness: 0.4f);
                m.Cable(
                    Plain(Palette.Bone), new(1.17f, -0.15f, z - 0.4f), new(1.17f, -0.15f, z + 0.4f), sag: 0.25f, radius: 0.018f, pieces: 4);
            }
        });
    }
}

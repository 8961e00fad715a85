/*
 * Raises a plank deck over two containers inside the site's high post section, with ladders,
 * railings and an ammunition case. Everything is placed from one frame on the ground, and a second
 * frame at deck height then carries what stands on the boards. The ladders, the roof area and the
 * gap in the railings share the same front edge, so they must be moved together.
 */
using LastPost.Content.Characters;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

[CompiledOnFirstCall]
internal static class Lookout
{
    public const float HEIGHT = Crossings.LADDER_HEIGHT;

    private const float HALF_WIDTH = 3.1f, BACK = -2.3f, FRONT = 2.6f, LADDER_X = 1.5f;

    /// <summary>The high post: a plank deck on two containers, with two ladders up its front. It is there only in height levels.</summary>
    public static void BuildLookout(this Site site, Vector3 post)
    {
        using var section = site.HighPost();
        using var frame = site.At(post with { Y = 0 });
        var (m, pipe) = (site.Mesh, Paint(Palette.Iron * 1.3f));
        site.Container(new(0, 0, FRONT - 1.24f), 90, Palette.Olive);
        site.Container(new(0, 0, BACK + 1.2f), 90, Palette.Slate);
        m.Block(
            Wood(Palette.Timber * 0.5f),
            new(-HALF_WIDTH, Freight.ContainerSize.Y, BACK),
            new(HALF_WIDTH, HEIGHT - 0.05f, FRONT - 0.03f));
        // Twenty planks lie 0.245 apart and are 0.23 deep, so the dark base shows through the
        // gaps.
        for (var z = BACK; z < FRONT - 0.1f; z += (FRONT - BACK) / 20)
        {
            var plank = Wood(Palette.Timber).Shaded(site.Dice.Range(0.75f, 1.1f));
            m.Block(plank, new(-HALF_WIDTH - site.Dice.Value() * 0.15f, HEIGHT - 0.05f, z), new(HALF_WIDTH + 0.1f, HEIGHT, z + 0.23f));
        }

        site.Roof(new(-HALF_WIDTH, BACK), new(HALF_WIDTH, FRONT), HEIGHT);
        site.Ladder(new(-LADDER_X, 0, FRONT), yaw: 180);
        site.Ladder(new(LADDER_X, 0, FRONT), yaw: 180);

        // From here on, y is measured from the top of the boards.
        using var deck = site.At(new(0, HEIGHT, 0));
        m.BothSides(() =>
        {
            // The front rails turn down at x 2.1 on either side, which leaves the middle open for
            // ladders at 1.5.
            m.Tube(pipe, [new(3, 0.95f, BACK), new(3, 0.95f, 2.5f), new(2.1f, 0.95f, 2.5f), new(2.1f, 0, 2.5f)], 0.028f);
            m.Tube(pipe, [new(3, 0.5f, BACK), new(3, 0.5f, 2.5f), new(2.1f, 0.5f, 2.5f)], 0.02f);
            m.Tube(pipe, [new(3, 0, 2.5f), new(3, 1.05f, 2.5f)], 0.03f);
            m.Tube(pipe, [new(3, 0, 0), new(3, 1.05f, 0)], 0.03f);
        });
        site.Stain(Boards.Chevrons, Colour.White.WithAlpha(0.85f), new(0, 0, FRONT - 0.14f), new(2.1f, 0.22f));
        site.AmmoCase(new(2.7f, 0, 1.7f), yaw: 80);
    }
}

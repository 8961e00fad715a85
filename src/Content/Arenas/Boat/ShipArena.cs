/*
 * Lays out the ship as a list of placements in world coordinates, with the two posts the player
 * holds, the room's bounds and the boss's spot. Describe builds the deck, coast and crane, then
 * OnTheSideDeck and InTheWell furnish the surroundings of one post each, and the lashing bridge
 * closes the list. Positions are written out rather than derived from the posts, so moving a post
 * does not move its props. In this class the mood decides only whether the deck is wet. Spawn
 * numbers run from 1 to 17 across both methods, each used once.
 */
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>
/// The freighter Perpetua, adrift: the side deck under the crane, and the well before the bridge. Day and night share all that matters to
/// play.
/// </summary>
public abstract class ShipArena : Arena
{
    private const float BALCONY_HEIGHT = 3f;

    /// <summary>The x of the first stack of the bays beside each post.</summary>
    private const float FORE_BAYS = 5.5f, AFT_BAYS = 0.3f;

    /// <summary>
    /// SideDeck is the world's origin and also the place of the lashing bridge; Well lies 34
    /// further along +z. Posts returns them in this order.
    /// </summary>
    protected static readonly Vector3 SideDeck = new(0, 0, 0), Well = new(10.5f, 0, 34);

    public override Vector3[] Posts => [SideDeck, Well];

    public override Bounds Room => new(new(Hull.LEFT, 0.6f, -4), new(Hull.RIGHT, 9, 62));

    /// <summary>
    /// Spawn 17 in InTheWell has the same coordinates, so the two must be moved together.
    /// </summary>
    public override Vector3? BossSpot => new(10.5f, 0, 46);

    public override void Describe(Site site)
    {
        site.MainDeck(isWet: Mood.IsNight);
        site.Coast();
        site.Crane(new(4.2f, 0, 31), hook: new(-1.6f, 10.4f, 20), Palette.Teal);
        OnTheSideDeck(site);
        InTheWell(site);
        site.LashingBridge(SideDeck, BALCONY_HEIGHT);
    }

    private static void OnTheSideDeck(Site site)
    {
        site.Bay(new(FORE_BAYS, 0, -3.6f), 2, 3);
        site.Bay(new(FORE_BAYS, 0, 5.5f), 2, 2, 3);
        site.Bay(new(FORE_BAYS, 0, 14.5f), 1, 1, 3);
        site.Bay(new(FORE_BAYS, 0, 23.5f), 2, 3, 3);
        site.Walkway(3.3f, -6, 27);

        // The roof covers the two stacks that are one container high in the bay at z = 14.5. Their
        // centres are x = 5.5 and 5.5 + 2.52 = 8.02, which the span from 4.3 to 9.2 takes in.
        // Raising either stack would bury the roof, its jump edge and spawn 9.
        var roof = Freight.ContainerSize.Y + 0.02f;
        site.Roof(new(4.3f, 11.5f), new(9.2f, 17.5f), roof);
        using (site.At(new(4.3f, roof, 14.5f), yaw: 90))
        {
            // The frame is already at roof height, so the deck lies at -roof within it.
            site.JumpEdge(Vector3.Zero, groundY: -roof);
        }

        site.Winch(new(-3.5f, 0, 4.4f), yaw: -28);
        site.Bollards(new(-4.7f, 0, 1.9f));
        site.RopeCoil(new(-2.7f, 0, 6));
        site.Lifebuoy(new(Hull.LEFT + 0.1f, 0.85f, 6.6f), yaw: -90);
        site.Cowl(new(-4.6f, 0, 7.6f), yaw: -75, height: 1.1f);
        site.FireMain(new(3.85f, 0, -1), length: 8.6f);
        site.Drum(new(3, 0, 4.5f), Palette.Navy * 1.3f);
        site.Drum(new(3.2f, 0, 5.2f), Palette.Ochre);
        site.Pallet(new(2.6f, 0, 7.2f), yaw: 20);
        site.FloodMast(new(Hull.LEFT + 0.35f, 0, 10.2f), yaw: 125, Palette.Floodlight);
        // A lifeboat swings out toward its own -x, which is outboard on this side. The one at
        // Hull.RIGHT needs a half turn for the same reason.
        site.Lifeboat(new(Hull.LEFT, 0, 17), yaw: 0, droop: -13);
        site.Tarpaulin(new(-3.7f, 0, 13), yaw: -8, new(2.3f, 2.4f, 2), Palette.Slate);
        // Takes spawn 4, which is why the list below jumps from 3 to 5. In the well, the bridge
        // takes 13 in the same way.
        site.Companionway(new(-3.3f, 0, 21.5f), spawn: 4, "CREW ONLY");
        site.PackingCase(new(2.5f, 0, 22.4f), yaw: 12, new(2.1f, 2.3f, 1.6f), "MEDICAL");
        site.FloodMast(new(3.9f, 0, 19.9f), yaw: -115, Palette.Sodium);
        using (site.At(new(4.3f, 0, 3.6f), yaw: 90))
        {
            site.Sign(Boards.Biohazard, new(0.2f, 0.95f, -0.01f), new(0.45f, 0.6f));
        }

        site.Stain(Marks.Stencil("KEEP CLEAR"), Palette.Bone.WithAlpha(0.6f), new(0, 0, 5.2f), new(3.6f, 1.1f));
        site.Bilge(new(0, 0, 13), new(3.5f, 12), count: 11);
        site.Blood(new(-0.9f, 0, 8), size: 1.7f, trail: 4, yaw: -18);
        site.BodyBag(new(3.1f, 0, 15.5f), yaw: 10, Hull.Orange * 0.8f);

        site.Spawn(1, new(-4.3f, 0, 14.9f));
        // Spawns 2 and 3 stand in the gaps between bays: z = 10 lies between the bays centred on
        // 5.5 and 14.5, and z = 19 between 14.5 and 23.5. Shifting a bay along z can put a
        // container on top of them.
        site.Spawn(2, new(7.6f, 0, 10));
        site.Spawn(3, new(6.8f, 0, 19));
        site.Spawn(5, new(2.9f, 0, 24.2f));
        site.Spawn(6, new(-4, 0, 26.2f));
        site.Hole(7, new(0.9f, 0, 11));
        site.Hole(8, new(-0.8f, 0, 15.5f));
        site.Spawn(9, new(8.2f, roof, 14.5f));
        site.Barrel(new(2.7f, 0, 12.4f));
        site.Barrel(new(-2, 0, 17.5f));
        site.Crate(new(-3.6f, 0, 9.9f), yaw: 20);
        // Shares x and z with the navy drum above and sits 0.85 up, on its top; move the two
        // together.
        site.TinCan(new(3, 0.85f, 4.5f));
    }

    private static void InTheWell(Site site)
    {
        // With three columns from x = 0.3, the last is centred on 0.3 + 2 * 2.52 = 5.34, which
        // keeps the stacks clear of the walkway at 7.5.
        site.Bay(new(AFT_BAYS, 0, 40), 1, 2, 1);
        site.Bay(new(AFT_BAYS, 0, 49), 2, 3, 2);
        site.Bridge(new(Hull.MIDDLE, 0, 59), doorX: 5.6f, spawn: 13);
        site.Walkway(7.5f, 30, 57);

        site.Bollards(new(14.6f, 0, 37.2f));
        site.RopeCoil(new(13.4f, 0, 38.6f));
        site.Cowl(new(14.7f, 0, 40.4f), yaw: 85, height: 1.1f);
        site.Lifebuoy(new(Hull.RIGHT - 0.1f, 0.85f, 39), yaw: 90);
        site.FireMain(new(6.95f, 0, 46.4f), length: 5.2f);
        site.PackingCase(new(7.3f, 0, 38.6f), yaw: -14, new(1.2f, 1, 1.1f), "RATIONS");
        site.Pallet(new(7.1f, 0, 41), yaw: -90, lean: 68);
        site.Winch(new(14.2f, 0, 44), yaw: 70);
        site.Tarpaulin(new(14, 0, 47.6f), yaw: 6, new(2.3f, 2.4f, 2), Palette.Olive);
        site.PackingCase(new(13.7f, 0, 54), yaw: -10, new(2.2f, 2.3f, 1.6f), "THIS WAY UP");
        site.Lifeboat(new(Hull.RIGHT, 0, 53), yaw: 180, droop: 7);
        site.FloodMast(new(Hull.RIGHT - 0.35f, 0, 42.4f), yaw: -120, Palette.Floodlight);
        site.FloodMast(new(7, 0, 52.6f), yaw: 130, Palette.Sodium);

        site.Stain(Marks.Stencil("MUSTER B"), Palette.Bone.WithAlpha(0.6f), new(10.5f, 0, 39.2f), new(3.2f, 1.1f));
        site.Bilge(new(10.5f, 0, 46), new(3, 11), count: 10);
        site.Blood(new(11.2f, 0, 42), size: 2, trail: 5, yaw: -6);
        site.BodyBag(new(8, 0, 49), yaw: -15, Hull.Orange * 0.8f);

        // Stands between the bays centred on z = 40 and 49, out of line with the post.
        site.Spawn(10, new(3.4f, 0, 44.5f));
        site.Spawn(11, new(14.6f, 0, 49.6f));
        site.Spawn(12, new(4.2f, 0, 54));
        site.Spawn(14, new(14.2f, 0, 55.8f));
        site.Hole(15, new(9.6f, 0, 44));
        site.Hole(16, new(11.2f, 0, 49.5f));
        site.Spawn(17, new(10.5f, 0, 46));
        site.Barrel(new(8.1f, 0, 46.3f));
        site.Barrel(new(12.4f, 0, 51));
        site.GasBottle(new(7.3f, 0, 42.5f));
    }
}

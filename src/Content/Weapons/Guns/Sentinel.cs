/*
 * Describes a self-loading gun with a side handle, a curved magazine and a window sight. Its
 * placing, its poses and its three Draw methods all use one space in millimetres, with z towards
 * the muzzle. Reload and Fire pass their distances to the shared MagazineChange and
 * SelfLoadingShot, and those distances have to suit the slot, handle and magazine drawn here.
 * DrawBody also draws the sight, so the sight stays with the body when the action or the magazine
 * moves.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Motion;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>The assault rifle: sand-coloured furniture, a long vented fore-end and a hooded window sight.</summary>
internal sealed class Sentinel : GunDesign
{
    private const float BORE = 84;
    /// <summary>
    /// Sets the height of the eye alone: DrawSight uses fixed heights, with its glass centred on
    /// (131 + 168) / 2 = 149.5. Change one and the other has to follow.
    /// </summary>
    private const float SIGHT_LINE = 150;

    public override Offset Hip => new(new(156, -208, 265), new(0, -3.5f, 3));

    public override Vector3 Eye => new(0, SIGHT_LINE, -185);

    /// <summary>
    /// 2 mm ahead of the barrel's drawn end at 588, so that the point lies clear of the metal.
    /// </summary>
    public override Vector3 Muzzle => new(0, BORE, 590);

    public override Vector3 EjectionPort => new(20, 88, 110);

    public override Stance Rest => new(Grasp.OnGrip, Grasp.Under(68, 315));

    /// <summary>
    /// The handle is drawn at about z 176, so a pull of 85 takes it to 91, still inside the slot
    /// that DrawBody cuts from 74 to 186. Dropping the magazine by 78 brings its top from 52 to
    /// -26, below the well's edge at 2.
    /// </summary>
    public override Reloading Reload => MagazineChange(
        2,
        shown: new(new(-15, 62, 30), new(-15, -21, -30)),
        onMagazine: Grasp.Left(new(0, -45, 140), new(-14, 6, 0), Fingers.Cupping),
        clear: new(0, -78, 8),
        onAction: Grasp.Left(new(-40, 92, 172), new(-10, 25, -30), Fingers.Pinching),
        actionTravel: 85);

    public override Keys<Stance> Fire(float kick) =>
        SelfLoadingShot(back: 7 + 18 * kick, rise: 3.2f * kick, actionTravel: 70, seconds: 0.2f);

    protected override void DrawBody(MeshBuilder m)
    {
        m.GripAndTrigger(Sand, Sand.Shaded(0.6f), Blued);
        m.Slab(Blued, 33, 2.5f, [-44, 54, -26, 43, 94, 44, 96, 6, 174, 16, 176, 48, 192, 56, 192, 70, -44, 70]);
        m.Slab(Blued, 38, 2, [92, 2, 178, 12, 178, 22, 92, 12]);
        m.Slab(Sand, 39, 5, [-48, 66, 200, 66, 200, 110, -36, 110, -48, 98]);
        // The slot the bolt shows in. It is 39.6 wide, between the receiver's 39 and the bolt's
        // 40.4, so each covers the one beneath it on both sides.
        m.Bar(Recess, (74, 186), (88, 95), 39.6f, 0);
        m.Slab(Sand.Shaded(0.8f), 42, 1.5f, [-36, 72, 56, 72, 64, 84, 56, 98, -28, 98, -36, 90]);
        foreach (var z in (float[])[-22, 44]) m.Pin(Steel, z, 85, 44.5f, 3.4f);
        foreach (var z in (float[])[-32, 182]) m.Pin(Bright, z, 60, 35.5f, 3);
        m.Slab(Steel, 38, 1, [0, 52, 24, 55, 24, 60, -2, 60]);
        m.Slab(Steel, 4, 1, [84, 44, 92, 44, 96, 66, 82, 66], x: -18);
        m.Pin(Crimson, 32, 57, 33.6f, 1.8f);

        m.Turned(Steel, BORE, [22, 198, 25, 200, 25, 212, 22, 214]);
        m.Slab(Sand, 46, 11, [212, 56, 410, 56, 436, 70, 436, 110, 212, 110]);
        m.Ribs(Recess, (228, 418), (86, 95), 46.6f, 6, 0.72f);
        m.Ribs(Polymer, (236, 372), (66, 80), 49, 8, 0.75f, 1.5f);
        m.Turned(Blued, BORE, [10, 430, 10, 470, 8.5f, 474, 8.5f, 534, 13, 537, 13, 584, 10, 588, 5, 588, 5, 570, 0, 570]);
        m.Ribs(Recess, (546, 578), (79, 89), 26.4f, 3, 0.6f);
        m.Slab(Steel, 20, 2.5f, [446, 72, 472, 72, 472, 98, 464, 110, 446, 110]);
        m.Slab(Blued, 20, 2, [396, 116, 428, 116, 426, 126, 408, 128]);

        // This tube and the collar after it share an axis at 82, which is 2 below the bore, so
        // they do not follow BORE.
        m.Rod(Blued, (-200, -44), 82, 15);
        m.Turned(Steel, 82, [15, -60, 19, -58, 19, -46]);
        m.Slab(Sand, 42, 8, [-130, 102, -270, 102, -274, -14, -246, -14, -190, 52, -130, 60]);
        m.Bar(Polymer, (-288, -270), (-18, 104), 44, 5);
        m.Rail((-30, 432), 109);
        DrawSight(m);
    }

    protected override void DrawAction(MeshBuilder m)
    {
        m.Bar(Bright, (140, 184), (89, 94), 40.4f, 0);
        m.Cylinder(Blued, new(-18, 91.5f, 176), new(-44, 93, 174), 6, 10, 1.8f);
    }

    protected override void DrawMagazine(MeshBuilder m)
    {
        m.Slab(Polymer, 25, 3, [102, 52, 168, 52, 170, -14, 178, -62, 194, -112, 130, -132, 113, -74, 104, -18]);
        // The squared term makes the ribs follow the curve: their z runs 138, 142.5, 149.2 and
        // 158.1 as y falls by 26 each time, and the tilt grows from -5 to -17.
        for (var rib = 0; rib < 4; rib++)
        {
            // Lasts for one pass of the loop, so each rib is placed from the magazine's own space
            // and not from the rib before it.
            using var lean = m.At(new(0, -20 - rib * 26, 138 + rib * rib * 1.1f + rib * 3.4f), pitch: -5 - rib * 4);
            m.Bar(Polymer.Shaded(1.35f), (-30, 30), (-3, 3), 27.5f);
        }

        m.Slab(Sand, 30, 2.5f, [126, -130, 197, -108, 200, -119, 130, -141]);
        m.Cartridge(new(0, 55, 106), 5, 57);
    }

    private static void DrawSight(MeshBuilder m)
    {
        m.Slab(Blued, 36, 2.5f, [8, 115, 104, 115, 104, 126, 92, 131, 14, 131, 8, 126]);
        m.Pin(Steel, 80, 121, 44, 6);
        m.Bar(Tritium, (7.5f, 9), (121, 123), 3, 0);
        m.BothSides(() =>
        {
            m.Rod(Polymer, (6, 10), 122, 3.6f, x: 9);
            m.Slab(Blued, 3.6f, 1, [22, 128, 74, 128, 64, 164, 30, 164], x: 22);
            // Slants from the top of the side wall in to the edge of the roof, which is only 32
            // wide against walls 22 out from the middle.
            m.Beam(Blued, new(22.4f, 162.4f, 47), new(14.5f, 170.4f, 47), 34, 3.6f, 1);
        });
        m.Bar(Blued, (30, 64), (168.4f, 172), 32);
        m.Bar(Blued, (22, 74), (126, 132), 46, 1.5f);
        // The side walls' inner faces lie at 20.2, so glass reaching 21 is set into them and shows
        // no gap.
        m.Wall(Lens, new(-21, 131), new(21, 168), 56);
    }
}

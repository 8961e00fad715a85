/*
 * Describes one gun in millimetres, with x to the right, y up and z towards the muzzle. Rest,
 * Reload and Fire give its poses, and the three Draw methods build its shape in the same space.
 * The action and the magazine are drawn apart from the body because a Stance shifts each by an
 * offset of its own. A part that moves in a Draw method therefore needs its grasp in Reload moved
 * with it.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Motion;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>The sub-machine gun: stubby, black and amber, with a tube sight and a curved magazine.</summary>
internal sealed class Hornet : GunDesign
{
    private const float BORE = 82;
    /// <summary>
    /// Height of the eye and of the tube sight's axis, so that the view runs through the middle of
    /// the ring. The foot of the sight has fixed heights and overlaps the tube by about 3 mm, so a
    /// larger rise here would part them.
    /// </summary>
    private const float SIGHT_LINE = 142;

    public override Offset Hip => new(new(152, -198, 285), new(0, -4, 3));

    public override Vector3 Eye => new(0, SIGHT_LINE, -150);

    public override Vector3 Muzzle => new(0, BORE, 392);

    public override Vector3 EjectionPort => new(20, 88, 110);

    public override Stance Rest => new(Grasp.OnGrip, Grasp.Under(58, 235));

    /// <summary>
    /// A drop of 70 takes the magazine's top from y 50 to -20, below the well's lowest edge at 22.
    /// The cocking handle is drawn at z 246, so a pull of 70 brings it to 176, the rear end of the
    /// rod it rides along.
    /// </summary>
    public override Reloading Reload => MagazineChange(
        1.7f,
        shown: new(new(-20, 62, 20), new(-17, -22, -28)),
        onMagazine: Grasp.Left(new(0, -35, 130), new(-12, 8, 0), Fingers.Closed),
        clear: new(0, -70, 8),
        onAction: Grasp.Left(new(-38, 104, 240), new(-10, 25, -35), Fingers.Pinching),
        actionTravel: 70);

    public override Keys<Stance> Fire(float kick) =>
        SelfLoadingShot(back: 6 + 11 * kick, rise: 2.6f * kick, actionTravel: 22, seconds: 0.16f);

    protected override void DrawBody(MeshBuilder m)
    {
        m.GripAndTrigger(Polymer, Polymer.Shaded(0.7f), Polymer);
        m.Slab(Polymer, 35, 3, [-46, 50, -30, 43, 96, 44, 100, 22, 146, 26, 150, 44, 168, 50, 168, 68, -46, 68]);
        m.Slab(Steel, 40, 6, [-52, 64, 180, 64, 180, 108, -34, 108, -52, 94]);
        m.Bar(Blued, (-40, 172), (74, 81), 42, 1.5f);
        // At 40.6 wide against the receiver's 40, it stands 0.3 proud on each side. An equal width
        // would leave two faces in one plane, and a smaller one would bury the marking.
        m.Bar(Recess, (60, 170), (92, 97), 40.6f, 0);
        m.Bar(Amber, (-22, 8), (88, 98), 40.8f, 0.3f);
        m.Ribs(Amber, (13, 36), (88, 98), 40.8f, 3);
        m.Slab(Steel, 39, 1, [2, 52, 26, 56, 26, 61, 0, 60]);
        m.Pin(Crimson, 34, 57, 35.6f, 1.8f);
        foreach (var z in (float[])[-34, 84, 158]) m.Pin(Bright, z, 56, 37, 3);

        m.Slab(Amber, 46, 9, [178, 46, 280, 46, 304, 58, 304, 98, 178, 98]);
        m.Ribs(Recess, (196, 286), (76, 86), 46.6f, 5, 0.6f);
        m.Ribs(Polymer, (190, 278), (44, 62), 47.5f, 6, 0.55f, 2);
        m.Rod(Blued, (176, 310), 102, 11);
        // Pairs of radius and z. The last points turn back inside from 390 to 370, which leaves a
        // hollow 20 deep at the muzzle.
        m.Turned(Blued, BORE, [13, 300, 13, 322, 9, 326, 9, 346, 14, 348, 14, 386, 11, 390, 6, 390, 6, 370, 0, 370]);
        m.Slab(Blued, 10, 1.5f, [296, 106, 318, 90, 318, 122, 306, 122]);

        m.Bar(Polymer, (-64, -48), (56, 98), 36, 4);
        m.BothSides(() => m.Rod(Blued, (-230, 40), 70, 4.5f, x: 23));
        m.Slab(Polymer, 54, 6, [-246, -20, -226, -16, -222, 84, -246, 88]);
        m.Rail((-34, 168), 107);
        DrawSight(m);
    }

    protected override void DrawAction(MeshBuilder m)
    {
        m.Cylinder(Bright, new(0, 103, 246), new(-24, 109, 246), 3.5f);
        m.Cylinder(Polymer, new(-20, 108, 246), new(-40, 113, 246), 7, 10, 2);
    }

    protected override void DrawMagazine(MeshBuilder m)
    {
        m.Slab(Blued, 23, 2.5f, [106, 50, 141, 50, 143, -10, 152, -62, 168, -112, 134, -124, 117, -70, 108, -14]);
        m.Slab(Steel, 25, 1, [120, 16, 128, 16, 129, -12, 138, -65, 151, -106, 144, -108, 130, -67, 121, -13]);
        m.Slab(Amber, 28, 2, [130, -122, 171, -108, 174, -117, 133, -131]);
        m.Cartridge(new(0, 53, 109), 5, 29);
    }

    private static void DrawSight(MeshBuilder m)
    {
        m.Slab(Blued, 26, 2, [14, 112, 70, 112, 62, 125, 22, 125]);
        m.Pin(Bright, 42, 117, 33, 4.5f);
        // The profile ends on its first point, so the tube is a closed wall with an open middle to
        // look through.
        m.Turned(
            Blued, SIGHT_LINE, [17, 16, 19.5f, 16, 20.5f, 18, 20.5f, 26, 19.5f, 28, 19.5f, 52, 23, 58, 23, 68, 21, 68, 17, 16], sides: 24);
        m.Turned(Amber, SIGHT_LINE, [20, 30, 20, 33], sides: 24);
        // The inner wall is about 20.4 in radius at z 60, so a disc of 20.5 just bites into it and
        // leaves no gap.
        m.Turned(Lens, SIGHT_LINE, [0, 60, 20.5f, 60], sides: 24);
        m.Cylinder(Steel, new(0, SIGHT_LINE + 19, 42), new(0, SIGHT_LINE + 27, 42), 7, 12, 1);
        m.Cylinder(Steel, new(19, SIGHT_LINE, 42), new(27, SIGHT_LINE, 42), 7, 12, 1);
    }
}

/*
 * Describes the mounted machine gun: its measures, poses and geometry about the pivot, plus the
 * still post and the reload view that GunTemplate asks for by type. The cover is the action piece,
 * and the ammunition can with its belt is the magazine piece. Reload is written out key by key
 * because the right hand holds the cover up while the left changes the can. The grips, latch and
 * hinge appear both in the poses and in the drawing, so they have to be moved together.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Motion;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>The heavy machine gun on its post. Its origin is the pivot, and it is held by two spade grips.</summary>
internal sealed class Hailstorm : GunDesign
{
    private const float BORE = 40;
    private const float BACK = -480;
    private const float GRIPS = -600;

    /// <summary>
    /// Matches the walnut grip in DrawBody, which stands at x 88 and z GRIPS from y -16 to 100.
    /// Rest mirrors it for the left hand.
    /// </summary>
    private static readonly Grasp OnSpade = Grasp.Right(new(88, 44, GRIPS), new(0, 4, 0), Fingers.Closed);

    public override Offset Hip => new(new(0, -300, 1200));

    /// <summary>
    /// Cancels the hip shift, so the sum in GunTemplate is zero and the aimed point falls on the
    /// gun's own origin.
    /// </summary>
    public override Vector3 Eye => -Hip.Shift;

    public override Vector3 Muzzle => new(0, BORE, 1010);

    public override Vector3 EjectionPort => new(66, 50, -150);

    /// <summary>
    /// The hinge of the cover, on the same point as the pin in DrawAction. Moving one without the
    /// other would make the cover swing about empty air.
    /// </summary>
    public override Vector3 ActionPivot => new(0, 112, 10);

    /// <summary>Where the gunner's eye goes to change the belt.</summary>
    public static Offset ReloadView => new(new(-330, 400, -860), new(22, 17, 0));

    public override Stance Rest => new(OnSpade, OnSpade.Mirrored);

    public override Reloading Reload
    {
        get
        {
            var onLatch = Grasp.Right(new(10, 112, -310), new(0, -25, 80), Fingers.Cradling);
            // The can is centred on x -195 and is 170 wide, so -280 is its outer side, and z -150
            // is the middle of its length.
            var onCan = Grasp.Left(new(-280, 0, -150), new(0, 0, 0), Fingers.Cradling);
            // The hand has to follow the opening cover. The latch lies 320 behind the hinge, so a
            // turn of 42 degrees lifts it by about 214 and brings it 82 forward; the hand moves
            // 205 and 75.
            var open = Rest with { Right = onLatch.Moved(new(0, 205, 75)), Action = new(default, new(42, 0, 0)) };
            // The same can plays the empty and the full one. It is held still far below from 0.98
            // to 1.1 s, then comes back up. The cover stays open until the strike at 1.9 s, where
            // the pose starts from Rest again.
            var keys = new Keys<Stance>
            {
                { 0, Rest },
                { 0.25f, Rest with { Right = onLatch } },
                { 0.5f, open.Drawing(onCan, Vector3.Zero) },
                { 0.68f, open.Drawing(onCan, new(-90, 20, 0)) },
                { 0.98f, open.Drawing(onCan, new(-260, -620, -260)) },
                { 1.1f, open.Drawing(onCan, new(-260, -620, -260)) },
                { 1.45f, open.Drawing(onCan, new(-80, 30, 0)) },
                { 1.6f, open.Drawing(onCan, Vector3.Zero).Nudged(default, new(0, 0, 1.5f)), Arrival.Strike },
                { 1.76f, open },
                { 1.9f, Rest.Nudged(new(0, -6, 0), new(-1.5f, 0, 0)) with { Right = onLatch.With(Fingers.Loose) }, Arrival.Strike },
                { 2.2f, Rest },
            };
            return new(keys, (0.5f, ReloadNoise.MagazineOut), (1.52f, ReloadNoise.MagazineIn), (1.84f, ReloadNoise.Action));
        }
    }

    /// <summary>The post, which stands still, from the pivot down into the ground.</summary>
    public static Made<ModelPart[]> Mount { get; } = new(() => Model(m =>
    {
        m.Lathe(Olive, [new(70, -1400), new(70, -1150), new(44, -1120), new(44, -240), new(62, -220), new(62, -150), new(0, -150)], 16);
        for (var leg = 0; leg < 3; leg++)
        {
            // Turns the legs to 0, 120 and 240 degrees. The frame closes with each pass, so the
            // turns don't add up.
            using var turned = m.At(Vector3.Zero, yaw: 120 * leg);
            m.Beam(Olive, new(0, -700, 30), new(0, -1380, 520), 44, 50, 6);
        }
    }));

    /// <summary>
    /// The kick is not used, so aimed shots and shots from the hip move alike. The first key is
    /// already 12 back, so the jolt shows from the start of the clip, and the can shakes a little
    /// with the gun.
    /// </summary>
    public override Keys<Stance> Fire(float kick) => new()
    {
        { 0, Rest.Nudged(new(0, 0, -12), default) },
        { 0.025f, Rest.Nudged(new(0, 2, -30), new(-0.5f, 0, 0.6f)) with { Magazine = new(new(4, 3, 0)) }, Arrival.Snap },
        { 0.13f, Rest },
    };

    protected override void DrawBody(MeshBuilder m)
    {
        m.Slab(Steel, 116, 6, [BACK, -30, 110, -30, 110, 96, BACK, 96]);
        m.Slab(Blued, 126, 3, [BACK + 30, -22, -30, -22, -30, 40, -300, 40, -330, 70, BACK + 30, 70]);
        // Seven rivets from z -430 to -58, which keeps them on the side plate that runs from -450
        // to -30.
        for (var rivet = 0; rivet < 7; rivet++) m.Pin(Bright, BACK + 50 + rivet * 62, -6, 132, 6);
        m.Bar(Blued, (BACK + 6, -320), (94, 106), 104, 4);
        m.Bar(Recess, (-290, -10), (94, 97), 90, 0);
        m.Slab(Olive, 156, 8, [-150, -70, -60, -160, 60, -160, 90, -50, 40, 20, -40, 20]);
        m.Pin(Bright, 0, 0, 176, 18);

        m.Bar(Blued, (BACK - 22, BACK + 2), (-34, 102), 124, 6);
        m.Rod(Steel, (BACK - 80, BACK - 20), 18, 24, sides: 16);
        m.Slab(Crimson, 70, 3, [BACK - 66, 66, BACK - 22, 72, BACK - 22, 82, BACK - 70, 78]);
        m.BothSides(() =>
        {
            m.Lathe(Walnut, new(88, -16, GRIPS), Vector3.Up, [new(13, 0), new(18, 30), new(19, 60), new(17, 92), new(13, 116)], 14);
            foreach (var y in (float[])[-20, 104])
            {
                // The inner end sits 8 nearer to zero height than the outer one: -12 against -20
                // below, 96 against 104 above. The two brackets so spread towards the ends of the
                // grip.
                m.Beam(Blued, new(46, y - MathF.Sign(y) * 8, BACK - 10), new(88, y, GRIPS), 26, 8, 2);
                m.Cylinder(Steel, new(88, y - 6, GRIPS), new(88, y + 6, GRIPS), 16, 14, 2);
            }
        });
        m.Cylinder(Walnut, new(62, 40, -330), new(160, 40, -330), 15, 12, 4);

        m.Turned(Blued, BORE, [52, 108, 52, 150, 44, 158, 44, 480, 28, 496, 24, 900, 36, 920, 42, 1000, 26, 1000, 20, 930, 0, 930]);
        for (var ring = 0; ring < 6; ring++)
        {
            // Rolls of -45, 0 and 45 degrees put the holes on the upper side only. The rings run
            // from z 190 to 450, within the straight part of the jacket from 158 to 480.
            for (var hole = -1; hole <= 1; hole++)
            {
                var way = Rotation.Roll(hole * 45) * Vector3.Up;
                m.Cylinder(
                    Recess, new Vector3(0, BORE, 190 + ring * 52) + way * 40, new Vector3(0, BORE, 190 + ring * 52) + way * 43.8f, 12);
            }
        }

        m.Bar(Blued, (70, 90), (94, 136), 10, 2);
        m.Turned(Steel, 160, [22, 76, 26, 76, 26, 84, 22, 84, 22, 76], sides: 20);
        m.BothSides(() => DrawShield(m));
    }

    /// <summary>
    /// Drawn in the gun's coordinates like the other pieces; Gunsmith.Model takes the pivot off,
    /// and the bone puts it back.
    /// </summary>
    protected override void DrawAction(MeshBuilder m)
    {
        m.Slab(Olive, 122, 8, [-316, 96, 24, 96, 24, 118, -20, 132, -250, 132, -316, 116]);
        m.Bar(Olive.Shaded(0.8f), (-236, -40), (130, 138), 56, 4);
        m.Ribs(Amber, (-300, -262), (112, 127), 80, 2, 0.5f);
        m.Bar(Steel, (-330, -312), (100, 116), 50, 3);
        m.Pin(Bright, 10, 112, 132, 8);
    }

    protected override void DrawMagazine(MeshBuilder m)
    {
        m.Bar(Olive, (-240, -60), (-130, 40), 170, 7, x: -195);
        m.Bar(Olive.Shaded(0.75f), (-244, -56), (22, 44), 178, 4, x: -195);
        m.Bar(Amber, (-240.6f, -59.4f), (-24, -6), 120, 0, x: -195);
        m.Bar(Recess, (-228, -72), (40, 44.6f), 150, 0, x: -195);
        for (var round = 0; round < 9; round++)
        {
            // The belt climbs from y 84 to about 101 at the fourth round, then falls to about 46
            // at the ninth, just above the can's dark opening at 44.6. It belongs to the magazine
            // piece, so it leaves with the can.
            var at = new Vector3(-50 - round * 20.5f, 84 + 20 * MathF.Sin(round * 0.5f) - round * round * 0.36f, -220);
            m.Cartridge(at, 10, 138);
            m.Rod(Blued, (-196, -166), at.Y, 11.2f, at.X, 8);
        }
    }

    private static void DrawShield(MeshBuilder m)
    {
        // The yaw of 104 degrees turns the outline's z axis outwards and slightly back, so the
        // plate's 310 of length becomes its width to the side. BothSides supplies the other half.
        using var swept = m.At(new(70, 0, 150), yaw: 104, roll: -6);
        m.Slab(Olive, 12, 4, [0, -230, 260, -230, 310, -170, 310, -10, 230, 70, 30, 70, 0, 40]);
        m.Slab(Amber, 13, 0, [30, 44, 236, 44, 254, 26, 14, 26]);
        foreach (var (z, y) in (ReadOnlySpan<(float, float)>)[(36, -6), (36, -190), (276, -24), (250, -190), (160, -6)])
        {
            m.Pin(Steel, z, y, 22, 9);
        }
    }
}

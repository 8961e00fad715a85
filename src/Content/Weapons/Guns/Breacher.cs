/*
 * Gives the pump shotgun its measures, its key poses and its geometry, which the GunDesign base
 * and GunMotion turn into models and clips. The pump is the action piece and a single loose shell
 * is the magazine piece, so Reload shows three shells going in by bringing that one model back
 * each time. Poses and drawing share the same constants and coordinates, so a part that is moved
 * in the drawing needs its grasps and timings checked too.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Motion;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>The pump shotgun: walnut and blued steel, with a heat shield and spare shells on its flank.</summary>
internal sealed class Breacher : GunDesign
{
    private const float BORE = 90;
    /// <summary>
    /// Ties the aiming eye to the sights: the rear ring is centred on this height, and the front
    /// post stops 2 below it with its bright rod centred 1 below.
    /// </summary>
    private const float SIGHT_LINE = 124;
    private const float PUMP_TRAVEL = 78;
    private const int SHELLS_SHOWN = 3;

    public override Offset Hip => new(new(150, -186, 240), new(0, -3.5f, 4));

    public override Vector3 Eye => new(0, SIGHT_LINE, -150);

    public override Vector3 Muzzle => new(0, BORE, 640);

    public override Vector3 EjectionPort => new(20, 88, 120);

    /// <summary>
    /// Falls 0.01 s before the key in Fire that has the pump fully back at 0.39 s, so the two
    /// should be moved together.
    /// </summary>
    public override float? EjectsAt => 0.38f;

    public override Stance Rest => new(Grasp.OnGrip, Grasp.Under(48, 360));

    public override Reloading Reload
    {
        get
        {
            // Shells start at 0.28, 0.72 and 1.16 s. The last key of each comes 0.41 s after its
            // start, so EACH_SHELL must stay above 0.41 to keep the keys in order.
            const float FIRST_SHELL = 0.28f, EACH_SHELL = 0.44f;
            var open = Rest with { Gun = new(new(-10, 58, 30), new(-16, -22, -52)) };
            var onShell = Grasp.Left(new(-6, 42, 132), new(-25, 22, 70), Fingers.Pinching);
            var keys = new Keys<Stance> { { 0, Rest } };
            List<(float, ReloadNoise)> noises = [];
            for (var shell = 0; shell < SHELLS_SHOWN; shell++)
            {
                var start = FIRST_SHELL + shell * EACH_SHELL;
                keys.Add(start, open.Drawing(onShell, new(40, -240, -120)));
                keys.Add(start + 0.17f, open.Drawing(onShell, new(0, -38, -28)));
                keys.Add(start + 0.26f, open.Drawing(onShell, Vector3.Zero).Nudged(new(2, 5, 9), new(-1.5f, 0, 2)), Arrival.Strike);
                // The hand goes back down alone. The shell stays at its place in the receiver
                // until the next start, 0.03 s later, which has it in the lowered hand again.
                keys.Add(start + 0.41f, open with { Left = onShell.Moved(new(40, -220, -110)) });
                noises.Add((start + 0.2f, ReloadNoise.MagazineIn));
            }

            // 0.28 + 3 * 0.44 + 0.16 = 1.76 s, which is 0.19 s after the last shell key at 1.57 s.
            // The reload ends 0.45 s later, at 2.21 s.
            var loaded = FIRST_SHELL + SHELLS_SHOWN * EACH_SHELL + 0.16f;
            var raised = Rest.Nudged(new(0, 20, 0), new(-9, -5, -8));
            keys.Add(loaded, raised);
            keys.Add(loaded + 0.13f, raised.Racking(Rest.Left, PUMP_TRAVEL).Nudged(new(0, -6, -16), new(-2, 0, 0)));
            keys.Add(loaded + 0.26f, raised.Nudged(new(0, -8, 10), new(5, 0, 0)), Arrival.Strike);
            keys.Add(loaded + 0.45f, Rest);
            return new(keys, [.. noises, (loaded, ReloadNoise.Action)]);
        }
    }

    /// <summary>
    /// The kick scales the rise but not the push back: at 0.3 the peak rise drops from 11 to 3.3
    /// while the gun still moves back 62. The strike at 0.52 s closes the pump, since only the key
    /// before it has it racked.
    /// </summary>
    public override Keys<Stance> Fire(float kick) => new()
    {
        { 0, Kicked(25, 2 * kick) },
        { 0.05f, Kicked(62, 11 * kick), Arrival.Snap },
        { 0.25f, Kicked(10, 3 * kick) },
        { 0.39f, Kicked(22, 5 * kick).Nudged(default, new(0, -2 * kick, -7 * kick)).Racking(Rest.Left, PUMP_TRAVEL) },
        { 0.52f, Kicked(-8, -1), Arrival.Strike },
        { 0.68f, Rest },
    };

    protected override void DrawBody(MeshBuilder m)
    {
        m.GripAndTrigger(Walnut, Walnut.Shaded(0.6f), Blued);
        m.Slab(Steel, 37, 5, [-40, 50, -26, 43, 204, 43, 204, 108, 20, 108, -16, 102, -40, 88]);
        m.BothSides(() => m.Beam(Blued, new(6, 101.8f, -16), new(6, 88, -39.5f), 3, 1));
        m.Slab(Crimson, 7, 1, [-14, 101, 2, 104, -2, 109, -10, 107]);
        m.Bar(Recess, (100, 186), (42.6f, 50), 22, 0);
        m.Bar(Bright, (90, 160), (80, 98), 6, 1, x: 16.2f);
        foreach (var z in (float[])[-14, 24]) m.Pin(Bright, z, 56, 38.5f, 3);
        m.Pin(Crimson, 36, 38, 17, 3.5f);
        m.Bar(Polymer, (54, 160), (56, 92), 8, 2, x: -21);
        m.Bar(Polymer, (54, 160), (62, 80), 22, 3, x: -32);
        for (var shell = 0; shell < 4; shell++)
        {
            // The frame is disposed at the end of each pass, so the shells stand side by side at z
            // 70, 95, 120 and 145 instead of adding up their offsets.
            using var upright = m.At(new(-32, 102, 70 + shell * 25), pitch: 90);
            DrawShell(m);
        }

        // The outline turns back inside itself at the muzzle, from radius 13 to 10 and then back
        // to z 600, which leaves a hole 38 deep.
        m.Turned(Blued, BORE, [13, 200, 12, 590, 16, 593, 16, 634, 13, 638, 10, 638, 10, 600, 0, 600]);
        m.Turned(Steel, BORE + 1, [12, 208, 16.5f, 210, 16.5f, 500, 12, 503]);
        m.Ribs(Recess, (226, 486), (BORE + 1, BORE + 8), 32.8f, 11, 0.55f);
        m.Turned(Blued, 59, [12, 200, 12, 545, 14.5f, 547, 14.5f, 570, 9, 576, 0, 576]);
        m.Bar(Steel, (520, 540), (48, 102), 29, 6);
        m.Slab(Walnut, 40, 10, [-38, 52, -38, 88, -90, 80, -290, 78, -296, -38, -262, -34, -130, 30]);
        m.Bar(Polymer, (-312, -290), (-42, 80), 42, 6);

        m.Slab(Blued, 22, 1.5f, [8, 106, 52, 106, 44, 114, 12, 116]);
        m.Turned(Blued, SIGHT_LINE, [6.4f, 18, 8.6f, 18, 8.6f, 23, 6.4f, 23, 6.4f, 18], sides: 20);
        m.BothSides(() => m.Slab(Blued, 2.6f, 0.7f, [8, 107, 42, 107, 28, 126, 14, 126], x: 13));
        m.Slab(Blued, 6, 0.8f, [596, 104, 630, 104, 624, SIGHT_LINE - 2, 606, SIGHT_LINE - 2]);
        m.Rod(Fibre, (603, 624), SIGHT_LINE - 1, 3.2f, sides: 8);
    }

    protected override void DrawAction(MeshBuilder m)
    {
        // The pump's rear edge is at 286, so a stroke of 78 brings it to 208, just clear of the
        // receiver's front at 204. A longer PUMP_TRAVEL would push it into the receiver.
        m.Slab(Walnut, 48, 13, [286, 40, 296, 34, 440, 34, 456, 44, 456, 82, 286, 82]);
        m.Ribs(Walnut.Shaded(0.5f), (308, 434), (44, 71), 48.8f, 10, 0.3f);
        m.BothSides(() => m.Bar(Bright, (190, 290), (66, 72), 2, 0, x: 14));
    }

    // The shell in the hand. Between reloads it lies out of sight in the receiver.
    protected override void DrawMagazine(MeshBuilder m)
    {
        // The shell is 62 long, so at rest it spans z 135 to 197, inside a receiver that ends at
        // 204.
        using var carried = m.At(new(0, 58, 135));
        DrawShell(m);
    }

    /// <summary>
    /// Draws from z 0 to 62 about the current origin, so the caller has to open a frame that places
    /// it.
    /// </summary>
    private static void DrawShell(MeshBuilder m)
    {
        m.Turned(Brass, 0, [0, 0, 11, 0, 11, 2, 10.2f, 3, 10.2f, 15], sides: 12);
        m.Rod(Copper, (-0.4f, 1), 0, 3, sides: 8);
        m.Turned(Crimson, 0, [10, 15, 10, 60, 8, 62, 0, 61], sides: 12);
    }
}

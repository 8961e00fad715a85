/*
 * Describes a bolt-action gun whose right hand works the bolt after each shot and at the end of a
 * reload. Reload and Fire each lay down their own keys, then pass the list to WorkBolt, which
 * appends the same bolt cycle from a given start time. The bolt and the magazine are drawn apart
 * from the body, since the poses move them by the Action and Magazine offsets. BORE and SIGHT_LINE
 * tie the drawn barrel, bolt and scope to the muzzle, the pivot and the eye.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Motion;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>The bolt-action rifle: an olive stock, a fluted barrel and a big scope.</summary>
internal sealed class Longwatch : GunDesign
{
    private const float BORE = 88;
    private const float SIGHT_LINE = 142;
    private const float BOLT_TRAVEL = 75;

    /// <summary>
    /// Must stay by the bolt knob, which DrawAction puts at (53, 67, 4) with the bolt closed.
    /// </summary>
    private static readonly Grasp OnBolt = Grasp.Right(new(54, 66, 14), new(-10, -5, 20), Fingers.Pinching);

    public override Offset Hip => new(new(164, -214, 300), new(0, -5, 3));

    public override Vector3 Eye => new(0, SIGHT_LINE, -130);

    public override Vector3 Muzzle => new(0, BORE, 810);

    public override Vector3 EjectionPort => new(18, 98, 90);

    /// <summary>
    /// On the bolt's own centre line, so that the 60 degree roll in WorkBolt swings the handle up
    /// while the bolt turns in place.
    /// </summary>
    public override Vector3 ActionPivot => new(0, BORE, 0);

    /// <summary>
    /// Follows from Fire: its bolt cycle starts at 0.5 and is fully back 0.27 later, at 0.77, so
    /// the case leaves just after that. Retiming either one means changing this too.
    /// </summary>
    public override float? EjectsAt => 0.78f;

    public override Stance Rest => new(Grasp.OnGrip, Grasp.Under(58, 310));

    public override Reloading Reload
    {
        get
        {
            // Held through the whole magazine change. Each key starts from this pose, so the
            // nudges do not add up from one key to the next.
            var open = Rest with { Gun = new(new(-15, 56, 20), new(-14, -19, -30)) };
            var hand = Grasp.Left(new(0, 2, 150), new(-20, 30, 55), Fingers.Cradling);
            var keys = new Keys<Stance>
            {
                { 0, Rest },
                { 0.3f, open.Drawing(hand, Vector3.Zero) },
                { 0.45f, open.Drawing(hand, new(0, -60, 0)).Nudged(new(0, -6, 0), new(2, 0, 0)) },
                { 0.72f, open.Drawing(hand, new(-40, -380, -90)) },
                { 0.86f, open.Drawing(hand, new(-40, -380, -90)) },
                { 1.14f, open.Drawing(hand, new(0, -60, 0)) },
                { 1.28f, open.Drawing(hand, Vector3.Zero).Nudged(new(2, 10, 0), new(-3, 0, 2)), Arrival.Strike },
            };
            // Starts after the last key above, at 1.28. The gap gives the gun time to swing from
            // the open pose to the canted one and the left hand time to return to the fore-end.
            // The cycle ends at 1.6 + 0.74 = 2.34.
            WorkBolt(keys, 1.6f);
            return new(keys, (0.3f, ReloadNoise.MagazineOut), (1.2f, ReloadNoise.MagazineIn), (1.62f, ReloadNoise.Action));
        }
    }

    public override Keys<Stance> Fire(float kick)
    {
        var keys = new Keys<Stance> { { 0, Kicked(25, 2) }, { 0.05f, Kicked(60, 8), Arrival.Snap }, { 0.3f, Kicked(4, 1) } };
        // The recoil has all but settled by 0.3, so the hand leaves the grip only afterwards. The
        // whole motion ends at 1.24.
        WorkBolt(keys, 0.5f);
        return keys;
    }

    protected override void DrawBody(MeshBuilder m)
    {
        m.GripAndTrigger(Olive, Polymer, Blued);
        m.Slab(Olive, 44, 7, [-44, 50, -26, 42, 200, 40, 230, 44, 420, 52, 440, 66, 440, 86, 190, 86, 176, 78, -44, 78]);
        m.Slab(Polymer, 46, 2, [226, 54, 350, 59, 356, 74, 232, 74]);
        m.Ribs(Recess, (366, 424), (68, 77), 44.6f, 3, 0.65f);
        foreach (var z in (float[])[-20, 70, 196]) m.Pin(Bright, z, 60, 45.5f, 3.5f);
        m.Turned(Steel, BORE, [10, 0, 18, 4, 18, 190, 15, 198]);
        m.Turned(Blued, BORE, [14, 196, 13, 300, 10.5f, 740]);
        // A single bar right through the barrel, which shows as a strip on both sides. The barrel
        // narrows from about 24.3 to 21.5 across between 450 and 700, so the strip stands out
        // further towards the muzzle.
        m.Bar(Bright, (450, 700), (BORE - 1.5f, BORE + 1.5f), 24, 0);
        m.Bar(Steel, (736, 808), (BORE - 14, BORE + 14), 36, 6);
        m.Ribs(Recess, (748, 798), (BORE - 7, BORE + 7), 36.6f, 3, 0.62f);
        m.BothSides(() => m.Rod(Blued, (410, 600), 48, 6, x: 17));
        m.Slab(Olive, 40, 9, [-40, 52, -40, 76, -300, 76, -304, -44, -250, -44, -200, 10, -110, 24]);
        m.Bar(Polymer, (-250, -130), (72, 100), 42, 9);
        m.Bar(Polymer, (-322, -300), (-48, 80), 44, 6);
        m.Rail((10, 190), 103);
        DrawScope(m);
    }

    protected override void DrawAction(MeshBuilder m)
    {
        m.Rod(Bright, (-8, 110), BORE, 10);
        m.Turned(Blued, BORE, [0, -36, 8, -36, 13, -28, 13, -6, 10, -4]);
        m.Rod(Crimson, (-39, -34), BORE, 3.5f);
        m.Tube(Bright, [new(8, BORE, 8), new(32, BORE - 3, 8), new(50, BORE - 18, 4)], 4, 8);
        m.Lump(Polymer, new(53, BORE - 21, 4), new(23), sides: 12);
    }

    protected override void DrawMagazine(MeshBuilder m)
    {
        m.Slab(Blued, 28, 2.5f, [102, 60, 190, 60, 190, 4, 102, -6]);
        m.Ribs(Steel, (118, 176), (8, 40), 29.5f, 3, 0.35f, 0.6f);
        m.Slab(Polymer, 32, 2, [99, -5, 193, 5, 193, -3, 99, -13]);
        // Lies above the magazine's top edge at 60 and inside the stock, so it comes into view
        // only when the magazine is drawn out.
        m.Cartridge(new(0, 63, 107), 6, 78);
    }

    /// <summary>
    /// Adds six keys: hand on the bolt, handle up, bolt back, bolt forward, handle down, rest. The
    /// start must be later than the keys already in the list, as it is in both callers.
    /// </summary>
    private void WorkBolt(Keys<Stance> keys, float start)
    {
        var canted = Rest.Nudged(new(-22, 14, 10), new(-4, -5, 24));
        // The hand moves in a straight line while the bolt rolls about the bore. The roll carries
        // the knob to about (45, 123), and the hand goes to (50, 118), so the two stay together.
        var lifted = canted with { Right = OnBolt.Moved(new(-4, 52, 0)), Action = new(default, new(0, 0, 60)) };
        var back = new Vector3(0, 0, -BOLT_TRAVEL);
        // Hand and bolt take the same shift; different ones would pull the fingers off the knob.
        var drawn = lifted with { Right = lifted.Right.Moved(back), Action = lifted.Action with { Shift = back } };
        keys.Add(start, canted with { Right = OnBolt });
        keys.Add(start + 0.11f, lifted);
        keys.Add(start + 0.27f, drawn.Nudged(new(0, 0, -12), new(-2, 0, 2)));
        keys.Add(start + 0.43f, lifted.Nudged(new(0, 0, 8), new(1, 0, 0)), Arrival.Strike);
        keys.Add(start + 0.52f, canted.Nudged(default, new(0, 0, -5)) with { Right = OnBolt });
        keys.Add(start + 0.74f, Rest);
    }

    private static void DrawScope(MeshBuilder m)
    {
        // Runs from the eye end to the front and finishes by turning back inside the front rim to
        // z 270, where the front glass begins.
        m.Turned(
            Blued, SIGHT_LINE,
            [18, -44, 19, -52, 22.5f, -52, 23.5f, -50, 23.5f, -6, 20, 2, 16, 22, 16, 170, 28, 220, 28, 290, 25, 290, 25, 270], sides: 24);
        m.Turned(Polymer, SIGHT_LINE, [23, -42, 25, -40, 25, -24, 23, -22], sides: 24);
        m.Turned(Amber, SIGHT_LINE, [23.8f, -14, 23.8f, -11], sides: 24);
        var glass = Bright with { Tint = Colour.Hex(0x16384A), Gloss = 1, Glow = 0.08f };
        m.Turned(glass, SIGHT_LINE, [0, -49, 10, -47.8f, 18.5f, -44.5f], sides: 24);
        m.Turned(glass, SIGHT_LINE, [25, 270, 0, 276]);
        // Both rings sit on the narrow part of the tube, radius 16 between z 22 and 170. Each
        // block reaches up to 128, past the ring's lowest point at 122, so that they join.
        foreach (var z in (float[])[36, 140])
        {
            m.Rod(Steel, (z, z + 18), SIGHT_LINE, 20, sides: 16);
            m.Bar(Steel, (z, z + 18), (109, 128), 26, 2);
            m.Pin(Bright, z + 9, 115, 33, 4);
        }

        m.Lump(Blued, new(0, SIGHT_LINE, 96), new(42, 42, 52), 0.5f, 12);
        foreach (var way in (Vector3[])[Vector3.Up, Vector3.Right, -Vector3.Right])
        {
            m.Lathe(Steel, new(0, SIGHT_LINE, 96), way, [new(11, 18), new(11, 25), new(14, 26), new(14, 37), new(12, 39), new(0, 39)], 14);
        }
    }
}

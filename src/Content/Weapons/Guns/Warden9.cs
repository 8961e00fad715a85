using LastPost.Forge.Modelling;
using LastPost.Forge.Motion;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>The service pistol: a bright steel slide on a black frame, held in both hands.</summary>
internal sealed class Warden9 : GunDesign
{
    private const float BORE = 75;
    private const float SIGHT_LINE = 100;

    // Arms out, so that the hands sit small under the sights.
    private const float EYE_BEHIND = 520;

    private const float REAR_DOTS = -25;
    private const float FRONT_DOT = 144;
    private const float REAR_DOT_DROP = 3.6f;

    // Half the gap between the rear blades, and the width of each. The sights are made large, so that the picture through them
    // reads at a glance.
    private const float NOTCH = 3.8f;
    private const float BLADE = 7.6f;

    public override Offset Hip => new(new(120, -140, 350), new(0, -5, 2));

    public override Vector3 Eye => new(0, SIGHT_LINE, -EYE_BEHIND);

    public override Vector3 Muzzle => new(0, BORE, 172);

    public override Vector3 EjectionPort => new(12, 86, 62);

    public override Stance Rest => new(Grasp.OnGrip, Grasp.Left(new(-9, -14, 17), new(12, -2, -6), Fingers.Cupping));

    // Elbows dropped under the arms held out and the left hand lower under the grip, so that the forearms fall away out of the picture
    // and hide the foot of the grip between them.
    public override Stance Braced(Stance stance) => stance with
    {
        Right = stance.Right with { Forearm = new(-0.2f, -0.9f, -1) },
        Left = stance.Left.Moved(new(0, -12, -4)) with { Forearm = new(-0.4f, -1.2f, -0.5f) },
    };

    public override Reloading Reload => MagazineChange(
        1.45f,
        shown: new(new(-35, 62, -15), new(-26, -24, -26)),
        onMagazine: Grasp.Left(new(0, -62, -12), new(-15, 35, 62), Fingers.Cradling),
        clear: new(0, -105, -26),
        onAction: Grasp.Left(new(0, 76, 0), new(-15, 62, -70), Fingers.Pinching),
        actionTravel: 36);

    public override Keys<Stance> Fire(float kick) =>
        SelfLoadingShot(back: 14 + 20 * kick, rise: 13 * kick, actionTravel: 38, seconds: 0.26f);

    protected override void DrawBody(MeshBuilder m)
    {
        m.GripAndTrigger(Polymer, Walnut, Polymer);
        m.Slab(Polymer, 27, 2.5f, [-46, 52, -42, 47, -22, 41, 40, 44, 146, 44, 152, 50, 152, 60, -34, 60, -38, 55]);
        m.Ribs(Polymer, (98, 144), (39, 45), 21, 4, 0.6f, 0.8f);
        m.Rod(Bright, (40, 166), BORE, 7.5f);
        m.Rod(Recess, (160, 166.3f), BORE, 4.6f);
        m.Rod(Steel, (90, 158), 62, 4);
        m.Slab(Steel, 3, 0.8f, [22, 52, 56, 51, 60, 55, 56, 59, 30, 57, 22, 59], x: -14.5f);
        m.Slab(Steel, 33, 1, [-30, 52, -8, 51, -6, 56, -28, 58]);
        m.Pin(Bright, 70, 52, 29);
        m.Pin(Steel, 28, 30, 34, 4);
        m.Pin(Crimson, -2, 54, 27.6f, 1.6f);
        m.Slab(Steel, 8, 1, [-33, 58, -33, 72, -42, 80, -49, 79, -50, 73, -42, 66, -40, 56]);
    }

    protected override void DrawAction(MeshBuilder m)
    {
        var slide = Bright.Shaded(0.82f);
        m.Slab(slide, 28, 1.5f, [-34, 60, 154, 60, 161, 67, 161, 80, -31, 80]);
        m.Slab(slide, 28, 1.5f, [-31, 79, 161, 79, 159, 89, -28, 89], taper: 0.62f);
        m.Ribs(Blued, (-24, 14), (63, 79), 28.5f, 7, 0.42f);
        m.Ribs(Blued, (118, 146), (63, 79), 28.5f, 5, 0.42f);
        m.Bar(Steel, (30, 104), (68, 70), 28.4f, 0);
        m.Bar(Blued, (46, 82), (80, 89.4f), 17, 0.8f, x: 3.5f);
        m.Bar(Blued, (88, 144), (88, 89.5f), 7, 0);
        m.Bar(Blued, (-33.5f, -28), (65, 84), 11, 1);

        var blade = NOTCH + BLADE / 2;
        m.Bar(Blued, (-26, -12), (88, 92.5f), 2 * (NOTCH + BLADE));
        m.BothSides(() =>
        {
            m.Slab(Blued, BLADE, 0.7f, [-26, 91, -12, 91, -20, SIGHT_LINE, -26, SIGHT_LINE], x: blade);
            m.Rod(Tritium, (REAR_DOTS - 1.4f, REAR_DOTS + 1), SIGHT_LINE - REAR_DOT_DROP, 1.7f, x: blade, sides: 8);
        });
        m.Slab(Blued, 5, 0.5f, [143, 88, 156, 88, 152, SIGHT_LINE, 144, SIGHT_LINE]);

        // Lower than the rear dots by as much as it is farther from the eye, so that all three sit level in the aim.
        var frontDrop = REAR_DOT_DROP * (EYE_BEHIND + FRONT_DOT) / (EYE_BEHIND + REAR_DOTS);
        m.Rod(Fibre, (FRONT_DOT - 1.4f, FRONT_DOT + 2), SIGHT_LINE - frontDrop, 2.1f, sides: 8);
    }

    protected override void DrawMagazine(MeshBuilder m)
    {
        m.Slab(Steel, 21, 2, [-11, 40, 23, 40, 0, -58, -35, -58]);
        m.Slab(Polymer, 31, 3, [-42, -58, 14, -58, 15, -66, -41, -68]);
        m.Cartridge(new(0, 43, -8), 5, 29);
    }
}

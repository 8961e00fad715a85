/*
 * Builds a rifle carrier's clips for one puppet, all in the constructor. Stances are derived from
 * Aiming by copying and adjusting, keyed by time in seconds into an Act, and baked into clips that
 * are then only read. Later stances build on earlier ones: lowered feeds the reload and the hurt
 * poses, and struck opens both Hurt and Die, so a change to one moves every clip made from it.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>A companion's clips. The rifle is part of the right hand, and points the way the figure faces.</summary>
internal sealed class Gunner
{
    /// <summary>
    /// Ends the Shoot clip back in Aiming. It has to stay above 0.1, the time of the recoil key
    /// before it.
    /// </summary>
    private const float SHOT_SECONDS = 0.42f;

    /// <summary>
    /// Grip 1 puts the wrist at Hold, leaving the angles to guide the elbow and palm. Hold counts x
    /// outwards, so 0.185 here and -0.115 for Support both lie right of the midline, with the left
    /// hand 0.26 further forward along the rifle.
    /// </summary>
    private static readonly Arm Trigger = new(25, 70, 110, Twist: 70, Palm: 0, Wrist: 0, Curl: 75)
    { Hold = new(0.185f, 1.35f, 0.2f), Grip = 1 };
    private static readonly Arm Support = new(50, 0, 70, Twist: 15, Palm: -65, Wrist: -15, Curl: 55)
    { Hold = new(-0.115f, 1.36f, 0.46f), Grip = 1 };

    // A living face is sculpted shut, so its jaw is held at the angle that means "as sculpted".
    private static readonly Stance Aiming = new(
        new(0, 0.95f, -0.02f), new(0, 24, 0), new(9, 16, 0), new(7, 2, -9), Features.GAPE, Support, Trigger,
        new(0.15f, 0, 0.17f, splay: -8), new(0.19f, 0, -0.2f, splay: 45));

    /// <summary>
    /// Shift moves only the hips and Hold is a fixed place, so each stance that moves the body has
    /// to move the hands itself.
    /// </summary>
    public Gunner(Puppet puppet)
    {
        Aim = Sway(puppet, "Aim", Aiming);
        // Outward offsets of -0.02 on the left and 0.04 on the right both carry the rifle to the
        // figure's right.
        var lowered = Aiming.Bend(-7, -8).Look(0, 10).Arms(Held(Support, -0.02f, -0.24f, -0.08f), Held(Trigger, 0.04f, -0.24f, -0.02f));
        AtEase = Sway(puppet, "AtEase", lowered);

        var kicked = Aiming.Shift(0, 0, -0.015f).Bend(-4, 3).Look(3, 2, -9)
            .Arms(Held(Support, 0, 0.02f, -0.055f), Held(Trigger, 0, 0.012f, -0.055f));
        // The second Aiming key keeps the figure still until the shot cue at 0.04, so the recoil
        // never starts before the shot.
        Shoot = new Act("Shoot")
            { { 0, Aiming }, { 0.04f, Aiming }, { 0.1f, kicked, Arrival.Snap }, { SHOT_SECONDS, Aiming }, Cues.Shoot(0.04f) }.Bake(puppet);

        var working = lowered.Look(28, 6);
        // Only the left arm is changed, so the right hand keeps the lowered rifle. Between 1.15
        // and 1.27 the left hand rises 0.11, from 0.95 to 1.06, as the upward push.
        Reload = new Act("Reload")
        {
            { 0, Aiming },
            { 0.3f, working with { Left = Held(lowered.Left, 0, -0.1f, -0.14f) } },
            { 0.75f, working.Bend(4, -14) with { Left = Held(Support, 0.2f, -0.34f, -0.34f) } },
            { 1.15f, working with { Left = Held(lowered.Left, 0, -0.17f, -0.14f) } },
            { 1.27f, working.Shift(0, 0.008f, 0) with { Left = Held(lowered.Left, 0, -0.06f, -0.14f) }, Arrival.Strike },
            { 1.55f, lowered },
            { 1.9f, Aiming },
            Cues.ReloadSound(0.25f),
        }.Bake(puppet);

        // The new left arm has Grip 0, so that hand lets go of the rifle while the right stays at
        // its Hold. Bend adds up: 9 - 7 - 22 leaves the spine pitched 20 degrees back.
        var struck = lowered.Shift(0, -0.08f, -0.12f).Bend(-22, 14, 8).Look(-24, 30, 12) with { Left = new(80, 15, 115, Twist: 55) };
        var winded = lowered.Shift(0, -0.06f, -0.04f).Bend(14);
        Hurt = new Act("Hurt") { { 0, Aiming }, { 0.14f, struck, Arrival.Snap }, { 0.45f, winded }, { 0.8f, Aiming } }.Bake(puppet);

        // The figure lies on its back, hips 0.62 behind the start. Clearing Spine drops the bend
        // inherited from Aiming, which would otherwise lift or twist the trunk.
        var fallen = Aiming.HipsAt(0, 0.14f, -0.62f).Look(-80, -25, 20)
            .Arms(Arm.Planted(0.52f, 0, -1), Arm.Planted(0.5f, 0.02f, -0.85f, 70))
            .Feet(new(0.2f, 0, 0.2f, -60, 30), new(0.22f, 0, 0.06f, -40, 40)) with
        { Pelvis = new(-88, 0, 0), Spine = default };
        Die = new Act("Die")
        {
            { 0, Aiming },
            { 0.2f, struck, Arrival.Snap },
            { 0.6f, struck.Shift(0, -0.3f, -0.16f).Bend(34).Look(25).Arms(new(30, 20, 40), new(25, 20, 60, Curl: 70)) },
            { 0.9f, fallen.Tip(50).Bend(25).Look(15).Arms(new(60, 25, 30), new(45, 30, 40, Curl: 70)), Arrival.Strike },
            { 1.25f, fallen, Arrival.Strike },
            { 1.6f, fallen },
        }.Bake(puppet);
        // Two equal keys make a still clip that matches the last key of Die.
        Lie = new Act("Lie") { { 0, fallen }, { 0.1f, fallen } }.Bake(puppet);
    }

    public MotionClip Aim { get; }

    /// <summary>For the loading screen.</summary>
    public MotionClip AtEase { get; }

    public MotionClip Shoot { get; }

    public MotionClip Reload { get; }

    public MotionClip Hurt { get; }

    public MotionClip Die { get; }

    public MotionClip Lie { get; }

    private static Arm Held(Arm arm, float outwards, float up, float forwards) =>
        arm with { Hold = arm.Hold + new Vector3(outwards, up, forwards) };

    /// <summary>
    /// The first and last keys are the same stance, so the loop closes without a jump. The hands
    /// rise with the breath through Held, because they would otherwise stay put while the trunk
    /// moved.
    /// </summary>
    private static MotionClip Sway(Puppet puppet, string name, Stance still)
    {
        var breathed = still.Shift(0.008f, 0.005f, 0).Bend(-1.5f)
            .Arms(Held(still.Left, -0.004f, 0.008f, 0), Held(still.Right, 0.004f, 0.008f, 0));
        return new Act(name) { { 0, still }, { 1.4f, breathed }, { 3, still } }.Bake(puppet) with { Loops = true };
    }
}

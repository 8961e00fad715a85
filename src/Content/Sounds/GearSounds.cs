/*
 * Holds the finished clips for grenades, barrels, the syringe, the shockwave and breaking wood,
 * and the raw recipes for things that break. Each clip layers short noises at set moments and
 * then, in most cases, adds a room. The internal recipes return signals without a room, so that
 * each user can choose the space and the level.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>What the player carries besides guns, and what can be shot to pieces.</summary>
public static class GearSounds
{
    /// <summary>
    /// The order tells the action: lever click, pin ringing at 0.06 s, then the swing of the arm at
    /// 0.14 s.
    /// </summary>
    public static readonly Made<SoundClip> GrenadeThrow = Sound.Once("GrenadeThrow", 0.55f, synth =>
        synth.Clack(2600).Gain(0.6f).Mix(synth.Metal(0.35f, 3300), 0.4f, 0.06f).Mix(synth.Cloth(0.25f), 0.3f, 0.05f)
            .Mix(synth.Whoosh(0.35f, 350, 1500, 500), 1, 0.14f));

    public static readonly Made<SoundClip> GrenadeBlast = Sound.Once("GrenadeBlast", 0.89f, synth =>
        synth.Blast(1.9f).Mix(Rubble(synth, 1.3f), 0.16f, 0.3f).Echo(0.21f, 0.2f, 2).In(Room.Street, 0.25f));

    /// <summary>
    /// The bouncing scraps wait until 0.95 s, when the loudest part of the blast has had time to
    /// pass.
    /// </summary>
    public static readonly Made<SoundClip> BarrelBlast = Sound.Once("BarrelBlast", 0.6f, synth =>
        synth.Blast(2.3f).Mix(synth.Metal(0.9f, 170).Drive(2), 0.3f).Mix(synth.Whoosh(1.3f, 200, 900, 250), 0.4f, 0.05f)
            .Mix(synth.Bounce(0.3f, 4, () => synth.Metal(0.3f, synth.About(420))), 0.14f, 0.95f).In(Room.Street, 0.25f));

    /// <summary>
    /// Click and thump come first, the hiss follows at 0.08 s, and the breath of relief waits until
    /// 0.45 s.
    /// </summary>
    public static readonly Made<SoundClip> Syringe = Sound.Once("Syringe", 0.55f, synth =>
        synth.Clack(3000).Gain(0.7f).Mix(Synth.Thump(0.12f, 170, 80), 0.8f, 0.06f)
            .Mix(synth.Noise(0.45f).BandPass(Contour.Settle(7500, 3500, 0.5f), 2).Struck(0.02f), 1.1f, 0.08f)
            .Mix(CommonSounds.Air(synth, 0.7f, Vowel.Ah, Vowel.Oo), 0.4f, 0.45f)
            .Mix(synth.Saws(0.9f, Contour.Settle(330, 440, 0.3f), 3, 0.006f).LowPass(1100).Faded(0.3f, 0.6f), 0.08f, 0.3f));

    /// <summary>It is asked for as the hand starts to charge, so it swells before it breaks.</summary>
    public static readonly Made<SoundClip> Shockwave = Sound.Once("Shockwave", 0.58f, synth =>
    {
        // Everything in the break starts at this moment, so changing it moves the blast, the thump
        // and the sparks together. A charge animation has to be kept in step with it.
        const float CHARGE = 1.1f;
        // The hum takes 0.77 s to fade in and only 0.04 s to fade out, so it stops just as the
        // blast arrives.
        var hum = synth.Saws(CHARGE, Contour.Through(CHARGE, 55, 90, 260), 3, 0.02f).LowPass(Contour.Through(CHARGE, 200, 900, 5000), 4)
            .Shape(Contour.Wobble(19, 0.4f)).Normalised().Mix(Sparks(synth, CHARGE).Reversed(), 0.5f).Faded(CHARGE * 0.7f, 0.04f);
        return hum.Gain(0.55f).Mix(synth.Blast(1.6f), 0.9f, CHARGE).Mix(Synth.Thump(1.2f, 320, 28), 0.6f, CHARGE)
            .Mix(Sparks(synth, 1), 0.3f, CHARGE).In(Room.Hall, 0.2f);
    });

    public static readonly Made<SoundClip> WoodBreak = Sound.Once("WoodBreak", 0.7f, synth => Splinter(synth).In(Room.Street, 0.15f));

    /// <summary>
    /// Only the crack and the thump are distorted; the falling pieces join after the drive and keep
    /// their clear knock.
    /// </summary>
    internal static Signal Splinter(Synth synth) =>
        synth.Scatter(0.14f, 22, () => synth.Burst(0.025f, synth.Between(900, 4200), 2)).Mix(Synth.Thump(0.22f, 170, 65), 0.7f).Drive(2.5f)
            .Mix(synth.Scatter(0.7f, 12, () => synth.Knock(synth.Between(170, 560))), 0.55f, 0.12f);

    internal static Signal Shatter(Synth synth) =>
        synth.Noise(0.25f).HighPass(2400).Struck().Mix(synth.Knock(520), 0.6f)
            .Mix(synth.Scatter(0.9f, 55, () => synth.Metal(synth.Between(0.04f, 0.2f), synth.Between(2400, 6500))), 0.8f, 0.01f);

    /// <summary>
    /// All ringing parts scale with hertz: 200 also gives 366 and scraps near 480. The burst and
    /// the thump stay fixed, so the blow is the same for any size of metal.
    /// </summary>
    internal static Signal Buckle(Synth synth, float hertz) =>
        synth.Metal(0.9f, hertz).Mix(synth.Metal(0.6f, hertz * 1.83f), 0.7f).Mix(synth.Burst(0.3f, 1400, 0.5f), 0.9f)
            .Mix(Synth.Thump(0.3f, 140, 50)).Drive(2.5f)
            .Mix(synth.Bounce(0.2f, 4, () => synth.Metal(0.25f, synth.About(hertz * 2.4f, 0.2f))), 0.35f, 0.3f);

    /// <summary>
    /// Keeps a density of 70 sparks a second: 1.1 s gives 77 and 1 s gives 70. The count is cut to
    /// a whole number, so a very short time can give none.
    /// </summary>
    internal static Signal Sparks(Synth synth, float seconds) =>
        synth.Scatter(seconds, (int)(seconds * 70), () => synth.Burst(0.008f, synth.Between(2000, 7000)));

    /// <summary>
    /// The count is fixed at 45, so a longer fall is a thinner one.
    /// </summary>
    private static Signal Rubble(Synth synth, float seconds) =>
        synth.Scatter(seconds, 45, () => synth.Burst(synth.Between(0.015f, 0.06f), synth.Between(500, 3800), 2.5f));
}

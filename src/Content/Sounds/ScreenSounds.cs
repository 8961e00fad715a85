/*
 * Holds the clips for buttons and for the cues that screens look up by name. Each recipe goes
 * through Sound.Once, and the small helpers at the end are shared between several cues. A cue's
 * name does three jobs: it seeds the synth, it keys the dictionary and it ends the "sfx/" path in
 * SoundCatalogue, so renaming one changes its sound as well as its address. SoundDesk also fetches
 * "headshot" by key.
 */
using LastPost.Content.Music;
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>The screens sound like the kit in the player's hands: latches, steel and cloth.</summary>
internal static class ScreenSounds
{
    public static readonly Made<SoundClip> Button = Sound.Once("Button", 0.6f, synth =>
        synth.Clack(1500).Mix(Synth.Thump(0.09f, 240, 110), 0.7f).In(Room.Small, 0.15f));

    /// <summary>
    /// Uses the bare Refusal, which the "locked" cue repeats with a rattle of metal on top.
    /// </summary>
    public static readonly Made<SoundClip> EmptyButton = Sound.Once("EmptyButton", 0.6f, Refusal);

    /// <summary>The cues that screen animations ask for by name.</summary>
    public static readonly Dictionary<string, Made<SoundClip>> Cues = new (string Name, float Peak, Func<Synth, Signal> Recipe)[]
    {
        ("whoosh", 0.3f, synth => synth.Whoosh(0.32f, 250, 1100, 2600)),
        ("whooshOut", 0.25f, synth => synth.Whoosh(0.28f, 2400, 900, 220)),
        ("slam", 0.55f, synth => Slam(synth).In(Room.Street, 0.25f)),
        ("tick", 0.18f, synth => synth.Metal(0.03f, 2900)),
        ("confirm", 0.38f, synth => GunSounds.Slide(synth, 1500).In(Room.Small, 0.25f)),
        ("back", 0.28f, synth => synth.Clack(1300).Mix(synth.Knock(260), 0.8f, 0.07f)),
        ("locked", 0.38f, synth => Refusal(synth).Mix(synth.Scatter(0.25f, 9, () => synth.Metal(0.08f, synth.Between(1500, 3200))), 0.6f)),
        ("coins", 0.3f, synth => synth.Scatter(0.6f, 16, () => synth.Metal(0.25f, synth.Between(3000, 4600)))),
        ("star", 0.32f, synth => Chime(synth, "D5", "A5").Mix(synth.Clack(2200), 0.5f)),
        ("heartbeat", 0.55f, _ => CommonSounds.Heartbeat()),
        ("victory", 0.5f, synth => Stings.Hit(synth, 1.2f, "D3", "A3", "D4", "F#4").Mix(Chime(synth, "D5", "F#5", "A5", "D6"), 0.4f, 0.1f)
            .In(Room.Hall, 0.3f)),
        ("defeat", 0.55f, synth => Stings.Hit(synth, 0.5f, "Eb2", "Bb2", "Gb3").Mix(Stings.Hit(synth, 1.8f, "D2", "A2", "F3"), 1, 0.6f)
            .Mix(Instruments.Bell(synth, Score.Hertz("D3"), 2), 0.4f, 0.6f).LowPass(2200).In(Room.Cavern, 0.3f)),
        ("revive", 0.5f, synth => Drums.Swell(synth, 0.25f).Gain(0.5f).Mix(Slam(synth), 1, 0.25f)
            .Mix(GearSounds.Sparks(synth, 0.3f), 0.6f, 0.25f)
            .Mix(CommonSounds.Heartbeat(), 0.9f, 0.65f)),
        ("headshot", 0.3f, synth => synth.Metal(0.45f, 1760).Mix(Synth.Thump(0.12f, 200, 80), 0.7f)),
        ("title", 0.65f, synth => Stings.Hit(synth, 1.6f, "D1", "D2", "A2").Mix(Slam(synth), 0.8f).In(Room.Cavern, 0.3f)),
    }.ToDictionary(cue => cue.Name, cue => Sound.Once(cue.Name, cue.Peak, cue.Recipe));

    /// <summary>
    /// Drive comes last so that it works on thump, burst and metal together rather than on each
    /// layer alone.
    /// </summary>
    private static Signal Slam(Synth synth) =>
        Synth.Thump(0.45f, 130, 42).Mix(synth.Burst(0.18f, 700, 0.6f), 0.8f).Mix(synth.Metal(0.5f, 294), 0.3f).Drive(2.2f);

    /// <summary>
    /// Two knocks, the second lower and a tenth of a second later, so the sound falls.
    /// </summary>
    private static Signal Refusal(Synth synth) => synth.Knock(230).Mix(synth.Knock(170), 1, 0.1f).LowPass(1800);

    /// <summary>
    /// Notes start 0.08 s apart but last 0.2 s, so they overlap: the four of "victory" begin at 0,
    /// 0.08, 0.16 and 0.24 s.
    /// </summary>
    private static Signal Chime(Synth synth, params string[] notes) => Stings.Phrase(synth, Instruments.Bell, 0.08f, 0.2f, notes);
}

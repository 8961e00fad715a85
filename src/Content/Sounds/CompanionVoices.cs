/*
 * Gives each companion a gunshot, a reload and three sets of radio calls, all built in the
 * constructor from a throat and a gun report. The gun sounds reuse the recipes of GunSounds, and
 * the calls pass through OverRadio, which puts clicks and hiss around a voice. The instances are
 * made once in a table, and Of looks them up by name.
 */
using LastPost.Forge.Synthesis;
using static LastPost.Forge.Synthesis.Vowel;

namespace LastPost.Content.Sounds;

/// <summary>A companion's gun, and the wordless calls that come over the radio.</summary>
public sealed class CompanionVoices
{
    /// <summary>
    /// Both throats must stay above ByName: static fields are set from top to bottom, and the table
    /// reads them.
    /// </summary>
    internal static readonly Throat Woman = new(215, 0.86f) { Rasp = 0.12f, Breath = 0.3f, Growl = 0 };
    internal static readonly Throat Man = new(112, 1.02f) { Rasp = 0.25f, Breath = 0.35f, Growl = 0.05f };

    private static readonly Dictionary<string, CompanionVoices> ByName = new()
    {
        ["Mara"] = new("Mara", Woman, new GunSounds.Report(Crack: 6000, Thump: 170, Body: 1300, Seconds: 0.15f, Tail: 0.6f)),
        ["Dutch"] = new("Dutch", Man, new GunSounds.Report(Crack: 5000, Thump: 135, Body: 700, Seconds: 0.22f, Tail: 0.8f)),
    };

    private CompanionVoices(string name, Throat throat, GunSounds.Report report)
    {
        const float steel = 1600;

        // Duller and much softer than the player's own gun, so that the two are never confused.
        Shot = Sound.Once($"{name}Shot", 0.26f, synth => GunSounds.Fire(synth, report, steel).LowPass(4200).In(Room.Street, 0.3f));
        // The same steps as a player's reload in fixed time: release at 0, magazine at 0.45 s,
        // slide at 0.85 s.
        Reload = Sound.Once($"{name}Reload", 0.2f, synth =>
            synth.Clack(steel).Mix(GunSounds.Seat(synth, steel), 1, 0.45f).Mix(GunSounds.Slide(synth, steel), 1, 0.85f)
                .In(Room.Small, 0.3f));
        // A short call, then a longer one that starts at 0.22 s.
        Alerts = Calls("Alert", synth => Cries.Shout(synth, throat, 0.16f, Uh, Oo)
            .Mix(Cries.Shout(synth, throat, 0.32f, Oh, Ah), 1, 0.22f));
        Complaints = Calls("Complaint", synth => Cries.Shout(synth, throat, 0.42f, Eh, Eh, Ee));
        HelpCalls = Calls("Help", synth => Cries.Grunt(synth, throat).Mix(Cries.Shout(synth, throat, 0.7f, Eh, Ah, Ah, Oh), 1, 0.4f));

        SoundSet Calls(string call, Func<Synth, Signal> voice) =>
            Sound.Variants(name + call, 3, 0.4f, synth => OverRadio(synth, voice(synth)));
    }

    public Made<SoundClip> Shot { get; }

    public Made<SoundClip> Reload { get; }

    public SoundSet Alerts { get; }

    public SoundSet Complaints { get; }

    public SoundSet HelpCalls { get; }

    public Made<SoundClip>[] All => [Shot, Reload, .. Alerts.Made, .. Complaints.Made, .. HelpCalls.Made];

    /// <summary>
    /// An unknown name throws, so each companion needs an entry in the table.
    /// </summary>
    public static CompanionVoices Of(string companionName) => ByName[companionName];

    /// <summary>
    /// The beep and click fill the first 0.11 s, then the voice begins. A voice of 0.7 s ends at
    /// 0.81 s, where the hiss stops and a closing burst takes over until 0.92 s.
    /// </summary>
    private static Signal OverRadio(Synth synth, Signal voice)
    {
        const float keyed = 0.11f;
        var over = keyed + voice.Seconds;
        return Synth.Sine(0.05f, 1750).Faded(0.004f, 0.01f).Gain(0.2f).Mix(synth.Burst(0.07f, 2200), 0.5f, 0.04f)
            .Mix(voice.HighPass(450).Drive(3), 0.8f, keyed).Mix(synth.Noise(over), 0.07f)
            .Mix(synth.Noise(0.11f).Faded(0.003f, 0.02f), 0.7f, over).HighPass(400).LowPass(3000, 1.6f);
    }
}

/*
 * Builds all the clips of one gun from a shot report, the pitch of its steel and a recipe for its
 * working action. The constructor wires each clip to a recipe, and the handling sounds scale with
 * the steel, so a single number changes the whole feel of a gun. The guns are made once into a
 * table by id, and Of looks them up. Fire, Seat and Slide are also used for the companions' guns.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>Everything that one gun sounds like. The parts of a reload are separate, to be timed against its animation.</summary>
public sealed class GunSounds
{
    /// <summary>
    /// Two guns with the same id would make ToDictionary throw while the class is being set up, and
    /// no gun could then be used.
    /// </summary>
    private static readonly Dictionary<string, GunSounds> ById = new GunSounds[]
    {
        new("Warden9", new Report(Crack: 5200, Thump: 190, Body: 1150, Seconds: 0.2f, Tail: 0.7f), steel: 2100, Slide),
        new("Hornet", new Report(Crack: 6400, Thump: 210, Body: 1700, Seconds: 0.12f, Tail: 0.35f), steel: 2500, Slide),
        new("Sentinel", new Report(Crack: 7200, Thump: 150, Body: 820, Seconds: 0.2f, Tail: 0.65f), steel: 1700, Slide),
        new("Breacher", new Report(Crack: 3200, Thump: 115, Body: 430, Seconds: 0.46f, Tail: 1.1f), steel: 1150, Pump, firesShells: true),
        new("Longwatch", new Report(Crack: 9000, Thump: 125, Body: 640, Seconds: 0.4f, Tail: 1.5f), steel: 1450, Bolt),
        new("M2Hailstorm", new Report(Crack: 4200, Thump: 105, Body: 340, Seconds: 0.24f, Tail: 0.6f), steel: 850, Pump),
    }.ToDictionary(gun => gun.id);

    private readonly string id;

    /// <param name="steel">The pitch at which its working parts ring: the heavier the gun, the lower.</param>
    private GunSounds(string id, Report report, float steel, Func<Synth, float, Signal> action, bool firesShells = false)
    {
        // Has to come first: Handling reads the field to name its clips.
        this.id = id;
        Shot = Sound.Once($"{id}Shot", 0.8f, synth => Fire(synth, report, steel));
        // A light ring at 1.6 times the steel, then the louder clack of the hammer 0.035 s later.
        DryFire = Handling("DryFire", synth => synth.Metal(0.03f, steel * 1.6f).Gain(0.4f).Mix(synth.Clack(steel * 1.3f), 1, 0.035f));
        Equip = Handling("Equip", synth =>
            synth.Cloth(0.3f).Gain(0.5f).Mix(synth.Metal(0.06f, steel * 1.2f), 0.35f, 0.12f).Mix(synth.Clack(steel * 0.8f), 0.8f, 0.24f));
        MagazineOut = Handling("MagazineOut", synth =>
            synth.Clack(steel * 1.25f).Mix(synth.Scrape(0.16f, steel * 1.4f, steel * 0.7f), 0.45f, 0.04f)
                .Mix(synth.Cloth(0.25f), 0.2f, 0.14f));
        MagazineIn = Handling("MagazineIn", synth => Seat(synth, steel));
        Action = Handling("Action", synth => action(synth, steel));
        // Shells ignore the steel and sound alike, while brass rings at a pitch that depends on
        // it.
        Casings = Sound.Variants($"{id}Casing", 5, 0.2f, synth => firesShells ? Shell(synth) : Brass(synth, steel));
    }

    public Made<SoundClip> Shot { get; }

    public Made<SoundClip> DryFire { get; }

    public Made<SoundClip> Equip { get; }

    public Made<SoundClip> MagazineOut { get; }

    /// <summary>A magazine, shell or belt pushed home.</summary>
    public Made<SoundClip> MagazineIn { get; }

    /// <summary>The slide, bolt or pump, back and forward.</summary>
    public Made<SoundClip> Action { get; }

    public SoundSet Casings { get; }

    public Made<SoundClip>[] All => [Shot, DryFire, Equip, MagazineOut, MagazineIn, Action, .. Casings.Made];

    /// <summary>
    /// An unknown id throws, so a gun must be in the table before anything asks for its sounds.
    /// </summary>
    public static GunSounds Of(string gunId) => ById[gunId];

    /// <summary>
    /// Stacks a crack, a body and a thump, then adds the mechanism and the tail. Companions call it
    /// as well, so a change here alters their shots too.
    /// </summary>
    internal static Signal Fire(Synth synth, Report report, float steel)
    {
        // The tone drops from the report's crack to 300 Hz in 0.012 s, and the noise keeps only
        // what lies above a quarter of the crack: 5200 gives 1300 Hz.
        var crack = Synth.Sine(0.04f, Contour.Settle(report.Crack, 300, 0.012f)).Struck(0).Gain(0.5f)
            .Mix(synth.Noise(0.05f).HighPass(report.Crack / 4).Struck(0));
        // The low-pass closes from 12000 Hz to twice the body's pitch as the shot lasts, so it
        // begins bright and ends dull. For a body of 1150 it ends at 2300 Hz.
        var body = synth.Roar(report.Seconds).Boost(Contour.Settle(report.Body * 1.6f, report.Body, 0.05f), 3.5f, 2)
            .LowPass(Contour.Settle(12000, report.Body * 2, report.Seconds)).Struck().Normalised();
        // Sinks from 1.5 times the body's pitch to 220 Hz, with a drifting level so that it rolls
        // instead of fading evenly.
        var tail = synth.Roar(report.Tail).BandPass(Contour.Settle(report.Body * 1.5f, 220, report.Tail), 0.6f)
            .Shape(synth.Drift(report.Tail, 22, 0.5f, 1)).Struck(0.025f).Normalised();
        // The first drive fuses crack, body and thump into one blow. The clack and the tail join
        // after it, or it would flatten them into the shot. The echo and the room follow the tail:
        // 0.7 s gives a delay of 0.112 s and a decay of 0.7 s.
        return crack.Mix(body, 1.2f).Mix(Synth.Thump(report.Seconds * 0.8f, report.Thump * 1.3f, report.Thump * 0.45f), 0.75f).Drive(3.4f)
            .Mix(synth.Clack(steel), 0.17f, 0.055f).Mix(tail, 0.3f, 0.015f)
            .Echo(report.Tail * 0.16f, 0.12f, 2).In(Room.Street with { Decay = report.Tail }, 0.25f).Drive(1.6f);
    }

    /// <summary>
    /// A scrape that rises as the part goes in, then a clack and a thump together at 0.07 s, where
    /// it stops.
    /// </summary>
    internal static Signal Seat(Synth synth, float steel) =>
        synth.Scrape(0.08f, steel * 0.7f, steel * 1.3f).Gain(0.35f).Mix(synth.Clack(steel * 0.75f), 1, 0.07f)
            .Mix(Synth.Thump(0.09f, 220, 110), 0.5f, 0.07f);

    /// <summary>
    /// Two strokes: back with a rising scrape and a light clack, then forward with a falling scrape
    /// and a heavier, lower clack at 0.18 s.
    /// </summary>
    internal static Signal Slide(Synth synth, float steel) =>
        synth.Scrape(0.08f, steel, steel * 2).Gain(0.45f).Mix(synth.Clack(steel * 1.2f), 0.6f, 0.07f)
            .Mix(synth.Scrape(0.04f, steel * 2, steel), 0.4f, 0.15f).Mix(synth.Clack(steel * 0.85f), 1, 0.18f);

    /// <summary>
    /// The same two strokes as Slide, but longer, with a wooden knock under the closing clack at
    /// 0.26 s.
    /// </summary>
    private static Signal Pump(Synth synth, float steel) =>
        synth.Scrape(0.1f, steel * 0.8f, steel * 1.8f).Gain(0.6f).Mix(synth.Clack(steel), 0.9f, 0.08f)
            .Mix(synth.Scrape(0.08f, steel * 1.8f, steel), 0.6f, 0.19f).Mix(synth.Clack(steel * 1.25f), 1, 0.26f)
            .Mix(synth.Knock(240), 0.6f, 0.26f);

    /// <summary>
    /// Wraps a pump stroke between the lift and the lock of the handle. The pump starts at 0.09 s,
    /// so its last clack falls at 0.35 s, ahead of the lock at 0.47 s.
    /// </summary>
    private static Signal Bolt(Synth synth, float steel) =>
        synth.Clack(steel * 1.4f).Gain(0.5f).Mix(Pump(synth, steel), 0.9f, 0.09f).Mix(synth.Clack(steel * 0.8f), 0.8f, 0.47f);

    private static Signal Brass(Synth synth, float steel)
    {
        // Drawn once for each casing, so that its bounces belong to one object; each bounce then
        // strays by only about 1%. Steel of 2100 centres it on 4300 Hz.
        var ring = synth.About(2200 + steel, 0.12f);
        return synth.Bounce(0.13f, 4, () => Synth.Partials(0.16f, synth.About(ring, 0.01f), 1, 1.47f, 2.09f, 2.56f)
            .Mix(synth.Burst(0.01f, 6000), 0.6f));
    }

    private static Signal Shell(Synth synth) =>
        synth.Bounce(0.15f, 4, () => synth.Knock(synth.About(760)).Mix(synth.Metal(0.04f, 2900), 0.3f));

    /// <summary>
    /// Gives all handling sounds the same level and small room, so they sit together when a reload
    /// plays them one after another.
    /// </summary>
    private Made<SoundClip> Handling(string part, Func<Synth, Signal> recipe) =>
        Sound.Once(id + part, 0.6f, synth => recipe(synth).In(Room.Small, 0.15f));

    /// <summary>The pitches of a shot's three layers, in hertz; how long its body lasts, and how long it rolls away.</summary>
    internal readonly record struct Report(float Crack, float Thump, float Body, float Seconds, float Tail);
}

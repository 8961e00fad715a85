/*
 * Turns a throat and a few optional cries into four sets of takes: screams, chasing, deaths and
 * hurts. The constructor fills in a default for each cry that isn't given, and passes each take
 * through a finishing step that places it in a room. A static table maps zombie ids to voices, and
 * several ids point at the same instance, so their clips are shared too.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>
/// The voice of a kind of zombie, kept while levels have the kind in them. Kinds of one build share a voice, which keeps loading short.
/// </summary>
public sealed class CreatureVoices
{
    /// <summary>
    /// These four must be declared above ById, which copies their references while static fields
    /// are set in order.
    /// </summary>
    private static readonly CreatureVoices Man = new("Walker", new Throat(135, 1.04f) { Rasp = 0.65f, Gurgle = 0.2f });
    private static readonly CreatureVoices Hoarse = new("Hoarse", new Throat(112, 1.1f) { Rasp = 0.85f, Breath = 0.8f });
    private static readonly CreatureVoices Woman = new("Woman", new Throat(235, 0.88f) { Rasp = 0.55f, Breath = 0.6f, Growl = 0.2f });
    private static readonly CreatureVoices Fat = new("Fat", new Throat(78, 1.3f) { Rasp = 0.7f, Growl = 0.5f, Gurgle = 0.6f });

    /// <summary>
    /// Keys are zombie ids, while the name given to a voice only prefixes its sounds: "DogZombie"
    /// has sounds that begin with "Dog". Ids that share a voice share its sound names as well.
    /// </summary>
    private static readonly Dictionary<string, CreatureVoices> ById = new()
    {
        ["Worker"] = Man,
        ["Clerk"] = Man,
        ["Patient"] = Hoarse,
        ["Sailor"] = Hoarse,
        ["Nurse"] = Woman,
        ["Commuter"] = Woman,
        ["Jogger"] = Woman,
        ["Butcher"] = Fat,
        ["Docker"] = Fat,
        ["Punk"] = new("Punk", new Throat(175, 0.97f) { Rasp = 0.9f, Breath = 0.7f }, chase: Cries.Snarl),
        ["Spitter"] = new("Spitter", new Throat(190, 0.85f) { Rasp = 0.9f, Breath = 1.3f, Gurgle = 0.95f }),
        ["Bomber"] = new("Bomber", new Throat(165, 1.1f) { Growl = 0.7f, Gurgle = 0.8f }, chase: Cries.Scream),
        ["Riot"] = new("Riot", new Throat(100, 1.15f) { Rasp = 0.7f }, finish: Helmet),
        ["DogZombie"] = new("Dog", new Throat(190, 0.92f) { Rasp = 0.8f, Breath = 0.7f }, chase: Cries.Barks, pain: Cries.Yelp),
        ["Spider"] = new("Spider", new Throat(520, 0.5f) { Rasp = 1, Breath = 2.2f, Growl = 0.9f }, chase: Cries.Chitter),
        ["BossForeman"] = Boss("Foreman", new Throat(58, 1.55f) { Rasp = 0.85f, Growl = 0.6f }),
        ["BossConductor"] = Boss("Conductor", new Throat(76, 1.35f) { Rasp = 0.95f, Breath = 0.9f }),
        ["BossCaptain"] = Boss("Captain", new Throat(52, 1.6f) { Rasp = 0.7f, Gurgle = 0.8f }),
        ["BossMother"] = Boss("Mother", new Throat(150, 1.2f) { Rasp = 0.9f, Breath = 0.7f, Growl = 0.6f, Gurgle = 0.4f }),
    };

    /// <summary>
    /// A given pain cry replaces the defaults of both deaths and hurts, so the dog yelps for
    /// either.
    /// </summary>
    private CreatureVoices(
        string name, Throat throat, Func<Synth, Throat, Signal>? chase = null, Func<Synth, Throat, Signal>? pain = null,
        Func<Signal, Signal>? finish = null)
    {
        // A finish passed in replaces this one completely, so it has to bring its own room, as
        // Helmet and Boss do.
        finish ??= voice => voice.In(Room.Small, 0.2f);
        Screams = Takes("Scream", 2, Cries.Scream);
        // The draw is made while a take is synthesised: below 0.65 it becomes a moan, otherwise a
        // snarl. A finished take keeps its kind however often it is played.
        Chasing = Takes("Chasing", 5, chase ?? ((synth, own) =>
            synth.Between(0, 1) < 0.65f ? Cries.Moan(synth, own) : Cries.Snarl(synth, own)));
        Deaths = Takes("Death", 4, pain ?? Cries.LastBreath);
        Hurts = Takes("Hurt", 4, pain ?? Cries.Grunt);

        // The finish is applied last, over the whole cry, and the clips are kept only while used,
        // unlike the sounds made without this argument.
        SoundSet Takes(string cry, int count, Func<Synth, Throat, Signal> recipe) =>
            Sound.Variants(name + cry, count, 0.8f, synth => finish(recipe(synth, throat)), Keeping.WhileUsed);
    }

    public SoundSet Screams { get; }

    public SoundSet Chasing { get; }

    public SoundSet Deaths { get; }

    public SoundSet Hurts { get; }

    public Made<SoundClip>[] All => [.. Screams.Made, .. Chasing.Made, .. Deaths.Made, .. Hurts.Made];

    /// <summary>
    /// Throws for an id that isn't in the table, so a new kind of zombie needs a line there.
    /// </summary>
    public static CreatureVoices Of(string zombieId) => ById[zombieId];

    // Heard through a visor: muffled, boxy, and close.
    private static Signal Helmet(Signal voice) =>
        voice.LowPass(1400, 1.6f).Boost(650, 2.5f, 3).Echo(0.0013f, 0.35f, 2).In(Room.Small, 0.15f);

    /// <summary>
    /// The bass boost comes before the drive, so the added weight is distorted too, and the street
    /// echo stays outside the distortion.
    /// </summary>
    private static CreatureVoices Boss(string name, Throat throat) =>
        new(name, throat, finish: voice => voice.Boost(120, 2).Drive(1.6f).In(Room.Street, 0.4f));
}

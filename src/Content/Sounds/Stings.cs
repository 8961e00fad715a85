using LastPost.Content.Music;
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>Short pieces of music that stand where another game would have an announcer. All are in D, like the menu theme.</summary>
public static class Stings
{
    private const float QUICK = 0.11f;

    /// <summary>One for each kill-streak title, each a step longer and higher than the one before.</summary>
    public static readonly SoundSet Titles = new([.. Enumerable.Range(2, 4).Select(Title)]);

    public static readonly Made<SoundClip> BossEntrance = Sound.Once("BossEntrance", 0.8f, synth =>
        Drums.Swell(synth, 0.8f).Gain(0.4f).Mix(Hit(synth, 2.2f, "D1", "D2", "Ab2", "Eb3"), 1, 0.8f).Mix(synth.Metal(2.5f, 147), 0.3f, 0.8f)
            .In(Room.Cavern, 0.3f));

    internal static readonly Made<SoundClip> WaveWarning = Sound.Once("WaveWarning", 0.8f, synth =>
    {
        const float seconds = 3;
        var wail = Contour.Through(seconds, 190, 440, 466, 440, 260);
        return synth.Saw(seconds, wail).Mix(synth.Saw(seconds, wail * 1.19f), 0.7f).BandPass(900, 0.9f).Faded(0.5f, 1.2f).Normalised(0.6f)
            .Echo(0.27f, 0.35f).Mix(Hit(synth, 1, "D2", "A2"), 0.8f).In(Room.Hall, 0.35f);
    });

    internal static readonly Made<SoundClip> LevelWon = Sound.Once("LevelWon", 0.65f, synth =>
        Hit(synth, 0.24f, "Bb2", "F3", "D4").Mix(Hit(synth, 0.24f, "C3", "G3", "E4"), 1, 0.3f)
            .Mix(Hit(synth, 1.5f, "D2", "D3", "A3", "F#4", "A4"), 1.2f, 0.6f).Mix(Drums.Crash(synth), 0.3f, 0.6f).In(Room.Hall, 0.3f));

    /// <summary>A chord of horns over a big drum.</summary>
    internal static Signal Hit(Synth synth, float seconds, params string[] chord) =>
        Phrase(synth, Instruments.Horn, 0, seconds, chord).Mix(Drums.WarDrum(synth, 62), 0.8f).Normalised();

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart.</summary>
    internal static Signal Phrase(Synth synth, Instrument instrument, float gap, float seconds, params string[] notes)
    {
        var phrase = new Signal();
        for (var i = 0; i < notes.Length; i++)
            phrase.Mix(instrument(synth, Score.Hertz(notes[i]), seconds).Normalised(), 1, i * gap);
        return phrase.Normalised();
    }

    private static Made<SoundClip> Title(int steps) => Sound.Once($"Title{steps}", 0.89f, synth =>
    {
        string[] climb = ["D2", "F2", "G2", "A2", "C3", "D3"];
        var landing = steps * QUICK;
        return Phrase(synth, Instruments.Guitar, QUICK, QUICK * 0.8f, climb[..steps])
            .Mix(Phrase(synth, Instruments.Guitar, 0, 0.8f, climb[steps]), 1, landing)
            .Mix(Drums.Kick(synth), 0.8f, landing).Mix(Drums.Crash(synth), 0.4f, landing).In(Room.Street, 0.25f);
    });
}

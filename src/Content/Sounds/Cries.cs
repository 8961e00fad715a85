/*
 * Shapes cries from a throat by giving the synth a length, a pitch curve, a loudness curve, a row
 * of vowels and a strain. Pitch values are multiples of the throat's own pitch, so one recipe
 * serves a spider and a boss. Random draws within each recipe make repeated calls differ. Barks
 * and Chitter instead string short sounds together through Volley.
 */
using LastPost.Forge.Synthesis;
using static LastPost.Forge.Synthesis.Vowel;

namespace LastPost.Content.Sounds;

/// <summary>The things a throat does, a little differently each time.</summary>
internal static class Cries
{
    // It swells to its top early and sinks from there to about its speaking pitch as the breath runs out.
    public static Signal Moan(Synth synth, Throat throat) => synth.Voice(throat, new Cry(
        synth.Between(1.2f, 2), [synth.About(1.4f), synth.About(1.72f), synth.About(1.5f, 0.15f), 1.18f, 0.95f],
        [0.15f, 1, synth.Between(0.5f, 1), 0.8f, 0.1f], [Oo, synth.OneOf(Oh, Uh, Ah), synth.OneOf(Ah, Er, Eh), Oo], Strain: 1.6f));

    /// <summary>
    /// Growl and rasp are overridden whatever the throat has, so creatures differ in a snarl mainly
    /// by pitch and breath.
    /// </summary>
    public static Signal Snarl(Synth synth, Throat throat) => synth.Voice(throat with { Growl = 0.8f, Rasp = 0.95f }, new Cry(
        synth.Between(0.8f, 1.3f), [0.6f, synth.About(0.85f, 0.2f), 0.7f, synth.About(0.9f, 0.2f), 0.55f],
        [0.3f, 1, synth.Between(0.3f, 0.9f), 1, 0.1f], [Er, synth.OneOf(Ah, Eh), Uh, Er], Strain: 2.4f));

    public static Signal Scream(Synth synth, Throat throat)
    {
        // Drawn once and used for both voices below, so that they rise and fall together. Separate
        // draws would give two lengths and two curves. A throat of 135 gets its partner at about
        // 50.
        var cry = new Cry(
            synth.Between(1.1f, 1.6f), [1.4f, synth.About(2.7f), synth.About(2.8f), synth.About(2.4f), 1.3f],
            [0.4f, 1, 1, 0.8f, 0.1f], [Er, Ah, synth.OneOf(Ah, Eh), Uh], Strain: 3.5f);

        // A second, deeper throat under the first is what stops it sounding human.
        return synth.Voice(throat, cry).Mix(synth.Voice(throat with { Pitch = throat.Pitch * 0.37f, Rasp = 1, Growl = 0.7f }, cry), 0.6f);
    }

    public static Signal Grunt(Synth synth, Throat throat) => synth.Voice(throat, new Cry(
        synth.Between(0.24f, 0.4f), [synth.About(1.6f), synth.About(1.75f), 1.25f, 0.9f], [1, 0.9f, 0.4f, 0],
        [synth.OneOf(Uh, Ah, Eh), synth.OneOf(Uh, Er, Oh)], Strain: 2.2f));

    /// <summary>
    /// Sets a floor under the gurgle: 0.2 is raised to 0.55, but 0.8 stays as it is.
    /// </summary>
    public static Signal LastBreath(Synth synth, Throat throat) =>
        synth.Voice(throat with { Gurgle = Math.Max(throat.Gurgle, 0.55f) }, new Cry(
        synth.Between(0.9f, 1.4f), [synth.About(2), synth.About(1.7f), 1.1f, 0.6f, 0.3f], [1, 0.9f, 0.5f, 0.3f, 0],
        [synth.OneOf(Ah, Eh), Uh, Oh, Oo], Strain: 2.4f));

    /// <summary>
    /// The length is only approximate, and the caller's vowels are spread over it.
    /// </summary>
    public static Signal Shout(Synth synth, Throat throat, float seconds, params Vowel[] mouth) => synth.Voice(throat, new Cry(
        synth.About(seconds), [1.4f, synth.About(2), synth.About(1.85f), 1.4f], [0.6f, 1, 0.9f, 0], mouth, Strain: 1.8f));

    /// <summary>
    /// The cast drops the fraction, so a draw of 4.7 gives four barks.
    /// </summary>
    public static Signal Barks(Synth synth, Throat throat) => Volley(synth, (int)synth.Between(2, 5), 0.27f, () =>
        synth.Voice(throat, new Cry(synth.About(0.17f), [1.1f, 1.9f, 1.4f, 0.8f], [0.8f, 1, 0.5f, 0], [Oo, Ah, Oh], Strain: 4)));

    /// <summary>
    /// The peak is about 4.6 times the throat's pitch, near 870 for a throat of 190. Rasp and growl
    /// are cut so that it stays clear.
    /// </summary>
    public static Signal Yelp(Synth synth, Throat throat) => synth.Voice(throat with { Rasp = 0.15f, Growl = 0 }, new Cry(
        synth.Between(0.25f, 0.5f), [2.5f, synth.About(4.6f), 3.4f, 2.2f], [0.8f, 1, 0.4f, 0], [Ee, Eh, Oo], Strain: 2));

    /// <summary>
    /// Clicks sit at six times the throat's pitch, about 3120 for 520, with a quiet snarl beneath
    /// them.
    /// </summary>
    public static Signal Chitter(Synth synth, Throat throat) =>
        Volley(synth, (int)synth.Between(12, 22), 0.045f, () => synth.Burst(0.03f, synth.About(throat.Pitch * 6, 0.3f), 7))
            .Mix(Snarl(synth, throat), 0.35f);

    /// <summary>
    /// Runs call afresh for every hit, so no two need be alike. Each start is delayed by at most
    /// 0.3 of a gap, which keeps the hits in order: with a gap of 0.27, the third falls between
    /// 0.54 and 0.62 s.
    /// </summary>
    private static Signal Volley(Synth synth, int count, float gap, Func<Signal> call)
    {
        var volley = new Signal();
        for (var i = 0; i < count; i++)
            volley.Mix(call(), synth.Between(0.6f, 1), gap * (i + synth.Between(0, 0.3f)));
        return volley;
    }
}

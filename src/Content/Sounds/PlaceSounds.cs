/*
 * Synthesises the looping ambience of each place and the one-shot sounds of its doors breaking. A
 * place's recipe goes to Air, which runs the bed once per ear, scatters far-off events over a
 * separate track, adds hall reverb to both and cuts the loop. Door recipes go through Sound.Once
 * instead, with a shared thump and street reverb. The private bed helpers must render BED_SECONDS,
 * because Air trims their overlap afterwards.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>The air of each place, as loops that sit well below the music, and its doors giving way.</summary>
public static class PlaceSounds
{
    private const float LOOP_SECONDS = 12;
    private const float OVERLAP = 1;
    /// <summary>
    /// Beds run 13 seconds: the 12 that are heard and one more that Air hands to Looped as the
    /// overlap for the seam.
    /// </summary>
    private const float BED_SECONDS = LOOP_SECONDS + OVERLAP;
    private const float LOUDNESS = 0.025f;

    public static readonly Made<SoundClip> CityDay = Air("CityDay", Wind, 3, FarMoan);

    public static readonly Made<SoundClip> CityNight = Air("CityNight", synth => Wind(synth).LowPass(500), 2, synth =>
        synth.Saw(4, Contour.Wobble(0.5f, 0.2f) * 760).BandPass(900, 2).Faded(2, 2).Normalised(0.4f));

    /// <summary>
    /// The event ignores its synth, so every beep has the same pitch and length; only the level and
    /// timing drawn in Air differ.
    /// </summary>
    public static readonly Made<SoundClip> Hospital =
        Air("Hospital", Vents, 5, _ => Synth.Sine(0.14f, 988).Faded(0.005f, 0.03f).Gain(0.3f));

    public static readonly Made<SoundClip> Alarm = Air("Alarm", Vents, 6, synth =>
        synth.Saw(0.8f, Contour.Settle(300, 440, 0.5f)).BandPass(700, 2).Faded(0.1f, 0.15f).Normalised(0.45f));

    public static readonly Made<SoundClip> Subway = Air("Subway", synth => Wind(synth).LowPass(170, 2), 9, synth =>
        Synth.Sine(0.07f, Contour.Settle(synth.Between(600, 1000), 1900, 0.1f)).Struck().Echo(0.23f, 0.4f));

    public static readonly Made<SoundClip> Sea = Air("Sea", Waves, 2, synth =>
        synth.Saw(1.4f, synth.Drift(1.4f, 4, 28, 60)).BandPass(synth.About(420), 9).Faded(0.5f, 0.6f).Normalised(0.7f));

    /// <summary>
    /// The hiss is rendered at BED_SECONDS too, so that it covers the overlap as the waves do.
    /// </summary>
    public static readonly Made<SoundClip> Storm = Air(
        "Storm", synth => Waves(synth).Mix(synth.Noise(BED_SECONDS).BandPass(4500, 0.5f), 0.12f), 1,
        synth => synth.Blast(4.5f).LowPass(420).Shape(synth.Drift(4.5f, 7, 0.3f, 1)).Faded(0.25f, 1).Normalised(2.5f));

    internal static readonly Made<SoundClip> WoodenDoor =
        Door("WoodenDoor", synth => GearSounds.Splinter(synth).Mix(synth.Clack(900), 0.5f));

    internal static readonly Made<SoundClip> GlazedDoor = Door("GlazedDoor", synth =>
        GearSounds.Splinter(synth).Mix(GearSounds.Shatter(synth), 0.6f, 0.03f));

    internal static readonly Made<SoundClip> SteelDoor = Door("SteelDoor", synth => GearSounds.Buckle(synth, 130));

    /// <summary>A steady bed, different in each ear, with far-off events spaced round the loop. Kept only while its place is.</summary>
    private static Made<SoundClip> Air(string name, Func<Synth, Signal> bed, int events, Func<Synth, Signal> happening) => new(() =>
    {
        // All random draws come from this one synth in order, so adding or moving a call changes
        // what follows it.
        var synth = new Synth(name);
        // The second call to bed continues the synth's sequence, which is what makes the ears
        // differ.
        var air = new Stereo(bed(synth).Looped(OVERLAP).Normalised(), bed(synth).Looped(OVERLAP).Normalised());
        var distance = new Signal(LOOP_SECONDS);
        // Each event starts in the first fifth of its own slot. With 5 events a slot is 2.4 s, so
        // event 1 starts between 2.4 and 2.88 s.
        for (var i = 0; i < events; i++)
            distance.Mix(happening(synth), synth.Between(0.5f, 1), LOOP_SECONDS * (i + synth.Between(0, 0.2f)) / events);
        Room.Hall.AddTo(air.Mix(distance, 0.35f), distance, 0.4f);
        return air.ToLoop(name, LOOP_SECONDS, LOUDNESS);
    }, Keeping.WhileUsed);

    private static Made<SoundClip> Door(string name, Func<Synth, Signal> breaking) =>
        Sound.Once(name, 0.8f, synth => breaking(synth).Mix(Synth.Thump(0.45f, 110, 40), 0.8f).In(Room.Street, 0.35f));

    private static Signal Wind(Synth synth) =>
        synth.Roar(BED_SECONDS).LowPass(synth.Drift(BED_SECONDS, 0.6f, 250, 900), 2).Shape(synth.Drift(BED_SECONDS, 0.5f, 0.45f, 1));

    private static Signal Waves(Synth synth)
    {
        // One curve drives both tone and level. Squaring it takes the cutoff from about 188 Hz at
        // 0.25 up to 3000 Hz at 1, so a wave brightens as it grows.
        var swell = synth.Drift(BED_SECONDS, 0.55f, 0.25f, 1);
        return synth.Roar(BED_SECONDS).LowPass(swell * swell * 3000).Shape(swell);
    }

    private static Signal Vents(Synth synth) =>
        synth.Roar(BED_SECONDS).LowPass(320).Mix(Synth.Square(BED_SECONDS, 100).LowPass(900), 0.03f);

    private static Signal FarMoan(Synth synth) => Cries.Moan(synth, new Throat(synth.Between(110, 200), 1)).LowPass(900).Gain(0.5f);
}

namespace LastPost.Forge.Synthesis;

public sealed partial class Synth
{
    private const float GROWL_HERTZ = 35;

    /// <summary>A cry from a throat: pulses and breath through moving formants. It peaks at 1.</summary>
    public Signal Voice(Throat throat, Cry cry)
    {
        var seconds = cry.Seconds;

        // The melody is sung with a slow sway of its own, so that no two breaths hold the same note.
        var pitch = Contour.Through(seconds, cry.Melody) * About(throat.Pitch, 0.07f) * Drift(seconds, 4, 0.95f, 1.05f);
        var source = Folds(seconds, pitch, throat, cry.Strain);

        // The formants are filtered one after another in one copy of the source, each mixed in before the next is made.
        var formant = source.Copy();
        var voice = source.Copy().LowPass(320 / throat.Size).Gain(0.3f)
            .Mix(Formant(vowel => vowel.First, 5))
            .Mix(Formant(vowel => vowel.Second, 8), -0.9f)
            .Mix(Formant(vowel => vowel.Third, 10), 0.55f)
            .Mix(Formant(_ => 3500, 7), -0.3f);
        voice.Normalised().Shape(Contour.Through(seconds, cry.Force)).Faded(0.012f, seconds / 6);
        if (throat.Gurgle > 0)
            voice.Mix(Squelch(seconds, 900 / throat.Size), throat.Gurgle * 0.3f, 0.02f);
        return voice.Drive(cry.Strain).HighPass(60).LowPass(6500).Normalised();

        Signal Formant(Func<Vowel, float> of, float resonance)
        {
            source.Samples.CopyTo(formant.Samples);
            var centre = Contour.Through(seconds, [.. cry.Mouth.Select(of)]) * Drift(seconds, 9, 0.95f / throat.Size, 1.05f / throat.Size);
            return formant.BandPass(centre, resonance);
        }
    }

    /// <summary>
    /// The folds' pulses, one period at a time, and no two alike. A growl shakes their pitch and strength together, unevenly, near
    /// <see cref="GROWL_HERTZ"/>; now and then the voice breaks, every second pulse weak, which is heard an octave down; and breath
    /// hisses through while the folds are open.
    /// </summary>
    private Signal Folds(float seconds, Contour pitch, Throat throat, float strain)
    {
        // Mostly whole, breaking for moments: a voice broken all along is heard as a buzz an octave below.
        var breaking = Drift(seconds, 5, -1.2f, 1);
        var growling = Drift(seconds, 3, 0.4f, 1);

        // A strained voice opens its folds for less of each period and shuts them sharply, which is what makes it bright.
        var open = Math.Clamp(0.75f - 0.08f * strain, 0.4f, 0.7f);
        var closing = Math.Clamp(0.45f - 0.06f * strain, 0.15f, 0.4f);

        var folds = new Signal(seconds);
        var samples = folds.Samples;
        float phase = 1, step = 0, strength = 0, depth = 0, growlPhase = Between(0, 1), growlStep = 0, dull = 0;
        var weak = false;
        for (var i = 0; i < samples.Length; i++, phase += step, growlPhase += growlStep)
        {
            if (growlPhase >= 1 || growlStep == 0)
            {
                growlPhase -= MathF.Floor(growlPhase);
                growlStep = About(GROWL_HERTZ, 0.2f) / Signal.RATE;
            }

            var shake = depth * MathF.Sin(MathF.Tau * growlPhase);
            if (phase >= 1)
            {
                var now = Signal.Time(i);
                phase -= 1;
                weak = !weak;
                depth = throat.Growl * growling[now];
                var broken = Math.Max(0, breaking[now]) * throat.Rasp;
                step = About(pitch[now] * (1 + 0.05f * shake), 0.006f + 0.025f * throat.Rasp) / Signal.RATE;
                strength = About(weak ? 1 - 0.8f * broken : 1, 0.1f + 0.25f * throat.Rasp);
            }

            // Rounds the corner where the folds meet, which would otherwise ring up to the top of the range.
            dull += (Pulse(phase / open, closing) - dull) * 0.45f;
            var air = Next() * throat.Breath * (phase < open ? 1 : 0.15f);
            samples[i] = (dull * strength + air) * (1 + shake);
        }
        return folds.Shape(Drift(seconds, 28, 1 - throat.Gurgle, 1));
    }

    /// <summary>
    /// How fast the air through the folds changes, with <paramref name="phase"/> running from 0 to 1 while they are open: a slow
    /// rise, then a sharp drop as they shut over the last <paramref name="closing"/> of it, then nothing while they stay shut.
    /// Its harmonics fall away far faster than a saw tooth's, which is what takes the buzz off.
    /// </summary>
    private static float Pulse(float phase, float closing)
    {
        if (phase >= 1)
            return 0;
        var opening = 1 - closing;
        return phase < opening
            ? closing / opening * MathF.Sin(MathF.PI * phase / opening)
            : -MathF.Sin(MathF.PI * (phase - opening) / closing);
    }
}

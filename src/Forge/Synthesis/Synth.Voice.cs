namespace LastPost.Forge.Synthesis;

public sealed partial class Synth
{
    private const float GROWL_HERTZ = 35;

    /// <summary>A cry from a throat: pulses and breath through moving formants. It peaks at 1.</summary>
    public Signal Voice(Throat throat, Cry cry)
    {
        var seconds = cry.Seconds;
        var pitch = Contour.Through(seconds, cry.Melody) * About(throat.Pitch, 0.07f) * Drift(seconds, 11, 0.96f, 1.04f);
        var source = Folds(seconds, pitch, throat);
        source.Shape(Contour.Wobble(About(GROWL_HERTZ, 0.2f), throat.Growl) * Drift(seconds, 28, 1 - throat.Gurgle, 1));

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

    /// <summary>No two periods are alike, and when the voice breaks every second one is weak, which is heard an octave down.</summary>
    private Signal Folds(float seconds, Contour pitch, Throat throat)
    {
        var breaking = Drift(seconds, 6, 0.1f, 1);
        var folds = new Signal(seconds);
        var samples = folds.Samples;
        float phase = 1, step = 0, strength = 0;
        var weak = false;
        for (var i = 0; i < samples.Length; i++, phase += step)
        {
            if (phase >= 1)
            {
                var now = Signal.Time(i);
                phase -= 1;
                weak = !weak;
                step = About(pitch[now], 0.008f + 0.09f * throat.Rasp * breaking[now]) / Signal.RATE;
                strength = About(weak ? 1 - throat.Rasp * breaking[now] : 1, 0.4f * throat.Rasp);
            }
            samples[i] = Ramp(phase, step) * strength + Next() * throat.Breath * (0.4f + phase);
        }
        return folds;
    }
}

/*
 * Checks the sound tools from single notes up to a whole loop: pitch names, filters, repeatable
 * noise, clips, room echo and scores. Signals are made in code and judged by numbers such as
 * loudness ratio, peak and length, so no recordings are needed.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Forge.Tests.Synthesis;

public sealed class SynthesisTests
{
    /// <summary>
    /// A semitone is a factor of 2^(1/12): F#5 is nine above A4, so 440 * 2^(9/12) = 739.99.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb1", 58.27)]
    [InlineData("F#5", 739.99)]
    public void A_note_is_named_at_concert_pitch(string note, double hertz) => Assert.Equal(hertz, Score.Hertz(note), 0.01);

    [Theory]
    [InlineData(100, 1, 0)]
    [InlineData(1000, 0.707, 0.707)]
    [InlineData(12000, 0, 1)]
    public void Filters_part_the_bass_from_the_treble_at_their_cutoff(float hertz, double belowCutoff, double aboveCutoff)
    {
        // Filters run on copies, so both ratios are taken against the untouched tone. At the
        // cutoff each lets through 1/√2, or 0.707.
        var tone = Synth.Sine(0.5f, hertz);

        Assert.Equal(belowCutoff, tone.Copy().LowPass(1000).Loudness / tone.Loudness, 0.03);
        Assert.Equal(aboveCutoff, tone.Copy().HighPass(1000).Loudness / tone.Loudness, 0.03);
    }

    [Fact]
    public void One_name_always_sounds_the_same_and_another_does_not()
    {
        // Makes a new Synth every time, so two equal takes can owe their likeness only to the
        // name.
        static float[] Take(string name) => new Synth(name).Blast(0.2f).ToClip(name, 0.8f).ToSamples();

        Assert.Equal(Take("first"), Take("first"));
        Assert.NotEqual(Take("first"), Take("second"));
    }

    [Fact]
    public void A_clip_peaks_where_it_is_told_and_does_not_click_at_its_ends()
    {
        var samples = Synth.Square(0.1f, 200).Lasting(2).ToClip("square", 0.5f).ToSamples();

        Assert.Equal(0.5f, samples.Max(Math.Abs), 0.001f);
        // A square wave jumps straight to full height, so zeros here mean that the ends were
        // faded.
        Assert.Equal((0f, 0f), (samples[0], samples[^1]));
        Assert.InRange(samples.Length, 0.1 * SoundClip.RATE, 0.3 * SoundClip.RATE);
    }

    [Fact]
    public void A_room_rings_on_and_has_died_away_after_its_decay()
    {
        var tail = new Signal();
        // The clap lasts 0.05 s, so whatever sounds after a second comes from the room.
        Room.Cavern.AddTo(tail, new Synth("clap").Burst(0.05f, 800), 1);
        float PeakAt(float seconds) => tail.Samples.Slice((int)(seconds * Signal.RATE), 4000).ToArray().Max(Math.Abs);

        Assert.InRange(PeakAt(1) / tail.Peak, 0.02, 0.5);
        Assert.InRange(PeakAt(Room.Cavern.Decay - 0.1f) / tail.Peak, 0, 0.002);
    }

    [Fact]
    public void A_note_held_over_the_end_of_a_score_goes_on_at_its_start_without_a_seam()
    {
        var score = new Score("loop", beatsPerMinute: 120, bars: 2, Room.Small);
        // The instrument sounds a second longer than its note, so the last note runs past the end
        // of the score.
        score.Play((_, hertz, seconds) => Synth.Sine(seconds + 1, hertz).Faded(0.1f, 0.5f), new Seat(1), 1.., 2, ". C3");

        var loop = score.ToLoop();

        // Two bars of four beats at 120 a minute last 8 * 0.5 = 4 s; the overhang must not
        // lengthen the loop.
        Assert.Equal(4, loop.Length, 0.0001);
        // The score opens with a rest, so sound this early is the tail of the last note carried
        // round.
        Assert.True(loop.ToSamples()[..2000].Max() > 0.1f);
        Assert.Equal(loop[loop.Stored.Length - 2], loop[0], 0.01f);
    }
}

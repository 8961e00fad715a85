namespace LastPost.Engine.Audio;

/// <summary>The host's loudspeaker.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the output pulls what it needs with <see cref="Mixer.Mix"/>, on any thread.</summary>
    void Start(Mixer mixer);
}

/// <summary>
/// Sums the playing voices into one stereo stream at <see cref="SoundClip.RATE"/>, turned down to leave room for a fight's pile-up,
/// then limited below full scale by a limiter that hears a peak coming and is already down when it arrives.
/// </summary>
public sealed class Mixer
{
    private const int MAX_VOICES = 64;

    /// <summary>The whole mix is turned down by this much, so that a few loud sounds at once still pass untouched.</summary>
    private const float HEADROOM = 0.6f;

    /// <summary>No sample goes past this: a decibel below full scale, with room for what a converter adds between samples.</summary>
    private const float CEILING = 0.89f;

    /// <summary>How far ahead the limiter hears, in frames: 5 ms, which the mix is late by.</summary>
    private const int LOOK_AHEAD = 220;

    /// <summary>How much of the way back to full gain the limiter goes in each frame of samples: about a fifth of a second in all.</summary>
    private const float RELEASE = 1f / 9000;

    /// <summary>How quickly a voice follows a change of volume. A jump would click.</summary>
    private const float GLIDE = 1f / 200;

    private readonly Lock mixing = new();
    private readonly Voice[] voices = new Voice[MAX_VOICES];
    private readonly Limiter limiter = new();
    private int count;

    internal int Listeners { get; set; }

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (mixing)
        {
            foreach (ref var voice in voices.AsSpan(0, count))
            {
                if (!voice.Source.IsPaused) Render(ref voice, stereo);
            }

            DropFinished();
        }

        limiter.Limit(stereo);
    }

    /// <summary>Moves every voice on without mixing it.</summary>
    internal void Skip(float seconds)
    {
        lock (mixing)
        {
            foreach (ref var voice in voices.AsSpan(0, count))
            {
                if (!voice.Source.IsPaused) voice.Advance((double)seconds * SoundClip.RATE);
            }

            DropFinished();
        }
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        if (clip.Frames == 0) return;
        lock (mixing)
        {
            // The oldest one-shot is the likeliest to be only a tail by now.
            if (count == MAX_VOICES) Drop(Math.Max(0, Array.FindIndex(voices, static voice => voice.IsOneShot)));
            voices[count] = new Voice { Source = source, Clip = clip, Volume = volume, IsOneShot = isOneShot };
            voices[count].Gain = GainOf(voices[count]);
            count++;
        }
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        lock (mixing)
        {
            for (var i = count - 1; i >= 0; i--)
            {
                if (voices[i].Source == source && (oneShotsToo || !voices[i].IsOneShot)) Drop(i);
            }
        }
    }

    internal bool IsPlaying(SoundSource source)
    {
        lock (mixing) return IndexOf(source, oneShotsToo: true) >= 0;
    }

    internal float PositionOf(SoundSource source)
    {
        lock (mixing) return IndexOf(source, oneShotsToo: false) is >= 0 and var i ? (float)(voices[i].Position / SoundClip.RATE) : 0;
    }

    internal void Seek(SoundSource source, float seconds)
    {
        lock (mixing)
        {
            if (IndexOf(source, oneShotsToo: false) is >= 0 and var i) voices[i].Position = Math.Clamp(seconds * SoundClip.RATE, 0, voices[i].Clip.Frames - 1);
        }
    }

    private int IndexOf(SoundSource source, bool oneShotsToo)
    {
        for (var i = 0; i < count; i++)
        {
            if (voices[i].Source == source && (oneShotsToo || !voices[i].IsOneShot)) return i;
        }

        return -1;
    }

    private float GainOf(in Voice voice) => Listeners == 0 || voice.Source.Mute ? 0 : voice.Volume * voice.Source.Volume;

    private void Render(ref Voice voice, Span<float> stereo)
    {
        var (samples, channels, frames, target) = (voice.Clip.Stored, voice.Clip.Channels, voice.Clip.Frames, GainOf(voice));
        var scale = voice.Clip.Scale;
        for (var i = 0; i + 1 < stereo.Length && !voice.IsFinished; i += 2)
        {
            var frame = (int)voice.Position;
            var (here, next) = (frame * channels, (frame + 1 < frames ? frame + 1 : voice.Loops ? 0 : frame) * channels);
            var blend = (float)(voice.Position - frame);
            voice.Gain += (target - voice.Gain) * GLIDE;
            var gain = voice.Gain * scale;
            stereo[i] += float.Lerp(samples[here], samples[next], blend) * gain;
            stereo[i + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], blend) * gain;
            voice.Advance(1);
        }
    }

    private void DropFinished()
    {
        for (var i = count - 1; i >= 0; i--)
        {
            if (voices[i].IsFinished) Drop(i);
        }
    }

    private void Drop(int index)
    {
        Array.Copy(voices, index + 1, voices, index, --count - index);
        voices[count] = default;
    }

    private struct Voice
    {
        public SoundSource Source;
        public SoundClip Clip;
        public float Volume, Gain;
        public bool IsOneShot;

        /// <summary>In frames of the clip.</summary>
        public double Position;

        public readonly bool Loops => !IsOneShot && Source.Loop;

        public readonly bool IsFinished => Position >= Clip.Frames;

        public void Advance(double frames)
        {
            Position += frames * Math.Max(0, Source.Pitch);
            if (IsFinished && Loops) Position %= Clip.Frames;
        }
    }

    /// <summary>
    /// Delays the mix by the look-ahead and, while it waits, works out the gain that keeps every sample in the window below the
    /// ceiling. The gain falls as a ramp the length of the window, so a peak meets it already down instead of being squared off,
    /// and then rises again slowly. All its state is made once, since it runs on the sound thread.
    /// </summary>
    private sealed class Limiter
    {
        private readonly float[] delayed = new float[2 * LOOK_AHEAD];
        private readonly float[] recent = new float[LOOK_AHEAD];

        // The least gain of the window, kept as a queue of rising gains with the frame each belongs to.
        private readonly float[] lows = new float[LOOK_AHEAD];
        private readonly long[] lowFrames = new long[LOOK_AHEAD];
        private int lowFirst, lowCount;

        private long frame;
        private float held = 1;
        private double sum = LOOK_AHEAD;

        public Limiter() => Array.Fill(recent, 1);

        public void Limit(Span<float> stereo)
        {
            for (var i = 0; i + 1 < stereo.Length; i += 2, frame++)
            {
                var (left, right) = (stereo[i] * HEADROOM, stereo[i + 1] * HEADROOM);
                var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
                Hear(peak > CEILING ? CEILING / peak : 1);

                held = MathF.Min(lows[lowFirst], held + (1 - held) * RELEASE);
                var slot = (int)(frame % LOOK_AHEAD);
                sum += held - recent[slot];
                recent[slot] = held;

                // The frame heard a window ago leaves now, under the mean of the gains that were held since it came in.
                var gain = (float)(sum / LOOK_AHEAD);
                var oldest = (slot + 1) % LOOK_AHEAD;
                (delayed[2 * slot], delayed[2 * slot + 1]) = (left, right);
                stereo[i] = delayed[2 * oldest] * gain;
                stereo[i + 1] = delayed[2 * oldest + 1] * gain;
            }
        }

        private void Hear(float needed)
        {
            while (lowCount > 0 && lows[(lowFirst + lowCount - 1) % LOOK_AHEAD] >= needed) lowCount--;
            if (lowCount > 0 && lowFrames[lowFirst] <= frame - LOOK_AHEAD)
                (lowFirst, lowCount) = ((lowFirst + 1) % LOOK_AHEAD, lowCount - 1);
            var last = (lowFirst + lowCount++) % LOOK_AHEAD;
            (lows[last], lowFrames[last]) = (needed, frame);
        }
    }
}

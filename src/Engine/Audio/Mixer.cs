namespace LastPost.Engine.Audio;

/// <summary>The host's loudspeaker.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the output pulls what it needs with <see cref="Mixer.Mix"/>, on any thread.</summary>
    void Start(Mixer mixer);
}

/// <summary>Sums the playing voices into one stereo stream at <see cref="SoundClip.RATE"/>, limited below full scale.</summary>
public sealed class Mixer
{
    private const int MAX_VOICES = 64;
    private const float CEILING = 0.95f;

    /// <summary>How much of the way back to full gain the limiter goes in each frame of samples: about a fifth of a second in all.</summary>
    private const float RELEASE = 1f / 9000;

    /// <summary>How quickly a voice follows a change of volume. A jump would click.</summary>
    private const float GLIDE = 1f / 200;

    private readonly Lock mixing = new();
    private readonly Voice[] voices = new Voice[MAX_VOICES];
    private int count;
    private float limiter = 1;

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

        Limit(stereo);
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

    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiter += (1 - limiter) * RELEASE;
            if (peak * limiter > CEILING) limiter = CEILING / peak;
            stereo[i] *= limiter;
            stereo[i + 1] *= limiter;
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
}

using System.Runtime.InteropServices;

namespace LastPost.Playtest;

/// <summary>
/// Stands in for the loudspeaker and keeps what the game mixes, a frame's worth after each frame, so that a run's sound is as
/// repeatable as its seed. The file holds raw 32-bit floats, left and right in turn, as a sound driver writing to disk would.
/// </summary>
public sealed class MixRecorder(string path) : ISoundOutput, IDisposable
{
    private const int CHANNELS = 2;

    private readonly FileStream file = File.Create(path);
    /// <summary>As much as the loudspeaker asks for at a time.</summary>
    private readonly float[] block = new float[256 * CHANNELS];
    private Mixer? mixer;
    private double owed;

    public void Start(Mixer source) => mixer = source;

    /// <summary>Mixes the sound of the seconds that have just gone by.</summary>
    public void Pull(float seconds)
    {
        if (mixer is null) return;
        owed += (double)seconds * SoundClip.RATE;
        for (var frames = (int)owed; frames > 0; frames = (int)owed)
        {
            var samples = block.AsSpan(0, Math.Min(frames * CHANNELS, block.Length));
            mixer.Mix(samples);
            file.Write(MemoryMarshal.AsBytes(samples));
            owed -= samples.Length / CHANNELS;
        }
    }

    public void Dispose() => file.Dispose();
}

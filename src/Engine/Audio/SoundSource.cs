namespace LastPost.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots, which all follow its volume, pitch and mute.
/// Sound has no place in the world, and takes no notice of the time scale. Disabling the source stops it.
/// </summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Mathx.Clamp01(value);
    } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    public bool IsPaused { get; private set; }

    /// <summary>One-shots count; a paused source does not.</summary>
    public bool IsPlaying => !IsPaused && Mixer.IsPlaying(this);

    /// <summary>Seconds into its own clip. Set it after <see cref="Play"/> to seek.</summary>
    public float Time
    {
        get => Mixer.PositionOf(this);
        set => Mixer.Seek(this, value);
    }

    private static Mixer Mixer => World.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && Owner.IsActive && Enabled) Mixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever is playing. The volume may exceed 1. No clip, no sound.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && Owner.IsActive && Enabled) Mixer.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>The ears. Nothing is heard unless one is running.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.Current.Mixer.Listeners++;

    protected override void OnDisable() => World.Current.Mixer.Listeners--;
}

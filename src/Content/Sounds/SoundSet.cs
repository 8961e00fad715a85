namespace LastPost.Content.Sounds;

/// <summary>Several takes of one sound, so that it does not wear thin when it repeats.</summary>
public sealed record SoundSet(Made<SoundClip>[] Made)
{
    public SoundClip[] Clips => [.. Made.Select(take => take.Value)];
}

/*
 * Picks a take through ItemSelection and plays it with a random pitch and volume, remembering the
 * index between calls. DelayedSound pairs a SoundPlayer with its delay, and QueuedSound adds a
 * play time to that. Neither does any waiting itself.
 */
namespace LastPost.Player;

/// <summary>Plays one of several takes of a sound, a little differently each time.</summary>
public sealed class SoundPlayer
{
    public List<SoundClip> m_Clips = [];
    public Vector2 m_VolumeRange = new(0.5f, 0.75f);
    public Vector2 m_PitchRange = new(0.9f, 1.1f);
    public float m_VolumeMultiplier = 1;

    private int m_LastClipPlayed = -1;

    public SoundPlayer Clone()
    {
        // The shallow copy would share the clip list, which Select may reorder, so the copy gets
        // its own.
        var copy = (SoundPlayer)MemberwiseClone();
        copy.m_Clips = [.. m_Clips];
        return copy;
    }

    public float GetVolume() => Dice.Looks.Range(m_VolumeRange.X, m_VolumeRange.Y) * m_VolumeMultiplier;

    public void Play(ItemSelection.Method selectionMethod, SoundSource? audioSource, float volume)
    {
        if (audioSource is null || m_Clips.Count == 0) return;
        // Starting from the last index makes Sequence begin with clip 0.
        if (m_LastClipPlayed < 0 || m_LastClipPlayed >= m_Clips.Count) m_LastClipPlayed = m_Clips.Count - 1;
        var clip = ItemSelection.Select(m_Clips, ref m_LastClipPlayed, selectionMethod);
        audioSource.Pitch = Dice.Looks.Range(m_PitchRange.X, m_PitchRange.Y);
        // A roll of 0.6 with a multiplier of 1 and a volume of 0.5 plays at 0.3.
        audioSource.PlayOnce(clip, GetVolume() * volume);
    }
}

/// <summary>A sound that is due so many seconds into an action.</summary>
public sealed class DelayedSound(float delay, SoundPlayer sound)
{
    public float Delay => delay;

    public SoundPlayer Sound => sound;

    public DelayedSound Clone() => new(delay, sound.Clone());
}

public readonly record struct QueuedSound(DelayedSound DelayedSound, float PlayTime);

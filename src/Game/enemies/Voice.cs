namespace LastPost.Enemies;

internal static class Voice
{
    /// <summary>Plays one of the clips, picked at random, and gives it. An empty list is silent.</summary>
    public static SoundClip? Say(IReadOnlyList<SoundClip> clips, float volume = 1)
    {
        if (clips.Count == 0)
            return null;
        var clip = Dice.Looks.Pick(clips);
        ZO_SoundManager.instance?.PlayAudioOnce(clip, volume);
        return clip;
    }
}

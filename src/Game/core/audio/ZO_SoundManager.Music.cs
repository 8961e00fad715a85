/*
 * Runs the single music track and its changes. PlayMusic is the way in for a new track: it ignores
 * a repeated request, starts the clip at once if nothing is playing audibly, or leaves it to
 * FadeBetweenMusic. That fades the old track out and, half a second later, brings the new one in
 * from volume zero. Both fades write bgMusicSource's volume, so StopFades halts them before
 * another change begins.
 */
namespace LastPost.Core;

// Fades count real time, so that they go on in a pause and in slow motion.
public sealed partial class ZO_SoundManager
{
    private const float HalfFadeDuration = 0.5f;
    private const float STOP_SECONDS = 0.3f;

    public SoundClip? mainMenuClip;

    private Routine? fadeInMusicCo, fadeOutMusicCo;

    /// <summary>
    /// Mute does not count here; FadeBetweenMusic checks it on its own.
    /// </summary>
    private bool IsMusicAudible => bgMusicSource is { IsPlaying: true, Volume: > 0 };

    public void PlayMusic(SoundClip? clip, float startTime, float volume, bool shouldFade)
    {
        if (clip is null)
        {
            if (ProfilerController.EnableLogs) Log.Info("null clip");
            return;
        }

        // The same clip plays on with its position and volume unchanged. If it is fading out, the
        // request goes through, or the track would end in silence.
        if (bgMusicSource.IsPlaying && bgMusicSource.Clip == clip && fadeOutMusicCo is not { IsFinished: false }) return;
        StopFades();
        if (shouldFade && IsMusicAudible) FadeBetweenMusic(clip, startTime, volume);
        else StartMusic(clip, startTime, volume);
    }

    public void StartBackgroundMusic(SoundClip? clip, float startTime, float volume) => PlayMusic(clip, startTime, volume, shouldFade: true);

    public void PlayLevelBackgroundMusic()
    {
        if (EnvironmentalManager.instance is { backgroundMainMusicClip: { } clip } arena) StartBackgroundMusic(clip, 0, arena.musicVolume);
    }

    /// <summary>A boss level stays quiet until its cutscene is over.</summary>
    public void PlayGameplayMusicAfterLoadSceneComplete()
    {
        // OnSceneLoaded ignores the game scene, so the listener is turned on here.
        audioListener.Enabled = true;
        ToggleSlowMoSound(false);
        if (!LevelLoader.Live.isBossLevel) PlayLevelBackgroundMusic();
    }

    public void StopBackgroundMusic() => SilentOrFadeOutMusic(STOP_SECONDS);

    public void SilentOrFadeOutMusic(float fadeDuration)
    {
        StopFades();
        if (IsMusicAudible) fadeOutMusicCo = Run(FadeOutMusicCo(fadeDuration));
    }

    public void PauseMusic() => bgMusicSource.Pause();

    public void ResumeMusic() => bgMusicSource.Resume();

    private void PlayMenuMusic() => StartBackgroundMusic(mainMenuClip, 0, 1);

    private void FadeBetweenMusic(SoundClip newMusicClip, float startTime, float maxMusicVolume)
    {
        // A muted track has nothing to fade, so the new one comes in without the half second's
        // wait.
        if (!bgMusicSource.Mute) SilentOrFadeOutMusic(HalfFadeDuration);
        DelayedAction.WaitForSeconds(
            bgMusicSource.Mute ? 0 : HalfFadeDuration,
            () => Restart(ref fadeInMusicCo, FadeInNewMusicCo(newMusicClip, HalfFadeDuration, startTime, maxMusicVolume)));
    }

    private void StartMusic(SoundClip clip, float startTime, float volume)
    {
        (bgMusicSource.Clip, bgMusicSource.Volume, bgMusicSource.Loop) = (clip, volume, true);
        bgMusicSource.Play();
        bgMusicSource.Time = startTime;
    }

    private void StopFades()
    {
        Stop(ref fadeInMusicCo);
        Stop(ref fadeOutMusicCo);
    }

    private IEnumerator<Wait> FadeInNewMusicCo(SoundClip newMusicClip, float fadeDuration, float startTime, float maxMusicVolume)
    {
        // The old track's fade can still be a frame from its end, and would pause the new one.
        Stop(ref fadeOutMusicCo);
        StartMusic(newMusicClip, startTime, 0);
        for (var elapsed = 0f; elapsed < fadeDuration; elapsed += Clock.RealDelta)
        {
            // With a maximum of 0.8, 0.25 of 0.5 seconds gives 0.4. The loop can end short of the
            // maximum, which is why it is set once more afterwards.
            bgMusicSource.Volume = maxMusicVolume * elapsed / fadeDuration;
            yield return Wait.Frame;
        }

        bgMusicSource.Volume = maxMusicVolume;
    }

    private IEnumerator<Wait> FadeOutMusicCo(float fadeDuration)
    {
        var startVolume = bgMusicSource.Volume;
        while (bgMusicSource.Volume > 0)
        {
            // Each step is a share of the starting volume, so the fade takes about fadeDuration
            // from any level: from 0.8 over 0.5 seconds, a frame of 0.1 takes off 0.16. The
            // duration must be above zero.
            bgMusicSource.Volume -= startVolume * Clock.RealDelta / fadeDuration;
            yield return Wait.Frame;
        }

        bgMusicSource.Pause();
    }
}

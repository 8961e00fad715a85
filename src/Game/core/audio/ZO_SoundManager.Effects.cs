/*
 * Plays the game's short sounds and the breathing loop of a badly hurt player. The Play methods
 * choose a clip by field, at random, by resource name or by arena and door, and hand it to the
 * source for its kind: uiSource for buttons, playerAudioSource for hurt sounds,
 * cheeeringMusicSource for cheers and audioEffectsSource for the rest. The breathing has its own
 * source, and isPlayingDangerAudio records whether there is a loop to resume after a pause.
 */
namespace LastPost.Core;

/// <summary>The sounds of one arena's doors: door n is clip n - 1.</summary>
public sealed class EnvironmentAnimationData
{
    public string levelName = "";
    public SoundClip?[] animationAudioClip = [];
}

public sealed partial class ZO_SoundManager
{
    private const float ENVIRONMENTAUDIOVOLUME = 0.75f;
    private const float HALF_VOLUME = 0.5f;

    public SoundClip? hitmarkAudioClip, headSplashAudioClip, headShotAudioClip, explosionAudioClip, shockwaveAudioClip;
    public SoundClip? hordeWaveWarnAudioClip, zombieAttackAudioClip, playerBreathAudioClip, youWinAudioClip;
    public SoundClip? buttonAudioClip, emptyButtonAudioClip;
    public SoundClip[] bossFootstepAudioClip = [], zombieLandAudioClip = [], hurtSoundEffects = [], femaleHurtSoundEffects = [];
    public EnvironmentAnimationData[] environmentAnimationDatas = [];

    /// <summary>The player is breathing hard from low health.</summary>
    public bool isPlayingDangerAudio;

    public void PlayAudioOnce(SoundClip? clip, float volume) => audioEffectsSource.PlayOnce(clip, volume);

    public void PlayHitmarkAudio(float volume) => PlayAudioOnce(hitmarkAudioClip, volume);

    public void PlayHeadSplashAudio(float volume) => PlayAudioOnce(headSplashAudioClip, volume);

    public void PlayZombieAttackAudio(float volume) => PlayAudioOnce(zombieAttackAudioClip, volume);

    public void PlayYouWinAudioClip(float volume) => PlayAudioOnce(youWinAudioClip, volume);

    public void PlayExplosionSound(float volume) => PlayAudioOnce(explosionAudioClip, volume);

    public void PlayShockwaveSound(float volume) => PlayAudioOnce(shockwaveAudioClip, volume);

    public void PlayZombieLandClip() => PlayAudioOnce(AnyOf(zombieLandAudioClip), HALF_VOLUME);

    public void PlayBossFootstepAudio() => PlayAudioOnce(AnyOf(bossFootstepAudioClip), HALF_VOLUME);

    public void PlayWaveWarningAudioClip() => PlayAudioOnce(hordeWaveWarnAudioClip, HALF_VOLUME);

    public void PlayButtonClickAudio() => uiSource.PlayOnce(buttonAudioClip, HALF_VOLUME);

    public void PlayEmptyButtonSound() => uiSource.PlayOnce(emptyButtonAudioClip, HALF_VOLUME);

    public void PlayHurtSoundAudioClip(float volume, bool isFemale) =>
        playerAudioSource.PlayOnce(AnyOf(isFemale ? femaleHurtSoundEffects : hurtSoundEffects), volume);

    /// <summary>One cheer never cuts another off.</summary>
    public void PlayCheeringAudioClip(SoundClip? clip, float volume)
    {
        // A cheer that comes while another plays is dropped, not queued.
        if (!cheeeringMusicSource.IsPlaying) cheeeringMusicSource.PlayOnce(clip, volume);
    }

    /// <summary>Plays the resource of that name under "sfx/".</summary>
    public void PlayClip(string? soundName)
    {
        // A blank name is ignored silently; a name without a resource is logged only while
        // EnableLogs is on.
        if (string.IsNullOrWhiteSpace(soundName)) return;
        if (Assets.Load<SoundClip>("sfx/" + soundName) is { } clip) PlayAudioOnce(clip, 1);
        else if (ProfilerController.EnableLogs) Log.Error("audioClip not found: " + soundName);
    }

    public void PlayEnvironmentAudioClip(int animationID)
    {
        var arena = LevelLoader.Live.loadedLevelData.environment.arena;
        var doors = environmentAnimationDatas.FirstOrDefault(entry => entry.levelName == arena);
        // Door 1 takes clip 0. An unlisted arena, door 0 or a number past the end gives a null
        // clip, not an exception.
        PlayAudioOnce(doors?.animationAudioClip.ElementAtOrDefault(animationID - 1), ENVIRONMENTAUDIOVOLUME);
    }

    public void EnablePlayerDangerAudio()
    {
        // Calling this again while the breathing plays does not restart the loop. With the sound
        // off, the flag is not set either.
        if (!soundOn || playerBreathAudioSource.IsPlaying) return;
        // A clip already set on the source wins over playerBreathAudioClip.
        playerBreathAudioSource.Clip ??= playerBreathAudioClip;
        playerBreathAudioSource.Loop = isPlayingDangerAudio = true;
        playerBreathAudioSource.Play();
    }

    /// <summary>Acts with the sound off too, or the breathing would be back at full health when it is switched on.</summary>
    public void DisablePlayerDangerAudio()
    {
        isPlayingDangerAudio = false;
        playerBreathAudioSource.Stop();
    }

    public void PausePlayerDangerAudio()
    {
        if (soundOn) playerBreathAudioSource.Pause();
    }

    public void ResumePlayerDangerAudio()
    {
        // After DisablePlayerDangerAudio the flag is false, so leaving a pause cannot bring back
        // breathing that has ended.
        if (soundOn && isPlayingDangerAudio) playerBreathAudioSource.Resume();
    }

    /// <summary>
    /// An empty array gives null, so Pick is not asked to choose from nothing.
    /// </summary>
    private static SoundClip? AnyOf(SoundClip[] clips) => clips.Length > 0 ? Dice.Looks.Pick(clips) : null;
}

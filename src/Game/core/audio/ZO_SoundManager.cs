/*
 * Holds what the game's audio shares: the sources, the listener, the player's three switches and
 * the pitch. OnCreate claims the single instance, loads the saved switches and subscribes to scene
 * changes; the menu music starts on the first frame. From then on OnSceneLoaded chooses music or
 * silence by scene, and uses the focus noted by SetAudioFocus to decide whether the listener is
 * on. The switches work by muting sources, slow motion by gliding their pitch.
 */
namespace LastPost.Core;

/// <summary>The game's one audio desk, kept for the whole run: seven sources, the only listener, and the player's switches.</summary>
public sealed partial class ZO_SoundManager : Singleton<ZO_SoundManager>
{
    private const float SLOWMO_PITCH = 0.2f;
    private const float PITCH_GLIDE_RATE = 3;

    /// <summary>The glide would never arrive, so it jumps the last stretch from here.</summary>
    private const float SLOW_ENOUGH = 0.3f, FAST_ENOUGH = 0.7f;

    public SoundSource uiSource = null!, audioEffectsSource = null!, bgMusicSource = null!, cheeeringMusicSource = null!;
    public SoundSource playerAudioSource = null!, playerBreathAudioSource = null!, reloadAudioSource = null!;
    public bool musicOn = true, soundOn = true, vibrationOn;

    private SoundListener audioListener = null!;
    /// <summary>
    /// The last focus the plugin reported. A loss takes effect in OnSceneLoaded, so the listener
    /// stays on until a scene is loaded.
    /// </summary>
    private bool audioFocus = true;
    private Routine? pitchGlide;

    public static ZO_SoundManager Instance => Live;

    protected override void OnCreate()
    {
        // An instance that cannot claim the place stops here, before it subscribes or touches the
        // settings.
        if (!Claim()) return;
        Owner.KeepAcrossScenes();
        audioListener = Require<SoundListener>();
        audioListener.Enabled = audioFocus;
        LoadSoundSettings();
        ZoModules.OnDelayedSceneLoaded += OnSceneLoaded;
    }

    protected override void OnFirstFrame()
    {
        // OnSceneLoaded may ask for the same clip in the menu scene; PlayMusic then leaves the
        // playing track alone.
        PlayMenuMusic();
        ZO_Plugin.OnActivityFocusChangedEvent += SetAudioFocus;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits an instance
        // that failed to claim.
        ZoModules.OnDelayedSceneLoaded -= OnSceneLoaded;
        ZO_Plugin.OnActivityFocusChangedEvent -= SetAudioFocus;
    }

    public void ToggleMusic() => SetSwitches(!musicOn, soundOn, vibrationOn);

    public void ToggleSound() => SetSwitches(musicOn, !soundOn, vibrationOn);

    public void ToggleVibration() => SetSwitches(musicOn, soundOn, !vibrationOn);

    public void DefaultSoundSettings() => SetSwitches(music: true, sound: true, vibration: false);

    public void LoadSoundSettings()
    {
        // The defaults of 1 leave music and sound on until a choice has been saved.
        musicOn = SettingsStore.GetInt("music", 1) == 1;
        soundOn = SettingsStore.GetInt("sound", 1) == 1;
        vibrationOn = SettingsStore.GetInt("vibration") == 1;
        RefreshMusicVolume();
        RefreshSFXVolume();
    }

    public void SaveSoundSettings()
    {
        SettingsStore.SetInt("music", musicOn ? 1 : 0);
        SettingsStore.SetInt("sound", soundOn ? 1 : 0);
        SettingsStore.SetInt("vibration", vibrationOn ? 1 : 0);
    }

    /// <summary>
    /// Mute is separate from Volume, so the fades can go on writing the volume without undoing the
    /// player's switch.
    /// </summary>
    public void RefreshMusicVolume() => bgMusicSource.Mute = !musicOn;

    public void RefreshSFXVolume() =>
        uiSource.Mute = audioEffectsSource.Mute = cheeeringMusicSource.Mute =
            playerAudioSource.Mute = playerBreathAudioSource.Mute = reloadAudioSource.Mute = !soundOn;

    /// <summary>Slides everything but the buttons down into a growl, or back up.</summary>
    public void ToggleSlowMoSound(bool enableSlowMo) => Restart(ref pitchGlide, GlidePitch(enableSlowMo));

    public void OnSceneLoaded(SceneType sceneType)
    {
        if (sceneType is SceneType.None or SceneType.Game) return;
        audioListener.Enabled = audioFocus || sceneType == SceneType.SaveMe;
        switch (sceneType)
        {
            case SceneType.SplashMenuLevelSelect:
                PlayMenuMusic();
                break;
            case SceneType.Load or SceneType.LevelClear or SceneType.LevelFailed:
                StopBackgroundMusic();
                DisablePlayerDangerAudio();
                break;
            case SceneType.Pause when isPlayingDangerAudio:
                PausePlayerDangerAudio();
                break;
        }
    }

    /// <summary>Losing the focus pauses the level; the sound goes off with the pause screen.</summary>
    public void SetAudioFocus(bool isInteractive, bool isFocus, bool isPausedFromHomeOrRecent)
    {
        if (!isInteractive) return;
        // A zero delta means that time already stands still, so only a running level is paused.
        if (isFocus) audioListener.Enabled = true;
        else if (Clock.Delta != 0) GameplayManager.instance?.PauseOnHomeOrLock();
        audioFocus = isFocus;
    }

    private void SetSwitches(bool music, bool sound, bool vibration)
    {
        (musicOn, soundOn, vibrationOn) = (music, sound, vibration);
        SaveSoundSettings();
        RefreshMusicVolume();
        RefreshSFXVolume();
    }

    private IEnumerator<Wait> GlidePitch(bool isSlow)
    {
        var target = isSlow ? SLOWMO_PITCH : 1;
        SoundSource[] sources = [audioEffectsSource, bgMusicSource, cheeeringMusicSource, playerAudioSource, reloadAudioSource, playerBreathAudioSource];
        // The pitch of audioEffectsSource stands for all six. Each frame covers a share of the
        // remaining distance: at 60 frames a second that is 0.05, so from 1 the first step gives
        // 0.96, and 0.3 is passed after about 41 frames. If the threshold is already passed, the
        // loop is skipped and the target is set at once.
        while (isSlow ? audioEffectsSource.Pitch > SLOW_ENOUGH : audioEffectsSource.Pitch < FAST_ENOUGH)
        {
            foreach (var source in sources) source.Pitch = Mathx.Lerp(source.Pitch, target, Clock.RealDelta * PITCH_GLIDE_RATE);
            yield return Wait.Frame;
        }

        foreach (var source in sources) source.Pitch = target;
    }
}

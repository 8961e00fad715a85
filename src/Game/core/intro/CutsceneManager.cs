/*
 * Stages a boss entrance and then hands the level back to the player. GameplayManager calls Play
 * with its start signal; HandleCutscene looks up the timeline, creates the boss, binds the two and
 * plays. The timeline's end leads to CompleteCutscene, which clears the stage and gives the
 * signal. A missing manager, timeline or model still ends in StartLevel, so the level begins
 * regardless.
 */
namespace LastPost.Core;

public sealed class CutsceneData
{
    public string cutsceneID = "";
    public TimelinePlayer playableDirector = null!;

    /// <summary>Rides on the boss, for the timeline to aim at.</summary>
    public Transform? characterTrackChild;
}

/// <summary>Plays the entrance of a boss in place of the intro.</summary>
public sealed class CutsceneManager : Singleton<CutsceneManager>
{
    public const string CAMERA_OUTPUT = "CutsceneCameraRef";
    public const string CHARACTER_OUTPUT = "CharacterAnimatorRef";
    public const string MODEL_FOLDER = "CinematicBossModels/";

    public CameraBrain cutsceneCamera = null!;
    public CutsceneData[] cutsceneDatas = [];
    public SoundSource[] allAudioSources = [];
    public Transform charactersParent = null!;

    private Action<bool>? afterCutsceneComplete;

    protected override void OnCreate()
    {
        if (!Claim()) return;
        // Read once, here: a later change of the sound setting does not reach these sources
        // through this class.
        foreach (var source in allAudioSources) source.Mute = !ZO_SoundManager.Live.soundOn;
    }

    /// <summary>Plays the level's cutscene; in an arena that has none, the level simply starts.</summary>
    public static void Play(Action<bool>? startSignal)
    {
        if (instance is { } manager)
        {
            manager.HandleCutscene(startSignal);
            return;
        }

        Log.Error("This arena has no boss cutscene.");
        StartLevel(startSignal);
    }

    public void HandleCutscene(Action<bool>? afterCutsceneComplete)
    {
        // Kept for CompleteCutscene, which the timeline calls without arguments.
        this.afterCutsceneComplete = afterCutsceneComplete;
        var level = LevelLoader.Live.loadedLevelData.environment;
        // The order matters, as the second lookup creates the model: with no matching timeline, no
        // boss is made.
        if (GetCutsceneData(level.cutsceneID) is not { } cutscene || GetCharacterAnimator(level.cutsceneCharacterID) is not { } boss)
        {
            Log.Error($"The cutscene \"{level.cutsceneID}\" with the model \"{level.cutsceneCharacterID}\" cannot be played.");
            CompleteCutscene();
            return;
        }

        var timeline = cutscene.playableDirector;
        timeline.Owner.SetActive(true);
        if (timeline.Outputs.Contains(CAMERA_OUTPUT)) cutsceneCamera.Owner.SetActive(true);
        if (timeline.Outputs.Contains(CHARACTER_OUTPUT))
        {
            cutscene.characterTrackChild?.SetParent(boss.Transform);
            // The aim point takes the boss as its parent first, so the zero pose puts it exactly
            // on the boss.
            cutscene.characterTrackChild?.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            timeline.Bind(CHARACTER_OUTPUT, boss);
        }

        timeline.Play();
    }

    /// <summary>The timeline's end signal.</summary>
    public void CompleteCutscene()
    {
        cutsceneCamera.Owner.SetActive(false);
        // Takes the boss with it, as the model was created under this parent. No further cutscene
        // can be cast afterwards.
        charactersParent.Owner.Destroy();
        foreach (var cutscene in cutsceneDatas) cutscene.playableDirector.Owner.SetActive(false);
        StartLevel(afterCutsceneComplete);
    }

    public CutsceneData? GetCutsceneData(string cutsceneID) => cutsceneDatas.FirstOrDefault(cutscene => cutscene.cutsceneID == cutsceneID);

    /// <summary>Makes the boss that acts in the cutscene.</summary>
    public Animator? GetCharacterAnimator(string characterAnimatorID) =>
        Assets.Load<Template>(MODEL_FOLDER + characterAnimatorID)?.Create(charactersParent).GetInChildren<Animator>();

    private static void StartLevel(Action<bool>? startSignal)
    {
        ZO_SoundManager.Live.PlayLevelBackgroundMusic();
        GameplayManager.Live.playerCamera.Owner.SetActive(true);
        // The player camera has been switched on just above; the frame's wait lets what hangs from
        // it wake before the signal arrives.
        DelayedAction.WaitForOneFrame(() => startSignal?.Invoke(true));
    }
}

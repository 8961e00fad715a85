/*
 * Carries a level from the finished arena to the moment the player takes control. StartLevel waits
 * for the spawns, creates any companion and sends the start signal with false. A boss level then
 * goes to CutsceneManager, while other levels sink the camera to its resting place. Both ways end
 * in the signal with true, which CompleteCinematic answers by starting the boss fight or tutorial
 * and applying the view limits.
 */
namespace LastPost.Core;

/// <summary>Where the intro camera starts on a companion level of one arena.</summary>
public sealed record CompanionCinematicData(string sceneName, Transform targetPoint);

public sealed partial class GameplayManager
{
    public const string COMPANION_FOLDER = "CompanionPrefabs/";

    private const string BOSS_TEXT = "DEFEAT THE BOSS!!!";
    private const float INTRO_LIFT = 4, LOW_CEILING_LIFT = 0.85f;
    private const float ARRIVED_SQUARED = 0.0001f;

    // A vertical override this small is rounding left in a document that meant none, not a view pinned to the horizon.
    private const float NO_VERTICAL_OVERRIDE_SQUARED = 1e-10f;
    private const int LAST_TUTORIAL_LEVEL = 2;

    private static readonly (float HoldSeconds, float SinkRate) SoloIntro = (1, 0.95f), CompanionIntro = (2, 0.8f);

    public CompanionCinematicData[] companionCinematicDatas = [];

    /// <summary>The player has control. The bullet camera clears it while it runs.</summary>
    public bool isCameraAnimationFinished;

    public void CompleteCinematic(bool hasCompleted)
    {
        // The same event also opens the intro with false, which must not give control yet.
        if (!hasCompleted) return;
        isCameraAnimationFinished = true;
        if (Loader.isBossLevel)
        {
            EnemyWaveManager.Live.InitiateBoss();
            DelayedAction.WaitForOneFrame(() => ZO_FPCanvas.RefreshWaveText(0, 0, BOSS_TEXT));
        }

        if (EffectsToggler.instance is { } panel) DelayedAction.WaitForOneFrame(panel.UpdateCharacterValues);
        ApplyViewLimits(Loader.levelModifierData.playerModifiedData);
        // Covers both a missing main camera and one whose object is switched off.
        if (ZoModules.mainCamera.OrNull() is not { Owner.IsActive: true }) ZoModules.RefreshMainCamera();
        if (Loader.loadedLevelData.levelNumber is >= 1 and <= LAST_TUTORIAL_LEVEL) Run(TutorialManager.Live.HandleTutorialSystem());
    }

    private IEnumerator<Wait> StartLevel()
    {
        while (!EnvironmentalManager.isEnvironmentSpawnStuffReady) yield return Wait.Frame;

        currentSavemeData = Loader.loadedLevelData.currentSavemeData;
        // Comes before the intro because a failed creation clears isCompanionAvailable, and the
        // camera move then falls back to the solo timing.
        if (Loader.isCompanionAvailable) CreateCompanion(Loader.levelModifierData.companionModifiedData.companionName);

        isCameraAnimationFinished = false;
        OnInitialCameraTransitionComplete?.Invoke(false);
        playerCamera = _characterController.playerCamera;
        if (Loader.isBossLevel)
        {
            // Taken now: the weapons hang from the camera, and stop listening while it is off.
            var startSignal = OnInitialCameraTransitionComplete;
            // CutsceneManager switches it on again before it gives the signal.
            playerCamera.Owner.SetActive(false);
            CutsceneManager.Play(startSignal);
            yield break;
        }

        if (Loader.isHordeMode) ZO_SoundManager.Live.PlayWaveWarningAudioClip();
        yield return Wait.For(SinkCameraToThePost());
        OnInitialCameraTransitionComplete?.Invoke(true);
    }

    private IEnumerator<Wait> SinkCameraToThePost()
    {
        var (eye, cullingMask, arena) = (playerCamera.Transform, playerCamera.Mask, Loader.loadedLevelData.environment.arena);
        var rest = eye.LocalPosition;
        // The offset is added to the resting place saved above, which is where the loop must end.
        // The two arenas named get the smaller lift.
        eye.LocalPosition += Vector3.Up * (arena is "HospitalIntense" or "Subway" ? LOW_CEILING_LIFT : INTRO_LIFT);
        if (Loader.isCompanionAvailable && companionCinematicDatas.FirstOrDefault(shot => shot.sceneName == arena) is { } companionShot)
        {
            eye.LocalPosition = companionShot.targetPoint.Position;
            // Clears only the arms' bit, hiding the arms during the companion shot. The saved mask
            // brings them back at the end.
            playerCamera.Mask &= ~(1 << TagsLayersManager.ArmsLayer);
        }

        var (holdSeconds, sinkRate) = Loader.isCompanionAvailable ? CompanionIntro : SoloIntro;
        yield return Wait.Seconds(holdSeconds);
        while (Vector3.DistanceSquared(eye.LocalPosition, rest) > ARRIVED_SQUARED)
        {
            // Each frame covers a share of the remaining gap, so the camera slows as it nears and
            // would never quite land. From 4 units up at a rate of 0.95, the gap falls to 0.01,
            // whose square is the limit, after about 6.3 seconds at normal speed.
            eye.LocalPosition = Mathx.Lerp(eye.LocalPosition, rest, Clock.Delta * sinkRate);
            yield return Wait.Frame;
        }

        // Removes the last hundredth of a unit, so that no offset stays in the view during play.
        eye.LocalPosition = rest;
        playerCamera.Mask = cullingMask;
    }

    private void CreateCompanion(string name)
    {
        var template = Assets.Load<Template>(COMPANION_FOLDER + name);
        var values = Loader.companionEconomyData.FirstOrDefault(entry => entry.companionName == name);
        // Both the model and its economy entry are needed. Without either, the level goes on with
        // no companion instead of stopping the intro.
        if (template is null || values is null)
        {
            Log.Error($"The companion \"{name}\" has no {(template is null ? "template" : "entry in the economy")}. Playing without one.");
            Loader.isCompanionAvailable = false;
            return;
        }

        var arena = EnvironmentalManager.Live;
        companionHandler = template.Create(arena.companionPosition, arena.companionRotation).Require<CompanionHandler>();
        companionHandler.SetupCompanionBaseData(values.health, values.magazineSize, values.damageAmount, values.range);
    }

    private void ApplyViewLimits(PlayerModifiedData player)
    {
        var (horizontal, vertical) = (player.overrideHorizontalLimit, player.overrideVerticalLimit);
        _characterController.SetHorizontalLimit(horizontal.X, horizontal.Y);
        // The horizontal pair is applied as it stands, but a vertical pair of (0, 0) has a squared
        // length of 0 and leaves the controller's own limit. A pair of (-20, 30) gives 1300 and is
        // applied.
        if (vertical.LengthSquared() >= NO_VERTICAL_OVERRIDE_SQUARED) _characterController.SetVerticalLimit(vertical.X, vertical.Y);
    }
}

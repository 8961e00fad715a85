namespace LastPost.UI;

/// <summary>The showcase of the loading screen: one model from the coming level, with lines from labels to its weak points.</summary>
public sealed partial class ZombieInfoScreen : Component
{
    private const float SETTLE_SECONDS = 0.1f;
    private const int LINE_END = 2;

    public Transform zombieSpawnPoint = null!;
    public Transform companionSpawnPoint = null!;
    public Transform animalSpawnPoint = null!;
    public UiRect[] targetPointsStart = [];
    public Beam[] lineRenderers = [];
    public UiImage? headTargetImage;
    public Camera? mainCamera;
    public UiImage titleImage = null!;
    public UiImage bgImage = null!;
    public UiImage tapImage = null!;
    public Sprite? companionTitleSprite;
    public Sprite? companionBGSprite;
    public Sprite? companionTapSprite;
    public SceneObject[] objectsToDisable = [];

    private Transform[] targetPointsWorldSpace = [];
    private bool isAnimalLoadingScreen;
    private bool isCompanionLevel;
    private bool hasCallouts;
    private Template? chosen;
    private Task? making;

    public SceneObject? zombieModel { get; private set; }

    /// <summary>Whether the creature stands on the set, or there is none to show.</summary>
    public bool IsShowing => chosen is null;

    protected override void OnCreate()
    {
        if (!LoadScreen.HasShowcase)
        {
            Owner.SetActive(false);
            return;
        }

        isCompanionLevel = LoadedLevel.HasCompanion;
        if (isCompanionLevel)
            (titleImage.Sprite, bgImage.Sprite, tapImage.Sprite) = (companionTitleSprite, companionBGSprite, companionTapSprite);

        // A creature that no level has used yet takes a second to sculpt. A worker does it, so that the screen keeps moving; the
        // callouts wait for it.
        foreach (var callout in objectsToDisable)
            callout.SetActive(false);
        chosen = GetLoadingScreenZombie();
        if (chosen is not null)
            making = Task.Run(chosen.Make);
        else if (App.IsEditor)
            Log.Error("chosenZombie empty");
    }

    protected override void OnFrame()
    {
        // A repeatable run shows it in the first frame, whatever the worker's pace.
        if (chosen is not null && (making!.IsCompleted || World.Current.Host.IsRepeatable))
            Show(chosen);
        RedrawLines();
    }

    public bool ValidateArrays()
    {
        var match = targetPointsStart.Length == targetPointsWorldSpace.Length && lineRenderers.Length == targetPointsWorldSpace.Length;
        if (!match)
            Log.Error("Array lengths do not match. Ensure all arrays have the same length.");
        return match;
    }

    public void RedrawLines()
    {
        if (!hasCallouts || headTargetImage == null)
            return;

        for (var i = 0; i < targetPointsWorldSpace.Length && targetPointsWorldSpace[i].IsAlive; i++)
            DrawLine(lineRenderers[i], targetPointsWorldSpace[i].Position with { Z = 0 });
    }

    private static void DrawLine(Beam line, Vector3 end) =>
        line.Points[LINE_END] = line.IsInWorldSpace ? end : line.Transform.PointToLocal(end);

    private void Show(Template model)
    {
        chosen = null;
        Place(model);
        if (isCompanionLevel || isAnimalLoadingScreen || zombieModel?.Get<InstanceZombieInfo>() is not { } info)
            return;

        foreach (var callout in objectsToDisable)
            callout.SetActive(true);
        targetPointsWorldSpace = info.TargetPoints;
        hasCallouts = ValidateArrays();
        RedrawLines();
    }

    private void Place(Template model)
    {
        var point = isCompanionLevel ? companionSpawnPoint : isAnimalLoadingScreen ? animalSpawnPoint : zombieSpawnPoint;

        // Under the set, because the scene that is being left is still the active one.
        zombieModel = model.CreateInactive(Transform);
        var ownRotation = zombieModel.Transform.LocalRotation;
        zombieModel.Transform.SetPose(point.Position, isCompanionLevel && !ownRotation.IsIdentity ? ownRotation : point.Rotation);
        zombieModel.SetActive(true);
        zombieModel.GetInChildren<Animator>()?.Advance(SETTLE_SECONDS);
    }
}

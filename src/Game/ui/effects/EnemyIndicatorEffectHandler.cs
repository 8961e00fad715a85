namespace LastPost.UI;

/// <summary>An arrow for each enemy outside the middle of the screen, coloured by how near it is.</summary>
public sealed class EnemyIndicatorEffectHandler : PooledEffectHandler
{
    /// <summary>The part of the screen in which an enemy needs no arrow.</summary>
    private static readonly Vector2 CentralShare = new(0.7f, 0.9f);

    /// <summary>Arrows made before the fight, one for each enemy that can be about at once.</summary>
    private const int WARM_UP_PASSES = 20;

    public Vector2 distanceRange = new(10, 5);
    public Gradient gradient = new((0, Colour.White), (1, Colour.Red));
    public string effectPath = "";

    private readonly Dictionary<EnemyHandler, EffectData> activeEffects = [];
    private Rect adjustedScreenRect;
    private bool isCameraTransitionCompleted;

    protected override void OnCreate()
    {
        EnemyHandler.OnCreation += Track;
        EnemyHandler.OnDestruction += Forget;
        GameplayManager.OnInitialCameraTransitionComplete += OnIntro;
    }

    protected override void OnFirstFrame() => WarmUp((WARM_UP_PASSES, [effectPath]));

    protected override void OnFrame()
    {
        var hasWork = isCameraTransitionCompleted && activeEffects.Count > 0 && LoadedLevel.IsBeingPlayed;
        if (!hasWork || ZoModules.LiveMainCamera() is not { } camera)
            return;

        // Every frame, because the window can be resized.
        var screen = camera.PixelRect;
        adjustedScreenRect = new Rect(screen.Centre - screen.Size * CentralShare / 2, screen.Size * CentralShare);
        foreach (var arrow in activeEffects.Values)
            Aim(arrow, camera);
    }

    protected override void OnDestroy()
    {
        EnemyHandler.OnCreation -= Track;
        EnemyHandler.OnDestruction -= Forget;
        GameplayManager.OnInitialCameraTransitionComplete -= OnIntro;
    }

    private void OnIntro(bool isComplete) => isCameraTransitionCompleted = isComplete;

    private void Track(EnemyHandler enemy)
    {
        if (enemy.zombieData.IsBoss || Borrow(effectPath) is not { } arrow)
            return;

        arrow.Image.Enabled = false;
        activeEffects[enemy] = new EffectData(enemy, arrow.Root, arrow.Image);
    }

    private void Forget(EnemyHandler enemy)
    {
        if (activeEffects.Remove(enemy, out var arrow))
            Return(effectPath, (arrow.indicator, arrow.image));
    }

    private void Aim(EffectData arrow, Camera camera)
    {
        var (enemy, indicator, image) = arrow;
        var point = enemy.enemyRB.OrNull()?.CentreOfMass ?? enemy.Transform.Position;
        var onScreen = camera.WorldToScreen(point).XY;
        image.Enabled = enemy.IsAlive && !enemy.isAIDead && !adjustedScreenRect.Contains(onScreen);
        if (!image.Enabled)
            return;

        // What is behind the camera is projected mirrored.
        var isAhead = Vector3.Dot(camera.Transform.Forward, point - camera.Transform.Position) >= 0;
        var towards = (onScreen - indicator.Transform.Position.XY) * (isAhead ? 1 : -1);
        indicator.Transform.Rotation = Rotation.Roll(MathF.Atan2(towards.Y, towards.X) * Mathx.TO_DEGREES);
        image.Colour = gradient.Evaluate(PlaceInRange(distanceRange, camera, point));
    }

    private readonly record struct EffectData(EnemyHandler enemy, SceneObject indicator, UiImage image);
}

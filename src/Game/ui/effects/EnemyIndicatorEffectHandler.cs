namespace LastPost.UI;

/// <summary>
/// An arrow for each enemy outside the middle of the screen, coloured by how near it is. The arrow's root turns toward its enemy;
/// the head that shows rides a track round the edge of the screen, in steps, so that a crowd off to one side reads as a few
/// arrows lying on one another rather than a heap, and it keeps off the arc where the gun and its buttons are.
/// </summary>
public sealed class EnemyIndicatorEffectHandler : PooledEffectHandler
{
    /// <summary>The part of the screen in which an enemy needs no arrow.</summary>
    private static readonly Vector2 CentralShare = new(0.7f, 0.9f);

    /// <summary>Arrows made before the fight, one for each enemy that can be about at once.</summary>
    private const int WARM_UP_PASSES = 20;

    public Vector2 distanceRange = new(10, 5);
    public Gradient gradient = new((0, Colour.White), (1, Colour.Red));
    public string effectPath = "";

    /// <summary>The track's width and height, as shares of the screen's. The head of an arrow sits on it.</summary>
    public Vector2 trackShare = new(0.88f, 0.74f);

    /// <summary>Heads turn and move round the track in steps of this many degrees.</summary>
    public float stepDegrees = 15;

    /// <summary>Directions on the screen, in degrees from the right and counter-clockwise, whose heads move to the nearer end.</summary>
    public Vector2 keptClearArc;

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
        var degrees = MathF.Atan2(towards.Y, towards.X) * Mathx.TO_DEGREES;
        indicator.Transform.Rotation = Rotation.Roll(degrees);
        image.Colour = gradient.Evaluate(PlaceInRange(distanceRange, camera, point));
        PlaceHead(image.Transform, degrees, camera.PixelRect);
    }

    private void PlaceHead(Transform head, float degrees, Rect screen)
    {
        var pointing = stepDegrees > 0 ? MathF.Round(degrees / stepDegrees) * stepDegrees : degrees;
        var (from, to, place) = (keptClearArc.X, keptClearArc.Y, pointing);
        if (from < to && place > from && place < to) place = place - from < to - place ? from : to;

        var (sin, cos) = MathF.SinCos(place * Mathx.TO_RADIANS);
        var reach = screen.Size * trackShare / 2;
        head.SetPose(new Vector3(screen.Centre + new Vector2(cos, sin) * reach, 0), Rotation.Roll(pointing));
    }

    private readonly record struct EffectData(EnemyHandler enemy, SceneObject indicator, UiImage image);
}

namespace LastPost.UI;

/// <summary>An arrow for each enemy outside the middle of the screen, coloured by how near it is.</summary>
public sealed class EnemyIndicatorEffectHandler : PooledEffectHandler
{
    /// <summary>The part of the screen in which an enemy needs no arrow.</summary>
    private static readonly Vector2 CentralShare = new(0.7f, 0.9f);

    public Vector2 distanceRange = new(10, 5);
    public Gradient gradient = new((0, Colour.White), (1, Colour.Red));
    public string effectPath = "";

    private readonly Dictionary<EnemyHandler, (SceneObject Root, UiImage Image)> activeEffects = [];

    protected override void OnCreate()
    {
        EnemyHandler.OnCreation += Track;
        EnemyHandler.OnDestruction += Forget;
    }

    protected override void OnFirstFrame() => WarmUp(effectPath);

    protected override void OnFrame()
    {
        if (activeEffects.Count == 0 || !LoadedLevel.IsBeingPlayed || ZoModules.LiveMainCamera() is not { } camera)
            return;

        var screen = camera.PixelRect;
        var central = new Rect(screen.Centre - screen.Size * CentralShare / 2, screen.Size * CentralShare);
        foreach (var (enemy, arrow) in activeEffects)
        {
            var isThreat = enemy.IsAlive && !enemy.isAIDead;
            var point = enemy.enemyRB.OrNull()?.CentreOfMass ?? enemy.Transform.Position;
            var onScreen = camera.WorldToScreen(point).XY;
            arrow.Image.Enabled = isThreat && !central.Contains(onScreen);
            if (!arrow.Image.Enabled)
                continue;

            // What is behind the camera is projected mirrored.
            var isAhead = Vector3.Dot(camera.Transform.Forward, point - camera.Transform.Position) >= 0;
            var towards = (onScreen - arrow.Root.Transform.Position.XY) * (isAhead ? 1 : -1);
            arrow.Root.Transform.Rotation = Rotation.Roll(MathF.Atan2(towards.Y, towards.X) * Mathx.TO_DEGREES);
            arrow.Image.Colour = gradient.Evaluate(PlaceInRange(distanceRange, camera, point));
        }
    }

    protected override void OnDestroy()
    {
        EnemyHandler.OnCreation -= Track;
        EnemyHandler.OnDestruction -= Forget;
    }

    private void Track(EnemyHandler enemy)
    {
        if (enemy.zombieData.zombieType == ZombieData.TypesOfZombie.boss || Borrow(effectPath) is not { } arrow)
            return;

        arrow.Image.Enabled = false;
        activeEffects[enemy] = arrow;
    }

    private void Forget(EnemyHandler enemy)
    {
        if (activeEffects.Remove(enemy, out var arrow))
            Return(effectPath, arrow);
    }
}

/*
 * Pins pooled graphics over world points while they rise and fade. A subclass hands a borrowed
 * effect to Float, which records its point, places it and starts the tweens; OnFrame then projects
 * the recorded points again, so the roots follow as the camera moves. An entry lives until its
 * fade ends, when it is removed and giveBack runs.
 */
namespace LastPost.UI;

/// <summary>Effects over a point of the world. The root follows the point; the graphic under it rises and fades.</summary>
public abstract class FloatingEffectHandler : PooledEffectHandler
{
    public string effectPath = "";
    public float fadeOutTime = 0.8f;
    public float floatHeight = 90f;
    public Vector2 randomOffsetRangeH = new(-40, 40);
    public Vector2 distanceRange = new(2, 20);
    public Curve scaleCurve = Curve.Linear(1, 1);

    private readonly Dictionary<SceneObject, Vector3> worldPositions = [];

    protected override void OnFrame()
    {
        if (worldPositions.Count == 0 || !LoadedLevel.IsBeingPlayed || ZoModules.mainCamera is not { } camera)
            return;

        foreach (var (root, point) in worldPositions)
            root.Transform.Position = camera.WorldToScreen(point) with { Z = 0 };
    }

    protected void Float(SceneObject root, UiGraphic graphic, Vector3 point, float riseSeconds, Action giveBack)
    {
        worldPositions[root] = point;
        if (ZoModules.LiveMainCamera() is { } camera)
        {
            // Set once, from the distance at the start. PlaceInRange compares squares: with a
            // range of 2 to 20, a point 10 away lies at (100 - 4) / (400 - 4), about 0.24.
            root.Transform.LocalScale = new Vector3(scaleCurve.Evaluate(PlaceInRange(distanceRange, camera, point)));
            root.Transform.Position = camera.WorldToScreen(point) with { Z = 0 };
        }

        graphic.Transform.LocalPosition = Vector3.Right * Within(randomOffsetRangeH);
        graphic.Transform.MoveLocalYTo(floatHeight, riseSeconds);
        // The end of the fade ends the effect, even if riseSeconds is longer, so the rise is
        // killed before the graphic goes back to the pool.
        graphic.FadeTo(0, fadeOutTime).Then(() =>
        {
            graphic.Transform.KillTweens();
            worldPositions.Remove(root);
            giveBack();
        });
    }
}

namespace LastPost.UI;

/// <summary>Effects that land on the screen itself: they spread, then run down it as they fade.</summary>
public abstract class StainEffectHandler : PooledEffectHandler
{
    private const float LANDING_SCALE = 0.2f;

    public string[] effectPaths = [];
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 2f;
    public float dripDistance = 50f;
    public Vector2 randomScaleRange = new(1, 1.5f);

    /// <summary>A stain that will grow larger also lands larger.</summary>
    protected virtual bool LandsInProportion => false;

    /// <summary>Plays out one of the effects given, at a place on the canvas, and gives it back at the size it had.</summary>
    protected void Stain(string[] paths, Vector3 at, float degrees, float fadeOutSeconds)
    {
        var path = Dice.Looks.Pick(paths);
        if (Borrow(path) is not { } effect)
            return;

        var place = effect.Root.Transform;
        place.SetLocalPose(at, Rotation.Roll(degrees));
        var regularScale = place.LocalScale;
        var fullScale = regularScale * Within(randomScaleRange);
        place.LocalScale = (LandsInProportion ? fullScale : regularScale) * LANDING_SCALE;
        place.ScaleTo(fullScale, fadeInDuration);
        effect.Image.Alpha = 0;
        effect.Image.FadeTo(1, fadeInDuration).Then(() =>
        {
            place.MoveLocalYTo(place.LocalPosition.Y - dripDistance, fadeOutSeconds);
            effect.Image.FadeTo(0, fadeOutSeconds).Then(() =>
            {
                place.KillTweens();
                place.LocalScale = regularScale;
                Return(path, effect);
            });
        });
    }
}

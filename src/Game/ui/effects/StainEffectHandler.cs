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

    /// <summary>Plays out an effect that is borrowed and in its place, and gives it back as it was.</summary>
    protected void Stain(string path, (SceneObject Root, UiImage Image) effect, float fadeOutSeconds)
    {
        var place = effect.Root.Transform;
        var regularScale = place.LocalScale;
        var fullScale = regularScale * Within(randomScaleRange);
        place.LocalScale = fullScale * LANDING_SCALE;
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

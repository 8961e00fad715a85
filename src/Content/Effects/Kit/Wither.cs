namespace LastPost.Content.Effects;

/// <summary>Shrinks its object to nothing after a while, so that it does not blink out when the pool takes it back.</summary>
internal sealed class Wither(float afterSeconds, float overSeconds) : Component
{
    private const float LEAST_SCALE = 0.01f;

    private float age;

    protected override void OnEnable() => (age, Transform.LocalScale) = (0, Vector3.One);

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (age > afterSeconds) Transform.LocalScale = new Vector3(Mathx.Lerp(1, LEAST_SCALE, (age - afterSeconds) / overSeconds));
    }
}

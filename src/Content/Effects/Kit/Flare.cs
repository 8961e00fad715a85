namespace LastPost.Content.Effects;

/// <summary>Flashes a light whenever an emitter emits, and lets it die away.</summary>
internal sealed class Flare(ParticleEmitter emitter, Light light, float seconds, Vector3 offset) : Component
{
    private readonly float peak = light.Intensity;
    private SceneObject? lamp;
    private float left;

    protected override void OnCreate() => emitter.Emitted += Flash;

    protected override void OnFrame()
    {
        if (left > 0) Show(left - Clock.Delta);
    }

    protected override void OnDisable() => Show(0);

    private void Flash()
    {
        // Made late, because every light that exists when a scene starts is taken over by the light culler.
        if (lamp is null) (lamp = Owner.Child("Flare", offset)).Add(light);
        lamp.SetActive(true);
        Show(seconds);
    }

    private void Show(float secondsLeft)
    {
        left = Math.Max(0, secondsLeft);
        light.Intensity = peak * left * left / (seconds * seconds);
    }
}

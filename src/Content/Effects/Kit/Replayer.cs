namespace LastPost.Content.Effects;

/// <summary>In a hot fight the pool hands out effects that are still running. This starts such an effect again in its new place.</summary>
internal sealed class Replayer(ParticleEmitter effect) : Component
{
    private Vector3? place;

    protected override void OnEnable() => place = null;

    protected override void OnLateFrame()
    {
        if (place is { } last && last != Transform.LocalPosition) effect.Play();
        place = Transform.LocalPosition;
    }
}

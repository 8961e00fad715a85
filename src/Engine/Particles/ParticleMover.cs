namespace LastPost.Engine.Particles;

/// <summary>Advances a world's emitters once everything that they hang on has moved. Idle ones cost nothing.</summary>
internal sealed class ParticleMover
{
    public Roster<ParticleEmitter> Busy { get; } = new();

    public void Advance(float seconds)
    {
        foreach (var emitter in Busy)
        {
            emitter.Advance(seconds);
            if (!emitter.IsPlaying) Busy.Remove(emitter);
        }
    }
}

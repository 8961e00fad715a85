/*
 * Runs the rounds of emission and owns the particle array, whose first ParticleCount slots are the
 * living. Play arms a round and enters the emitter in the world's Busy roster; ParticleMover then
 * calls Advance until emission has ended and the last particle has died. Emit also enters it
 * there, so particles made without Play still move and age.
 */
namespace LastPost.Engine.Particles;

/// <summary>Emits particles and moves them in game time. Disabling it removes them all.</summary>
public sealed partial class ParticleEmitter : Drawable
{
    private const float WARMING_STEP = 0.1f;

    private Particle[] particles = [];
    private Bounds reach;
    /// <summary>
    /// Seconds into the round, negative while the delay runs.
    /// </summary>
    private float elapsed;
    /// <summary>
    /// The fraction of a particle carried over to the next step.
    /// </summary>
    private float owed;
    private bool isBurstDue;

    /// <summary>Raised whenever new particles appear.</summary>
    public event Action? Emitted;

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public override Bounds Bounds => Space == ParticleSpace.Local ? reach.Transformed(Transform.Matrix) : reach;

    internal override bool HasShape => ParticleCount > 0;

    /// <summary>
    /// Take it afresh after Emit, which may replace the array and raises the count.
    /// </summary>
    private Span<Particle> Living => particles.AsSpan(0, ParticleCount);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Current.Particles.Busy.Remove(this);
        (IsEmitting, ParticleCount) = (false, 0);
    }

    /// <summary>Starts a round of emission afresh; living particles go on. Does nothing to an emitter that is not running.</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren) ForEachBelow(Transform, static emitter => emitter.Play(withChildren: false));
        if (!IsRunning) return;
        (IsEmitting, isBurstDue, elapsed, owed) = (true, true, -Delay, 0);
        World.Current.Particles.Busy.Add(this);
        if (!StartsWarm || ParticleCount > 0) return;
        // Runs in whole steps until the lifetime is covered: 0.25 seconds takes three, or 0.3
        // seconds.
        for (var warmed = 0f; warmed < StartLifetime; warmed += WARMING_STEP) Advance(WARMING_STEP);
    }

    /// <summary>Ends emission; living particles go on.</summary>
    public void Stop(bool withChildren = true)
    {
        if (withChildren) ForEachBelow(Transform, static emitter => emitter.IsEmitting = false);
        IsEmitting = false;
    }

    /// <summary>Emits at once, playing or not.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, MostParticles - ParticleCount);
        if (!IsRunning || count <= 0) return;
        // Doubling leaves room for later calls: 10 living and 6 new make 32 slots, unless
        // MostParticles is lower.
        if (ParticleCount + count > particles.Length) Array.Resize(ref particles, Math.Min(MostParticles, 2 * (ParticleCount + count)));
        for (var i = 0; i < count; i++) particles[ParticleCount++] = NewParticle();
        World.Current.Particles.Busy.Add(this);
        Emitted?.Invoke();
    }

    internal void Advance(float seconds)
    {
        // Moving comes first so that new particles are not aged in the step that emits them;
        // measuring comes last so that the bounds include them.
        MoveParticles(seconds);
        if (IsEmitting) EmitDue(seconds);
        MeasureReach();
    }

    private static void ForEachBelow(Transform parent, Action<ParticleEmitter> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.Owner.Get<ParticleEmitter>() is { } emitter) action(emitter);
            ForEachBelow(child, action);
        }
    }

    private void EmitDue(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0) return;
        var overrun = Loops ? 0 : Math.Max(0, elapsed - Duration);
        // Counts only the part of the step inside the round. With a Duration of 1, a 0.1 step
        // ending at 1.05 counts 0.05 seconds, so a Rate of 100 owes 5.
        owed += Rate * Math.Max(0, Math.Min(seconds, elapsed) - overrun) + (isBurstDue ? Burst : 0);
        Emit((int)owed);
        // Drops the whole particles, even those that MostParticles turned away, so they do not
        // pile up for later.
        owed %= 1;
        // The end of a round arms the burst of the next, which a looping emitter releases on its
        // following step.
        isBurstDue = elapsed >= Duration;
        if (isBurstDue) (IsEmitting, elapsed) = (Loops, 0);
    }
}

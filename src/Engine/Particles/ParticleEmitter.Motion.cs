/*
 * Gives new particles their random start and carries the living ones through each step.
 * NewParticle works in the object's space and converts to the world last, if Space asks for it.
 * MoveParticles ages and moves the particles and closes the gaps left by the dead; MeasureReach
 * then derives the bounds from what is alive. Positions and velocities are held in the space that
 * Space names, so MoveParticlesInto converts them when it changes.
 */
namespace LastPost.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private Particle NewParticle()
    {
        var dice = Dice.Looks;
        var position = Area * new Vector3(dice.Spread(0.5f), dice.Spread(0.5f), dice.Spread(0.5f));
        var velocity = NewHeading(dice) * Varied(StartSpeed);
        // Only the position gets the head start; Age stays 0. At 2 metres a second, 0.5 puts the
        // particle 1 metre ahead and -0.5 puts it 1 metre behind.
        position += velocity * HeadStart;
        var isInWorld = Space == ParticleSpace.World;
        return new Particle
        {
            Position = isInWorld ? Transform.PointToWorld(position) : position,
            Velocity = isInWorld ? Transform.DirectionToWorld(velocity) : velocity,
            Pace = 1 / Math.Max(Varied(StartLifetime), 1e-3f),
            Size = Varied(StartSize) * (isInWorld ? Transform.WorldScale.X : 1),
            Angle = Spin > 0 ? dice.Range(0, MathF.Tau) : 0,
            Spin = dice.Spread(Spin) * Mathx.TO_RADIANS,
            Seed = dice.Value(),
            Colour = StartColour,
        };
    }

    private float Varied(float value) => value * (1 + Dice.Looks.Spread(Variety));

    private Vector3 NewHeading(Dice dice)
    {
        var stray = Scatter * Mathx.TO_RADIANS;
        // The cosine of the angle to Direction. Scatter 0 gives 1, straight ahead; 180 gives -1 to
        // 1, the whole sphere. A ring with Scatter 0 gives 0, square to Direction.
        var along = IsRing ? MathF.Sin(dice.Spread(stray)) : dice.Range(MathF.Cos(stray), 1);
        var (sine, cosine) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Rotation.Look(Direction) * new Vector3(cosine * across, sine * across, along);
    }

    private void MoveParticles(float seconds)
    {
        // Exponential, so two steps of 0.05 seconds slow a particle as much as one of 0.1.
        var kept = MathF.Exp(-Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in Living)
        {
            particle.Age += particle.Pace * seconds;
            if (particle.Age >= 1) continue;
            var push = Turbulence > 0 ? Acceleration + Eddy(particle) * Turbulence : Acceleration;
            particle.Velocity = (particle.Velocity + push * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Bounce is { } bounce && Space == ParticleSpace.World) MeetFloor(ref particle, bounce);
            // Survivors slide down over the dead. The write index never passes the slot being
            // read, so no unread particle is lost.
            particles[survivors++] = particle;
        }

        ParticleCount = survivors;
    }

    /// <summary>
    /// Age / Pace turns the share of life back into seconds; Seed shifts the waves so that
    /// particles of the same age are pushed differently.
    /// </summary>
    private static Vector3 Eddy(in Particle particle) =>
        Vector3.Sin(new Vector3(2.3f, 1.7f, 2.9f) * (particle.Age / particle.Pace + particle.Seed * 40));

    private void MeetFloor(ref Particle particle, float bounce)
    {
        var rest = Floor + (Look.Facing == ParticleFacing.Ground ? 0 : particle.Size / 4);
        // A rising particle is left alone, or one still below its resting height after a bounce
        // would be turned down again.
        if (particle.Position.Y > rest || particle.Velocity.Y > 0) return;
        particle.Position.Y = rest;
        particle.Velocity *= new Vector3(bounce, -bounce, bounce);
        particle.Spin *= bounce;
    }

    private void MeasureReach()
    {
        reach = Bounds.Empty;
        var margin = 0f;
        foreach (ref readonly var particle in Living)
        {
            reach = reach.Including(particle.Position);
            margin = Math.Max(margin, particle.Size);
        }

        var growth = Math.Max(1, SizeOverLife?.Evaluate(1) ?? 1) * Math.Max(1, Look.Aspect);
        reach = ParticleCount > 0 ? reach.Grown(margin * growth + MathF.Abs(StartSpeed) * Look.StreakSeconds) : default;
    }

    /// <summary>
    /// Takes the space being entered, and assumes that the particles are still in the other one.
    /// </summary>
    private void MoveParticlesInto(ParticleSpace space)
    {
        foreach (ref var particle in Living)
        {
            (particle.Position, particle.Velocity) = space == ParticleSpace.Local
                ? (Transform.PointToLocal(particle.Position), Transform.DirectionToLocal(particle.Velocity))
                : (Transform.PointToWorld(particle.Position), Transform.DirectionToWorld(particle.Velocity));
        }
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Colour Colour;

        /// <summary>From 0 to 1, rising by <see cref="Pace"/> in a second.</summary>
        public float Age;
        /// <summary>
        /// Pace is one over the lifetime in seconds, so 0.5 lives for 2 seconds. Angle is in
        /// radians, Spin in radians a second.
        /// </summary>
        public float Pace, Size, Angle, Spin, Seed;
    }
}

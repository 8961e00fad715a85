namespace LastPost.Engine.Particles;

/// <summary>Whether particles stay where they were emitted, or move with the emitter.</summary>
public enum ParticleSpace
{
    World,
    Local,
}

public sealed partial class ParticleEmitter
{
    public ParticleLook Look { get; set; } = new();

    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>Whether it starts as if it had been playing for a lifetime already.</summary>
    public bool StartsWarm { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int MostParticles { get; set; } = 256;

    public float StartLifetime { get; set; } = 1f;

    public float StartSpeed { get; set; }

    /// <summary>Width in metres, times the object's scale.</summary>
    public float StartSize { get; set; } = 0.1f;

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Each particle's lifetime, speed and size differ from the start values by up to this share.</summary>
    public float Variety { get; set; } = 0.3f;

    /// <summary>The box, in the object's space, within which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees by which particles may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Scatter { get; set; }

    /// <summary>Whether particles leave at right angles to <see cref="Direction"/>, in a ring.</summary>
    public bool IsRing { get; set; }

    /// <summary>Seconds of travel already behind a new particle. Negative, particles start outside and fall inward.</summary>
    public float HeadStart { get; set; }

    /// <summary>Metres a second squared, in the space that the particles live in.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>The strength of the eddies that push particles about, in metres a second squared.</summary>
    public float Turbulence { get; set; }

    /// <summary>The most degrees a second that a particle turns. Above 0 it also starts at any angle.</summary>
    public float Spin { get; set; }

    /// <summary>The height of the ground in the world.</summary>
    public float Floor { get; set; }

    /// <summary>The share of its speed that a particle keeps on meeting the <see cref="Floor"/>; without one it falls through.</summary>
    public float? Bounce { get; set; }

    /// <summary>Scales the size from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Tints the colour from birth (0) to death (1).</summary>
    public Gradient? ColourOverLife { get; set; }

    /// <summary>Living particles keep their place when it changes.</summary>
    public ParticleSpace Space
    {
        get;
        set
        {
            if (field != value && ParticleCount > 0) MoveParticlesInto(value);
            field = value;
        }
    }
}

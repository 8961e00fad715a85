namespace LastPost.Forge.Synthesis;

/// <summary>What makes one creature's voice its own.</summary>
/// <param name="Pitch">The speaking pitch, in hertz.</param>
/// <param name="Size">Divides the formants: 1 is a man, 0.85 a woman, 1.5 a giant.</param>
public sealed record Throat(float Pitch, float Size)
{
    /// <summary>How unsteady the folds are, 0 to 1. It brings jitter and the octave below.</summary>
    public float Rasp { get; init; } = 0.5f;

    /// <summary>How much air escapes with the voice; above 1 it is mostly a hiss.</summary>
    public float Breath { get; init; } = 0.35f;

    /// <summary>The depth of the growl's tremble, 0 to 1.</summary>
    public float Growl { get; init; } = 0.3f;

    /// <summary>How much fluid bubbles in it, 0 to 1.</summary>
    public float Gurgle { get; init; }
}

/// <summary>A shape of the mouth, as its first three formants in hertz.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(760, 1150, 2500);
    public static readonly Vowel Eh = new(580, 1750, 2500);
    public static readonly Vowel Ee = new(330, 2200, 2950);
    public static readonly Vowel Oh = new(500, 850, 2450);
    public static readonly Vowel Oo = new(330, 750, 2300);
    public static readonly Vowel Uh = new(600, 1200, 2400);
    public static readonly Vowel Er = new(470, 1300, 1700);
}

/// <summary>One breath of sound. Each list is spread evenly over its length.</summary>
/// <param name="Seconds">Its length.</param>
/// <param name="Melody">Multiples of the throat's pitch.</param>
/// <param name="Force">Loudness, 0 to 1.</param>
/// <param name="Mouth">The vowels it passes through.</param>
/// <param name="Strain">How hard the voice is driven: 1 is a sigh, 4 a scream.</param>
public sealed record Cry(float Seconds, float[] Melody, float[] Force, Vowel[] Mouth, float Strain);

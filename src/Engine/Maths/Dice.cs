namespace LastPost.Engine.Maths;

/// <summary>A seeded random source. Recipes make their own; the running game shares two. Not for use from two threads.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>For whatever can change how a level ends.</summary>
    public static Dice Rules { get; private set; } = new(1);

    /// <summary>For what is only seen or heard, so that the graphics quality never changes the fight.</summary>
    public static Dice Looks { get; private set; } = new(2);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end is left out; an empty range gives the lower.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : min + (int)(Next() % (ulong)((long)maxExclusive - min));

    /// <summary>Up to <paramref name="reach"/> either side of 0.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public int Index(int count) => Range(0, count);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Index(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector3 OnSphere()
    {
        var height = Spread(1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new Vector3(radius * cos, height, radius * sin);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    internal static void Seed(int seed) => (Rules, Looks) = (new Dice(seed), new Dice(~seed));

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

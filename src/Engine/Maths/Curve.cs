namespace LastPost.Engine.Maths;

/// <summary>A value through keys in rising time, held level outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Eases in and out of every key instead of running straight between them.</summary>
    public bool IsEased { get; init; }

    public float EndTime => keys[^1].Time;

    public static Curve Linear(float from, float to, float seconds = 1) => new((0, from), (seconds, to));

    public static Curve Eased(float from, float to, float seconds = 1) => new((0, from), (seconds, to)) { IsEased = true };

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time) continue;
            return Mathx.Lerp(from.Value, to.Value, IsEased ? Mathx.SmoothStep(from.Time, to.Time, time) : Mathx.InverseLerp(from.Time, to.Time, time));
        }

        return keys[^1].Value;
    }
}

/// <summary>A colour through keys in rising time, held outside them.</summary>
public sealed class Gradient(params (float Time, Colour Colour)[] keys)
{
    public Colour Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Colour.Lerp(keys[i - 1].Colour, keys[i].Colour, Mathx.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Colour;
    }
}

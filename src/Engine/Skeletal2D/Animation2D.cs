namespace LastPost.Engine.Skeletal2D;

/// <summary>What a curve moves. Positions and the angle are added to the bone's rest pose; scales and alpha multiply it.</summary>
public enum Channel2D
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    Alpha,
}

/// <param name="Ease">How the value gets here from the key before.</param>
public readonly record struct Key2D(float Time, float Value, Ease Ease = Ease.InOutQuad)
{
    public static implicit operator Key2D((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key2D((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>One channel of one bone over time. It holds its first and last values outside its keys.</summary>
public sealed record BoneCurve2D(int Bone, Channel2D Channel, Key2D[] Keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>A moment of an animation that the game is told of.</summary>
public readonly record struct Cue2D(float Time, float Value, string Text);

/// <summary>A moment at which an animation changes what a slot shows.</summary>
public readonly record struct Swap2D(float Time, string Slot, string? Attachment);

public sealed record Animation2D(string Name, float Duration)
{
    public List<BoneCurve2D> Curves { get; } = [];

    public List<Swap2D> Swaps { get; } = [];

    public List<Cue2D> Cues { get; } = [];
}

/// <summary>One playing of an animation.</summary>
public sealed class Track2D(Animation2D animation, bool loops)
{
    public Animation2D Animation { get; } = animation;

    public string Name => Animation.Name;

    public bool Loops { get; } = loops;

    /// <summary>Seconds since it began; it keeps growing past the end.</summary>
    public float Time { get; internal set; }

    internal int Laps { get; set; }

    /// <summary>The moment within this lap up to which cues and swaps have happened.</summary>
    internal float Passed { get; set; } = -1;

    internal float TimeInLap => Math.Min(Time - (Loops ? Laps * Animation.Duration : 0), Animation.Duration);
}

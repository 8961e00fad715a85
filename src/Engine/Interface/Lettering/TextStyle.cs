namespace LastPost.Engine.Interface;

/// <summary>How words look. <paramref name="Size"/> is in canvas units; other lengths are fractions of it.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>From (0, 0), left and bottom, to (1, 1), right and top. Height is measured over the capitals.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Whether a line too long for its rectangle breaks at a space.</summary>
    public bool Wraps { get; init; }

    public float Outline { get; init; }

    /// <summary>The offset of a copy behind the words, outline and all.</summary>
    public Vector2 Shadow { get; init; }

    /// <summary>The colour of outline and shadow.</summary>
    public Colour Backing { get; init; } = Colour.Black;
}

using LastPost.Forge.Sculpting;

namespace LastPost.Content.Characters;

/// <summary>What sets one dead face apart from another.</summary>
internal sealed record Features
{
    /// <summary>The degrees by which the jaw is sculpted open. Clips close it from there.</summary>
    public const float GAPE = 20;

    public Paint Eyes { get; init; } = Paint.Glowing(0xD8CC90, 0.2f);

    /// <summary>What has run from the mouth.</summary>
    public Paint Drool { get; init; } = Gore.Blood;

    public bool HasNose { get; init; } = true;

    public bool HasLips { get; init; } = true;

    /// <summary>The side whose socket is empty.</summary>
    public Flank? LostEye { get; init; }

    /// <summary>The side whose cheek is torn away from the back teeth.</summary>
    public Flank? TornCheek { get; init; }

    /// <summary>Scales the breadth of the jaw and the weight of the brow.</summary>
    public float Heft { get; init; } = 1;

    /// <summary>Scales the length of the eye teeth.</summary>
    public float Fangs { get; init; } = 1;

    /// <summary>Picks which teeth are gone and how the rest lean.</summary>
    public int Seed { get; init; }
}

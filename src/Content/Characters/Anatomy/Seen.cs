using LastPost.Forge.Sculpting;

namespace LastPost.Content.Characters;

/// <summary>The creatures' levels of detail, and names for the last of them that still shows a small form.</summary>
internal static class Seen
{
    public const int CLOSE = 1;
    public const int NEAR = 2;
    public const int FAR = 3;
    public const int ALWAYS = 4;

    // The lowest quality draws each level from 0.4 of these distances, so it never needs the finest.
    private static readonly DetailLevel[] Levels =
        [new(22000), new(7600, From: 2), new(3400, From: 3.7f), new(1750, From: 7), new(1000, From: 15)];

    /// <summary>A giant fills more of the view and comes alone, so it keeps its detail further than its size alone would ask.</summary>
    public static DetailLevel[] LevelsFor(float size) => [.. Levels.Select(level => level with { From = level.From * size * size })];
}

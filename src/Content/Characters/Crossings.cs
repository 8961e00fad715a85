namespace LastPost.Content.Characters;

/// <summary>The measures, in metres, that the arenas are built to and the climbing and entering clips are made for.</summary>
public static class Crossings
{
    public const float FENCE_HEIGHT = 1.2f;
    public const float FENCE_RUN_UP = 0.6f;
    public const float FENCE_TRAVEL = 1.6f;
    public const float LADDER_HEIGHT = 3f;
    public const float LADDER_RUN_UP = 0.35f;
    public const float LADDER_TRAVEL = 0.7f;
    public const float VENT_HEIGHT = 3f;
    public const float GAP_TRAVEL = 1.6f;
}

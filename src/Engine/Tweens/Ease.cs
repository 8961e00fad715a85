namespace LastPost.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,

    /// <summary>Pulls back before it sets off.</summary>
    BackIn,

    /// <summary>Overshoots and settles.</summary>
    BackOut,

    /// <summary>Stays at the start until the very end.</summary>
    Jump,
}

public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>How much of the way is covered once <paramref name="t"/> (0 to 1) of the time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.BackIn => t * t * (t + OVERSHOOT * (t - 1)),
        Ease.BackOut => 1 - Ease.BackIn.At(1 - t),
        Ease.Jump => MathF.Floor(t),
        _ => t,
    };
}

/*
 * Packs an alpha, scale or height into a Vector4 and gives a new Tween the functions that read and
 * write it on the target. The constructor registers the tween, and Tween.AdvanceAll moves it from
 * then on. A new tween does not stop an earlier one of the same value, so both write until one
 * ends.
 */
namespace LastPost.Engine.Tweens;

/// <summary>The things that can be tweened. Each call starts its tween; all times are seconds.</summary>
public static class Tweening
{
    /// <summary>
    /// The number fills all four components, but only X is written back.
    /// </summary>
    public static Tween FadeTo(this UiGraphic graphic, float alpha, float seconds) =>
        new(graphic, new(alpha), seconds, static g => new(((UiGraphic)g).Alpha), static (g, value) => ((UiGraphic)g).Alpha = value.X);

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        new(group, new(alpha), seconds, static g => new(((UiGroup)g).Alpha), static (g, value) => ((UiGroup)g).Alpha = value.X);

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) => new(
        transform, scale.AsVector4(), seconds,
        static t => ((Transform)t).LocalScale.AsVector4(),
        static (t, value) => ((Transform)t).LocalScale = value.AsVector3());

    /// <summary>
    /// Replaces Y in the position as it stands at each write, so X and Z may change meanwhile.
    /// </summary>
    public static Tween MoveLocalYTo(this Transform transform, float y, float seconds) => new(
        transform, new(y), seconds,
        static t => new(((Transform)t).LocalPosition.Y),
        static (t, value) => ((Transform)t).LocalPosition = ((Transform)t).LocalPosition with { Y = value.X });

    /// <summary>Kills the tweens of exactly this graphic, group or transform.</summary>
    public static void KillTweens(this Entity target)
    {
        foreach (var tween in World.Current.Tweens)
        {
            // Kill does not run the callbacks given to Then.
            if (tween.Target == target) tween.Kill();
        }
    }
}

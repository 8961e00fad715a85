/*
 * Listens for severed body parts and, for a head, borrows one pooled icon and has Float raise it
 * for as long as it fades, then return it under the same path.
 */
namespace LastPost.UI;

/// <summary>The icon that rises from a severed head.</summary>
public sealed class HeadshotEffectHandler : FloatingEffectHandler
{
    private const int WARM_UP_PASSES = 4;

    protected override void OnCreate() => DamageReciever.OnBodyPartSevered += OnSevered;

    protected override void OnFirstFrame() => WarmUp((WARM_UP_PASSES, [effectPath]));

    protected override void OnDestroy() => DamageReciever.OnBodyPartSevered -= OnSevered;

    private void OnSevered(ZombieData.BodyPartArea bodyPart, Vector3 point, int damage)
    {
        // Borrow comes last, so that nothing is taken from the pool when an earlier test fails.
        if (bodyPart != ZombieData.BodyPartArea.Head || !AreFeedbacksOn || Borrow(effectPath) is not { } effect)
            return;

        // Restores full opacity, since the fade in Float ends at 0.
        effect.Image.Colour = Colour.White;
        Float(effect.Root, effect.Image, point, fadeOutTime, () => Return(effectPath, effect));
    }
}

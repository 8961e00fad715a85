namespace LastPost.UI;

/// <summary>The icon that rises from a severed head.</summary>
public sealed class HeadshotEffectHandler : FloatingEffectHandler
{
    protected override void OnCreate() => DamageReciever.OnBodyPartSevered += OnSevered;

    protected override void OnFirstFrame() => WarmUp(effectPath);

    protected override void OnDestroy() => DamageReciever.OnBodyPartSevered -= OnSevered;

    private void OnSevered(ZombieData.BodyPartArea bodyPart, Vector3 point, int damage)
    {
        if (bodyPart != ZombieData.BodyPartArea.Head || !AreFeedbacksOn || Borrow(effectPath) is not { } effect)
            return;

        effect.Image.Colour = Colour.White;
        Float(effect.Root, effect.Image, point, fadeOutTime, () => Return(effectPath, effect));
    }
}

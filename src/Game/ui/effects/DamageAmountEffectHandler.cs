namespace LastPost.UI;

/// <summary>The number that rises from each hit: red for the head, yellow for a hand.</summary>
public sealed class DamageAmountEffectHandler : FloatingEffectHandler
{
    private static readonly Colour HandColour = Colour.Hex(0xFFEB04);

    public Vector2 floatTimeRange = new(0.4f, 0.7f);

    protected override void OnCreate() => DamageReciever.OnDamageRecieved += ShowDamage;

    protected override void OnFirstFrame()
    {
        if (BorrowText() is { } effect)
            ReturnText(effect);
    }

    protected override void OnDestroy() => DamageReciever.OnDamageRecieved -= ShowDamage;

    private void ShowDamage(ZombieData.BodyPartArea bodyPart, Vector3 point, int damage)
    {
        if (BorrowText() is not { } effect)
            return;

        // The newest hit is drawn over the older ones that are still fading.
        effect.Root.Transform.SiblingIndex = Transform.ChildCount - 1;
        effect.Text.Text = StringPooler.TextOf(damage);
        effect.Text.Colour = bodyPart switch
        {
            ZombieData.BodyPartArea.Head => Colour.Red,
            ZombieData.BodyPartArea.LeftHand or ZombieData.BodyPartArea.RightHand => HandColour,
            _ => Colour.White,
        };
        Float(effect.Root, effect.Text, point, Within(floatTimeRange), () => ReturnText(effect));
    }

    private (SceneObject Root, UiText Text)? BorrowText() =>
        ObjectPooler.instance?.BorrowGlyphTextEffect(effectPath, Vector3.Zero, Quaternion.Identity, Transform);

    private void ReturnText((SceneObject, UiText) effect) => ObjectPooler.instance?.ReturnGlyphText(effectPath, effect, false);
}

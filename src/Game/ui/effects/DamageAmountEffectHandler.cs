namespace LastPost.UI;

/// <summary>The number that rises from each hit: red for the head, yellow for a hand.</summary>
public sealed class DamageAmountEffectHandler : FloatingEffectHandler
{
    private const int WARM_UP_PASSES = 10;
    private const int WARM_UP_DAMAGE = 100;

    private static readonly Colour HandColour = Colour.Hex(0xFFEB04);

    public Vector2 floatTimeRange = new(0.4f, 0.7f);

    protected override void OnCreate() => DamageReciever.OnDamageRecieved += ShowDamage;

    /// <summary>Each number is set out once, so that its letters have their room before the fight.</summary>
    protected override void OnFirstFrame() => WarmUp<(SceneObject, UiText)>(
        _ => BorrowText() is { } effect ? SetOut(effect) : null, (_, effect) => ReturnText(effect), [(WARM_UP_PASSES, [effectPath])]);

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

    private static (SceneObject Root, UiText Text) SetOut((SceneObject Root, UiText Text) effect)
    {
        (effect.Text.Text, effect.Text.AutoSize) = (StringPooler.TextOf(WARM_UP_DAMAGE), false);
        effect.Text.SetOut();
        return effect;
    }

    private void ReturnText((SceneObject, UiText) effect) => ObjectPooler.instance?.ReturnGlyphText(effectPath, effect, false);
}

/*
 * OnCreate sets up the look once, and each OnEnable restarts the countdown that OnFrame runs down.
 * The ground material is shared, so cell, inset and colour go into the model's own overrides.
 */
namespace LastPost.Rendering;

/// <summary>A pooled bullet hole: it stays for a moment each time it is enabled, then fades away.</summary>
public sealed class BulletHoleFade : Component
{
    private const float MaxLifetime = 2;
    private const float FadeoutPercent = 80;

    private static readonly Vector4 HoleCell = new(0, 1, 2, 2);
    private static readonly Vector4 HoleInset = new(0.9f, 0.9f, 0.05f, 0.05f);

    private Model meshRenderer = null!;
    private float remaining;

    protected override void OnCreate()
    {
        meshRenderer = Require<Model>();
        // Without a level the model keeps the material it came with, and only the fade applies.
        if (EnvironmentalManager.instance is not { } level)
            return;

        meshRenderer.Material = level.GetGroundHoleSharedMaterial();
        meshRenderer.Overrides.Set(MaterialProperty.AtlasCell, HoleCell);
        meshRenderer.Overrides.Set(MaterialProperty.AtlasInset, HoleInset);
    }

    protected override void OnEnable() => SetRemaining(MaxLifetime);

    protected override void OnFrame()
    {
        if (remaining > 0)
            SetRemaining(remaining - Clock.Delta);
    }

    private void SetRemaining(float seconds)
    {
        remaining = seconds;
        // The fade takes the last 2 * 80 / 100 = 1.6 seconds: alpha stays 1 for the first 0.4, and
        // is 0.5 with 0.8 left. The clamp also catches the final step, which may go below zero.
        var alpha = Mathx.Clamp01(remaining / (MaxLifetime * FadeoutPercent / 100));
        meshRenderer.Overrides.Set(MaterialProperty.Colour, Colour.Grey.WithAlpha(alpha));
    }
}

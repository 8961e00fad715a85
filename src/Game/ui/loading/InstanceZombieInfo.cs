namespace LastPost.UI;

/// <summary>Sits on a showcase model and names the points that the callouts end at.</summary>
public sealed class InstanceZombieInfo : Component
{
    public Transform[] targetPointsWorldSpace = [];
    public Component[] eyesEffectsPS = [];

    protected override void OnCreate()
    {
        if (!GraphicsSettingsController.Is4GBDevice()
            && GraphicsSettingsController.instance is not { currentQualitySetting.fancyEffects: false })
            return;

        foreach (var effect in eyesEffectsPS)
            effect.Owner.SetActive(false);
    }
}

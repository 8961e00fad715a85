namespace LastPost.UI;

/// <summary>Sits on a showcase model and names the points that the callouts end at.</summary>
public sealed class InstanceZombieInfo : Component
{
    public Transform[] targetPointsWorldSpace = [];
    public Component[] eyesEffectsPS = [];

    public Transform[] TargetPoints => targetPointsWorldSpace;

    protected override void OnCreate()
    {
        if (GraphicsSettingsController.HasFancyEffects)
            return;

        foreach (var effect in eyesEffectsPS)
            effect.Owner.SetActive(false);
    }
}

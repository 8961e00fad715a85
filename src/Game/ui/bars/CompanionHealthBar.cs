namespace LastPost.UI;

/// <summary>Neither the companion nor the player moves, so this bar is turned to the camera only once.</summary>
public sealed class CompanionHealthBar : Component
{
    public UiImage healthBar = null!;
    public SceneObject healthBarParent = null!;

    private float maxHealth;

    public void SetHealthBar(float maxHealth)
    {
        this.maxHealth = maxHealth;
        healthBar.Fill = 1;
        if (ZoModules.LiveMainCamera() is { } camera)
            healthBarParent.Transform.LookAt(camera.Transform.Position);
    }

    public void UpdateHealthBar(float currentHealth) => healthBar.Fill = currentHealth / maxHealth;

    public void DestroyHealthBar() => Owner.OrNull()?.Destroy();
}

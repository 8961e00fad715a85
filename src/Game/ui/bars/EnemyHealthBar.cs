namespace LastPost.UI;

/// <summary>Floats over an enemy, which decides when it shows. It shrinks as the enemy nears, so as never to fill the view.</summary>
public sealed class EnemyHealthBar : Component
{
    private const float SMALLEST_SCALE = 0.5f;

    public UiImage healthBar = null!;
    public UiCanvas canvas = null!;
    public float maxDistanceToShowHealthBarSqr = 100f;
    public float timeToUpdateRot = 2f;

    private float maxHealth;
    private EnemyHandler? enemyHandler;
    private SceneObject? healthBarParent;
    private Transform? canvasTranform;
    private float currentTimer;

    protected override void OnCreate() => canvas.Camera = ZoModules.mainCamera;

    protected override void OnFrame()
    {
        if (enemyHandler == null || healthBarParent is not { IsActive: true })
            return;

        if (currentTimer > 0)
        {
            currentTimer -= Clock.Delta;
        }
        else if (canvas.Camera.IsAlive)
        {
            ResetTimer();
            healthBarParent.Transform.LookAt(canvas.Camera.Transform.Position);
        }

        ShowWhileInView();
        var scale = Mathx.Clamp(enemyHandler.GetDistanceFromTargetSquared() / maxDistanceToShowHealthBarSqr, SMALLEST_SCALE, 1);
        canvasTranform?.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// An enemy that has left the screen keeps its bar out of sight too, or the bar of one at the player's side would hang at the
    /// edge of the view with nothing under it. Its arrow at the edge stands for it instead.
    /// </summary>
    private void ShowWhileInView()
    {
        if (!canvas.Camera.IsAlive || enemyHandler == null)
            return;

        var point = enemyHandler.enemyRB.OrNull()?.CentreOfMass ?? enemyHandler.Transform.Position;
        var onScreen = canvas.Camera.WorldToScreen(point);
        var isInView = onScreen.Z > 0 && canvas.Camera.PixelRect.Contains(onScreen.XY);
        if (canvas.Enabled != isInView) canvas.Enabled = isInView;
    }

    public void SetHealthBar(float maxHealth, EnemyHandler enemyHandler, SceneObject healthBarParent)
    {
        (this.maxHealth, this.enemyHandler, this.healthBarParent) = (maxHealth, enemyHandler, healthBarParent);
        canvasTranform = Transform.Parent;
        canvas.Camera = ZoModules.mainCamera;
    }

    /// <summary>Turns the fill off and on once, when the bar is made at load: whatever the template left it, it is shown from then on.</summary>
    public void CacheImageHealthBar()
    {
        healthBar.Enabled = false;
        healthBar.Enabled = true;
    }

    public void UpdateHealthBar(float currentHealth) => healthBar.Fill = currentHealth / maxHealth;

    public void ResetTimer() => currentTimer = timeToUpdateRot;

    public void DestroyHealthBar() => Owner.OrNull()?.Destroy();
}

/*
 * Builds world-space canvases with a health bar, as a template for enemies and directly on a
 * companion. Both go through Floating, which sets the scale and the half turn on a child, so that
 * the anchor's own rotation is left to the game.
 */
namespace LastPost.Content.Screens;

/// <summary>The bars that float over heads. The game points their anchors' +z at the camera, so they stand turned round.</summary>
public static class HealthBars
{
    /// <summary>
    /// Turns canvas units into metres: the enemy bar of 200 units is 0.8 m wide, the companion's
    /// 120 units are 0.48 m.
    /// </summary>
    private const float METRES_PER_UNIT = 0.004f;

    internal static Template Enemy { get; } = new("HealthBar", root =>
    {
        var canvas = Floating(root);
        root.Add(new EnemyHealthBar
        {
            canvas = canvas,
            healthBar = BarTrail.Behind(canvas.Owner.Box("Bar", 0, 0, 200, 20).AsBar(Palette.Blood * 1.2f))
        });
    });

    /// <summary>
    /// Height is in the companion's own space and not scaled. The name is returned beside the bar
    /// because it starts empty and the caller has to fill it.
    /// </summary>
    public static (CompanionHealthBar Bar, UiText Name) Companion(SceneObject companion, float height)
    {
        var anchor = companion.Child("Health Bar", new Vector3(0, height, 0));
        var canvas = Floating(anchor).Owner;
        var fill = BarTrail.Behind(canvas.Box("Bar", 0, 0, 120, 9).AsBar(Palette.Bile));
        var name = canvas.Box("Name", 0, 24).AsText(Lettering.Headline(24).Outlined);
        return (anchor.Add(new CompanionHealthBar { healthBar = fill, healthBarParent = anchor }), name);
    }

    private static UiCanvas Floating(SceneObject anchor)
    {
        var canvas = anchor.Child("Canvas");
        (canvas.Transform.LocalRotation, canvas.Transform.LocalScale) = (Rotation.Yaw(180), new Vector3(METRES_PER_UNIT));
        return canvas.Add(new UiCanvas { Mode = CanvasMode.World });
    }
}

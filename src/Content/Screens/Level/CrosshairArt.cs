/*
 * Builds the sights in the middle of the screen and hands their parts to a Crosshair component on
 * the screen object. The sights share one group that starts at alpha 0, and ShownAfterIntro fades
 * it when the opening camera move reports its state. The hit marker stands beside that group, not
 * in it, so the fade leaves it alone.
 */
namespace LastPost.Content.Screens;

internal static class CrosshairArt
{
    /// <summary>
    /// One sprite serves all four sides, given a quarter turn for the left and the right.
    /// </summary>
    private static readonly (Vector2 Side, float Degrees)[] Hairs = [(Anchors.Top, 0), (Anchors.Bottom, 0), (Anchors.Left, 90),
        (Anchors.Right, 90)];

    public static (SceneObject Sights, SceneObject HitMarker) Build(SceneObject screen)
    {
        var sights = screen.Cover("Sights");
        sights.Add(new UiGroup { Alpha = 0 });
        sights.Add<ShownAfterIntro>();
        var reticle = sights.Box("Reticle", 0, 0, 60, 60);
        var hitMarker = screen.Box("Hit Marker");
        // The pip comes first in reticleData, then the hairs in the order of the table. The images
        // marked Off start disabled though their objects stay active, so enabling the component is
        // enough to show one.
        screen.Add(new Crosshair
        {
            crosshairReticle = reticle.Require<UiRect>(),
            reticleData = [reticle.Box("Pip", 0, 0, 12, 12).AsImage(SightPictures.Pip).Recorded(),
                .. Hairs.Select(hair => Hair(reticle, hair.Side, hair.Degrees))],
            crosshairImg = sights.Box("Picture", 0, 0, 100, 100).AsImage(SightPictures.Reticle).Recorded().Off(),
            defaultCrosshairSprite = SightPictures.Reticle,
            sightImg = sights.Box("Dot", 0, 0, 100, 100).AsImage(SightPictures.Dot).Off(),
            scopeOverlay = sights.Cover("Scope").AsImage(SightPictures.Scope, fit: ImageFit.Cover).Recorded().Off(),
            hitmarkerImg = hitMarker.Box("Mark", 0, 0, 80, 80).AsImage(SightPictures.HitMarker).Recorded().Off(),
            maxReticleValue_Move = 100,
            maxReticleValue_Shoot = 130,
            shootReticleSpeed = 14,
            defaultCrosshairColor = Colour.White,
            dangerCrosshairColor = Colour.Hex(0xFF3A30),
            itemCrosshairColor = Palette.Amber,
        });
        return (sights, hitMarker);
    }

    private static UiImage Hair(SceneObject reticle, Vector2 side, float degrees)
    {
        // Points from the side towards the centre. Anchors run from 0 to 1, so a side is half a
        // unit away and the hair sits 10 units inside the edge, 20 from the middle of the 60-unit
        // reticle. Being anchored to the side, it moves along when the reticle's rectangle is
        // resized.
        var inward = (Anchors.Centre - side) * 20;
        var hair = reticle.Box("Hair", inward.X, inward.Y, 24, 24, side).AsImage(SightPictures.Hair);
        hair.Transform.LocalRotation = Rotation.Roll(degrees);
        return hair;
    }

    private sealed class ShownAfterIntro : Component
    {
        protected override void OnCreate() => GameplayManager.OnInitialCameraTransitionComplete += Show;

        /// <summary>
        /// The event belongs to the class and outlives this component, so without this it would go
        /// on calling a destroyed object.
        /// </summary>
        protected override void OnDestroy() => GameplayManager.OnInitialCameraTransitionComplete -= Show;

        private void Show(bool isOver) => Require<UiGroup>().FadeTo(isOver ? 1 : 0, 0.25f);
    }
}

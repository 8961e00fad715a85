/*
 * Sets up the slow-motion shot of a bullet: the bullet's own template, a second main camera and
 * the controller that switches between views. Build hands the controller a camera that follows the
 * bullet and a cart that rides round the enemy. Tracks turns each path in Moves into a track with
 * a speed, once for either side, so the left and right sets mirror each other.
 */
using LastPost.Content.Effects;
using static LastPost.Player.BulletTimeController;

namespace LastPost.Content.Weapons;

/// <summary>The bullet of the last kill, and the cameras that follow it home.</summary>
internal static class BulletCamera
{
    private const float CART_SPEED = 6.5f;

    private static readonly Material Wake = new("Bullet wake", Shading.Unlit) { Blending = Blending.Additive, IsTwoSided = true };

    /// <summary>Round the body part that is hit, on its left as the player sees it. The bullet comes in along z.</summary>
    private static readonly Vector3[][] Moves =
    [
        [new(-1.3f, 0.15f, -2.9f), new(-2f, 0.15f, -1.6f), new(-2.2f, 0.25f, -0.3f), new(-2.3f, 0.6f, 0.3f)],
        [new(-1.5f, 0.1f, 1.5f), new(-2.1f, 0.2f, 0.3f), new(-2f, 0.3f, -1f), new(-1.8f, 0.7f, -1.8f)],
        [new(-0.4f, 0.2f, -3.6f), new(-0.7f, 0.2f, -2.4f), new(-0.9f, 0.3f, -1.5f), new(-0.9f, 0.8f, -1.4f)],
    ];

    public static readonly Template Bullet = new("Bullet", bullet =>
    {
        var slug = bullet.Child("Slug");
        // The model lies along x but the bullet flies along z, with its wake trailing towards
        // negative z, so the slug is turned to face the way it flies.
        slug.Transform.LocalRotation = Rotation.Yaw(-90);
        slug.Transform.LocalScale = new Vector3(1.7f);
        Gunsmith.Show(slug, GearModels.Bullet);
        bullet.Child("Wake", new(0, 0, -0.06f)).Add(new Beam
        {
            Material = Wake,
            Points = [Vector3.Zero, new(0, 0, -0.9f)],
            Width = 0.007f,
            EndWidth = 0.002f,
            Gradient = new((0, Colour.Hex(0xFFC27A, 0.7f)), (1, Colour.Hex(0xFF7A2A, 0))),
        });
        bullet.Child("Ripples").Add(new ParticleEmitter
        {
            Look = EffectKit.Ring with { Facing = ParticleFacing.Emitter, Glow = 0.5f },
            Loops = true,
            Rate = 55,
            Variety = 0,
            StartSize = 0.2f,
            StartLifetime = 0.09f,
            SizeOverLife = Curve.Linear(0.25f, 1),
            ColourOverLife = new((0, Colour.White.WithAlpha(0.45f)), (1, Colour.White.WithAlpha(0))),
        });
        // Only the slug is handed over as the visual, which leaves the wake and ripples out of any
        // turning applied to it.
        bullet.Add(new Bullet { visualTransform = slug.Transform });
    });

    public static void Build(SceneObject rig)
    {
        // Starts inactive, although it carries the main camera tag. It is a root object, while the
        // controller hangs under the rig.
        var lens = new SceneObject("Bullet camera", active: false) { Tag = Camera.MAIN_TAG };
        // The mask clears just the bit of the arms layer, so this camera sees everything but the
        // player's arms.
        lens.Add(new Camera { Mask = ~(1 << PlayerRig.ArmsLayer), Priority = 1 }).Recorded();

        var director = rig.Child("Bullet time");
        director.Add(new BulletTimeController
        {
            cameraBrain = lens.Add(new CameraBrain { BlendSeconds = 0.05f }),
            followCamera = new("Behind the bullet", view => view.Add(new VirtualCamera { FieldOfView = PlayerRig.FIELD_OF_VIEW })),
            dollyEnemyCart = new("Cart", cart =>
            {
                cart.Add(new PathCart());
                cart.Add(new CameraCartController());
                cart.Child("Round the enemy").Add(new VirtualCamera { FieldOfView = 46 });
            }),
            leftPositionEnemyTrackingSetup = Tracks(director, new(-1, 1, 1)),
            rightPositionEnemyTrackingSetup = Tracks(director, Vector3.One),
            distanceToChangeCamera = 3,
            distanceToKillZombie = 0.2f,
            finishingCameraDuration = 2.2f,
        });
    }

    private static TargetTrackingSetup[] Tracks(SceneObject director, Vector3 mirror) => Array.ConvertAll(Moves, move =>
    {
        // Multiplies axis by axis: with a mirror of (-1, 1, 1) the point (-1.3, 0.15, -2.9)
        // becomes (1.3, 0.15, -2.9), so height and depth stay the same.
        var points = Array.ConvertAll(move, point => point * mirror);
        // The box grows from empty to take in every waypoint, then gets a small margin. For the
        // first move it spans x from -2.3 to -1.3 before the margin, and it becomes the track's
        // collider, which starts disabled.
        var room = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point)).Grown(0.1f);
        var track = director.Child("Track");
        var controller = track.Add(new RailcamEnemyPathController
        {
            path = new("Camera path", path => path.Add(new SmoothPath { Waypoints = points })),
            boxCollider = track.Add(new BoxCollider { Centre = room.Centre, Size = room.Size, Enabled = false }),
            excludedMasks = [Layers.IndexOf("Environment")],
        });
        return new TargetTrackingSetup(controller, CART_SPEED);
    });
}

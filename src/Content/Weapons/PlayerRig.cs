/*
 * Assembles the player's scene object: body, camera, hands, guns, equipment, touch controls and
 * bullet camera. Build makes the objects from the outside in, holder, shake, eye and hands, then
 * adds components that refer to one another. Some of those references form circles, so they are
 * filled in after both ends exist, and the rig is switched on only at the end. AddWeapons has to
 * come before AddEquipment, which looks for a hand bone that Gloves.Wear raises.
 */
using LastPost.Content.Effects;
using LastPost.Content.Screens;
using LastPost.Content.Sounds;

namespace LastPost.Content.Weapons;

/// <summary>The player, the same in every arena: a body at the origin that faces +z, an eye, two arms and the bullet camera.</summary>
public static class PlayerRig
{
    /// <summary>Levels place the player by the chest, this far above the floor.</summary>
    public const float CHEST_HEIGHT = 1.2f;
    /// <summary>
    /// Measured from the floor, whereas the rig's origin is at the chest; Build subtracts one from
    /// the other.
    /// </summary>
    public const float EYE_HEIGHT = 1.68f;
    public const float FIELD_OF_VIEW = 60;

    /// <summary>
    /// The sight camera masks this layer out, so what should vanish from its picture has to be on
    /// it.
    /// </summary>
    internal static readonly int ArmsLayer = Layers.IndexOf("Arms");

    /// <summary>What <see cref="Build"/> and the first frame need. The guns' models come with their templates.</summary>
    public static IMade[] Assets => [Gloves.Mesh, GearModels.Bullet, .. Equipment.Assets, .. WeaponCatalogue.Records];

    public static ZO_CharacterController Build()
    {
        // Inactive until it is whole, since its parts look for each other as they wake.
        var rig = new SceneObject("Player", active: false) { Tag = "Player", Layer = Layers.IndexOf("Player") };
        // 1.68 - 1.2 puts the holder 0.48 above the rig's origin.
        var holder = rig.Child("Camera holder", Vector3.Up * (EYE_HEIGHT - CHEST_HEIGHT));
        // The shake has an object of its own between the holder, which the controller is given,
        // and the camera, so the two can move without overwriting each other.
        var eye = AddShake(holder).Child("Player camera");
        eye.Tag = Camera.MAIN_TAG;
        var hands = eye.Child("Hands");
        hands.Layer = ArmsLayer;

        // In this order the mouse, the input and the view are all brought up to date within one frame.
        var inputs = rig.Add(new ZO_CharacterInputs { desktopControls = App.IsEditor ? null : rig.Add<DesktopControls>() });
        // Movement starts switched off, and both looks start at weight 0, without effect until
        // something raises them. Their priority of 2 is above the 1 of the sights' looks.
        var controller = rig.Add(new ZO_CharacterController
        {
            canMove = false,
            cameraHolder = holder.Transform,
            playerCamera = eye.Add(new Camera { FieldOfView = FIELD_OF_VIEW }).Recorded(),
            localVolume = rig.Child("Local look").Add(new LookVolume { Weight = 0, Priority = 2 }),
            localBossVolume = rig.Child("Boss look").Add(new LookVolume { Weight = 0, Priority = 2 }),
            shockwaveEffects = Shockwave(hands, eye),
        });
        // The foot is as far below the origin as levels place the origin above the floor, so the
        // capsule stands on the floor.
        rig.Add(new CapsuleMover { Foot = Vector3.Down * CHEST_HEIGHT });
        rig.Add(new ZO_CharacterInteract { interactableLayer = Layers.Mask("Enemy", "Environment") });
        rig.Add(new ZO_AimAssist { assistLayer = Layers.Mask("AimAssist") });

        // The weapons need the inputs at once, but the inputs get their reference to the weapons
        // only further down, once it exists.
        var weapons = AddWeapons(hands, controller, inputs);
        // Fills weapons.projectileThrow and weapons.equipmentsHandler, which the assignment below
        // copies to the inputs. Run after it, the inputs would be left with the values from
        // before.
        AddEquipment(rig, weapons);
        (inputs.weaponSystem, inputs.projectileThrow, inputs.equipmentsHandler) =
            (weapons, weapons.projectileThrow, weapons.equipmentsHandler);
        AddTouchAreas(inputs);
        BulletCamera.Build(rig);
        rig.SetActive(true);
        return controller;
    }

    /// <summary>The place in the right hand where a grenade or a syringe is held.</summary>
    internal static Transform AddSocket(SceneObject arms) =>
        arms.Transform.FindDeep(ArmsRig.Hand(ArmsRig.RIGHT))!.Owner.Child("Socket", ArmsRig.Hollow).Transform;

    /// <summary>Behind every button: a finger anywhere turns the view and, in the walking mode, one at the lower left walks.</summary>
    private static void AddTouchAreas(ZO_CharacterInputs inputs)
    {
        var canvas = Widgets.Canvas("Touch areas", depth: -100).Owner;
        // One touch field serves as both look controls, so the view turns by the same area in
        // either mode.
        inputs.touchControl_TouchFields = inputs.touchControl_TouchFields_Static = canvas.Cover("Look").AsTouchArea().Add<UITouchField>();
        inputs.movableTouchControls = canvas.Box("Walk", 320, 320, 640, 640, anchor: Vector2.Zero).AsTouchArea().Hidden();
        inputs.moveJoystick = inputs.movableTouchControls.Add<MoveStick>();
    }

    /// <summary>
    /// Returns the new object rather than the component, so that the camera can be hung beneath it.
    /// </summary>
    private static SceneObject AddShake(SceneObject holder) => holder.Child("Shake").Add(new CameraShake
    {
        hitReactionCurve = Curve.Linear(1, 0.5f, seconds: 0.14f),
        revertBackReactionCurve = new Curve((0, 0.002f), (0.5f, 0.03f)),
        hitReactionIntensity = 14,
    }).Owner;

    private static ShockwaveEffects Shockwave(SceneObject hands, SceneObject eye)
    {
        // Close to the middle of the cupped hands in HandActions, which are 70 mm to either side
        // at y = -110 and z = 430. If that pose moves, this point should follow. The blast hangs
        // from the eye instead, clear of the sway on the hands.
        var betweenPalms = hands.Child("Charge", new(0, -0.09f, 0.44f));
        return new(
            ShockwaveVisuals.Gathering(betweenPalms), ShockwaveVisuals.Crackling(betweenPalms), ShockwaveVisuals.Peak(betweenPalms),
            ShockwaveVisuals.Blast(eye));
    }

    private static WeaponSystem AddWeapons(SceneObject hands, ZO_CharacterController controller, ZO_CharacterInputs inputs)
    {
        // The arms' parent starts inactive, while the figure under it carries the bones, the model
        // and the animator.
        var armsParent = hands.Child("Arms", active: false);
        var arms = armsParent.Child("Figure");
        // The mask has every bit set but that of the arms' layer, so this camera draws everything
        // except the arms. It starts inactive.
        var sightCamera = controller.playerCamera.Owner.Child("Sight camera", active: false).Add(new Camera { Mask = ~(1 << ArmsLayer) })
            .Recorded();
        // The sway sits on the hands, above both the guns and the arms, so they swing together.
        hands.Add(
            new WeaponSway { zo_CharacterInputs = inputs, weaponSwayMultiplierX = 4, weaponSwayMultiplierY = 3, weaponSwaySmoothness = 9 });
        return hands.Add(new WeaponSystem
        {
            playerCam = controller.playerCamera,
            zo_CharacterController = controller,
            zo_CharacterInputs = inputs,
            newWeaponParent = hands.Child("Guns").Transform,
            armsBaseParent = armsParent.Transform,
            armsBaseMesh = arms.Transform,
            meshToHideArms_InTelescopicSight = [Gloves.Wear(arms)],
            armsAnimator = arms.Add<Animator>().Recorded("Arms"),
            realisticADSCam = sightCamera,
            ironSightMainCameraVolume = SightLook(hands, "Iron sight", vignette: 0.42f),
            reflectorMainCameraVolume = SightLook(hands, "Reflector sight", vignette: 0.55f),
            telescopicMainCameraVolume = SightLook(hands, "Scope", vignette: 0.8f),
        });
    }

    /// <summary>
    /// The three sights differ only in name and in how dark the edges get, from 0.42 for iron
    /// sights to 0.8 for the scope.
    /// </summary>
    private static LookVolume SightLook(SceneObject hands, string name, float vignette) =>
        hands.Child(name).Add(
            new LookVolume { Weight = 0, Priority = 1, Profile = new() { Name = name, Vignette = new() { Intensity = vignette } } });

    private static void AddEquipment(SceneObject rig, WeaponSystem weapons)
    {
        var arms = weapons.armsBaseMesh.Owner;
        // Grenade and syringe start from this one socket in the right hand.
        var socket = AddSocket(arms);
        weapons.projectileThrow = rig.Add(new ProjectileThrow
        {
            weaponSystem = weapons,
            StartPosition = socket,
            cameraTransform = weapons.playerCam.Transform,
            objectToThrow = Equipment.Grenade,
            force = Equipment.THROW_IMPULSE,
            grenadeClip = GearSounds.GrenadeThrow,
        });
        weapons.equipmentsHandler = rig.Add(new EquipmentsHandler
        {
            weaponSystem = weapons,
            StartPosition = socket,
            healthSystem = rig.Add<ZO_HealthSystem>(),
            objectToSpawn = Equipment.Syringe,
            healthKitApplyClip = GearSounds.Syringe,
        });
        // Placed on the object that has the arms' Animator, and added last because it needs both
        // handlers.
        arms.Add(new HandsAnimEventListener { projectileThrow = weapons.projectileThrow, equipmentsHandler = weapons.equipmentsHandler });
    }
}

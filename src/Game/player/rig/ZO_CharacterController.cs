/*
 * Holds the player's shared parts and decides when the player may act. OnCreate finds the mover
 * and the inputs, OnFirstFrame locks the view, and the end of the opening camera move unlocks it
 * unless the level grants the turret. In a frame that nothing holds up, OnFrame calls Look before
 * Walk, so the walk follows the direction just turned to. Death, reported by
 * ZO_HealthSystem.OnDeath, sets isDead, which stops both.
 */
namespace LastPost.Player;

/// <summary>The player's body: it turns within the level's view limits, breathes, and walks when the game allows it.</summary>
public sealed partial class ZO_CharacterController : Component
{
    private const string TURRET = "M2Hailstorm";
    private const float TURRET_EYE_DISTANCE = 1.2f;
    private const float TURRET_RADIUS_SHARE = 0.25f;

    public LookVolume localVolume = null!;
    public LookVolume localBossVolume = null!;
    public ShockwaveEffects shockwaveEffects = null!;
    public Transform cameraHolder = null!;
    public Camera playerCamera = null!;
    public bool isDead;

    private CapsuleMover characterController = null!;
    private ZO_CharacterInputs characterInputs = null!;

    public bool IsDead => isDead;

    protected override void OnCreate()
    {
        characterController = Require<CapsuleMover>();
        characterInputs = Require<ZO_CharacterInputs>();
        shockwaveEffects.Hide();
    }

    protected override void OnEnable()
    {
        // These events are static, so each handler added here must be removed in OnDisable;
        // otherwise the event would keep calling a player that is gone.
        GameplayManager.OnInitialCameraTransitionComplete += HandleInitialCameraTransition;
        WeaponSystem.OnADSToggled += NoteAim;
        WeaponSystem.OnPowerUpActionEvent += OnPowerUpActionEvent;
        ZO_HealthSystem.OnDeath += Die;
    }

    protected override void OnFirstFrame()
    {
        // Taken before the first bob, which swings about this height.
        defaultYPos_HeadBob = cameraHolder.LocalPosition.Y;
        canLook = false;
    }

    protected override void OnFrame()
    {
        if (ZoModules.shouldSceneWait || PauseScreen.isPaused || isDead) return;
        if (GameplayManager.instance is not { isCameraAnimationFinished: true }) return;
        if (canLook) Look();
        if (canMove) Walk();
    }

    protected override void OnDisable()
    {
        GameplayManager.OnInitialCameraTransitionComplete -= HandleInitialCameraTransition;
        WeaponSystem.OnADSToggled -= NoteAim;
        WeaponSystem.OnPowerUpActionEvent -= OnPowerUpActionEvent;
        ZO_HealthSystem.OnDeath -= Die;
    }

    /// <summary>Finds the first thing under the crosshair.</summary>
    public bool LookRay(float reach, int mask, out RayHit hit) =>
        Query.Nearest(playerCamera.Transform.Position, playerCamera.Transform.Forward, out hit, reach, mask);

    /// <summary>Makes the view swing about the turret's pivot, from behind its grips.</summary>
    public void SetPlayerPivotToTurret(Transform gunPivotTransform)
    {
        var eye = playerCamera.Transform;
        // Moving the body and the holder carries the camera along, so its world position is saved
        // here and put back below before one axis is set.
        var eyePosition = eye.Position;
        Transform.Position = gunPivotTransform.Position;
        cameraHolder.LocalPosition = Vector3.Zero;
        // Matches the holder's new height; the old value would lift the view at the next bob.
        defaultYPos_HeadBob = 0;
        eye.Position = eyePosition;
        eye.LocalPosition = characterInputs.useTouchControls
            ? eye.LocalPosition with { Z = -TURRET_EYE_DISTANCE }
            : eye.LocalPosition with { Y = 0 };
        // Shrinks the present radius to a quarter, so a second call would leave a sixteenth.
        characterController.Radius *= TURRET_RADIUS_SHARE;
    }

    private void HandleInitialCameraTransition(bool isComplete)
    {
        // The turret frees the view itself, once it is manned.
        if (isComplete && !PlayState.Grants.weaponsModifiedData.seperatedGunsToUse.Contains(TURRET)) canLook = true;
    }

    private void OnPowerUpActionEvent(string eventID) => shockwaveEffects.Show(eventID);

    private void Die() => isDead = true;
}

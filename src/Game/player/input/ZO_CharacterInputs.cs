/*
 * Ties the player's input to the game's events and runs it each frame. OnEnable subscribes to the
 * tutorial, power-up and aiming events, but the on-screen buttons are connected only one frame
 * after the opening camera move completes. OnFrame then reads the look and, in the editor, the
 * keys, unless the game is paused or the player is dead. The tutorial and power-up handlers just
 * store state that the look and command code reads.
 */
namespace LastPost.Player;

public enum CursorLock
{
    None,
    Locked,
}

/// <summary>Turns buttons, fingers and keys into the player's look, movement and commands. Whoever gets a command may refuse it.</summary>
public sealed partial class ZO_CharacterInputs : Component
{
    /// <summary>
    /// Static and kept between calls: DesktopControls writes the wanted state here, and
    /// RestoreCursor applies whatever was stored last.
    /// </summary>
    public static CursorLock lastCursorState;
    public static bool lastCursorVisible = true;

    public bool useTouchControls;
    public bool isCharacterStatic = true;
    public SceneObject? movableTouchControls;
    public MoveStick? moveJoystick;
    public WeaponSystem weaponSystem = null!;
    public ProjectileThrow projectileThrow = null!;
    public EquipmentsHandler equipmentsHandler = null!;

    private ZO_CharacterController zoCharacterController = null!;
    private bool inTutorialPhase;
    private TutorialData? currentTutorialData;
    private bool inShockwavePhase;

    /// <summary>
    /// Null outside the tutorial phase even though currentTutorialData keeps its last step, so
    /// EndTutorial need not clear it.
    /// </summary>
    private TutorialData? TutorialStep => inTutorialPhase ? currentTutorialData : null;

    public static void RestoreCursor() => Display.SetPointer(lastCursorState == CursorLock.Locked, lastCursorVisible);

    protected override void OnCreate()
    {
        // Builds outside the editor use the touch path even on a desktop, where DesktopControls
        // presses the on-screen buttons.
        useTouchControls = !App.IsEditor;
        zoCharacterController = Require<ZO_CharacterController>();
    }

    protected override void OnEnable()
    {
        GameplayManager.OnInitialCameraTransitionComplete += HandleInitialCameraTransition;
        TutorialManager.OnTutorialPhaseStart += BeginTutorial;
        TutorialManager.OnTutorialPhaseCompleted += EndTutorial;
        TutorialManager.OnTutorialChanged += ChangeTutorialStep;
        PowerUpManager.OnPowerUpUse += OnPowerUpUse;
        PowerUpManager.OnPowerUpOver += OnPowerUpOver;
        WeaponSystem.OnADSToggled += ScaleLookForAim;
    }

    protected override void OnFirstFrame() => RefreshSensitivity();

    protected override void OnFrame()
    {
        // Ahead of the pause test, so that a trigger let go behind the pause screen is noticed.
        if (!useTouchControls && !Controls.IsHeld(InteractOrFireKey)) weaponSystem.isHoldingFire = false;
        if (PauseScreen.isPaused || zoCharacterController.isDead) return;
        ReadLook();
        if (!useTouchControls && !PlayState.IsInterrupted) ReadEditorKeys();
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so this also holds when the
        // component is disabled before SetupInputActions has run. The events are static and would
        // otherwise go on calling a disabled component.
        UI_StaticTouchButton.OnTouchButtonDown -= OnTouchButtonDown;
        UI_StaticTouchButton.OnTouchButtonHold -= OnTouchButtonHold;
        UI_StaticTouchButton.OnTouchButtonUp -= OnTouchButtonUp;
        GameplayManager.OnInitialCameraTransitionComplete -= HandleInitialCameraTransition;
        TutorialManager.OnTutorialPhaseStart -= BeginTutorial;
        TutorialManager.OnTutorialPhaseCompleted -= EndTutorial;
        TutorialManager.OnTutorialChanged -= ChangeTutorialStep;
        PowerUpManager.OnPowerUpUse -= OnPowerUpUse;
        PowerUpManager.OnPowerUpOver -= OnPowerUpOver;
        WeaponSystem.OnADSToggled -= ScaleLookForAim;
    }

    /// <summary>
    /// With touch controls but no stick assigned, the player stands still.
    /// </summary>
    public Vector2 GetMoveValue() =>
        useTouchControls ? moveJoystick?.Direction ?? Vector2.Zero : new(Controls.Horizontal, Controls.Vertical);

    public void DisableTurret() => ZO_FPCanvas.ToggleTurretButton(false);

    public void ToggleStaticControls()
    {
        isCharacterStatic = !isCharacterStatic;
        ApplyMovementMode();
    }

    private void HandleInitialCameraTransition(bool isComplete)
    {
        if (isComplete) DelayedAction.WaitForOneFrame(SetupInputActions);
    }

    private void SetupInputActions()
    {
        // The component may have been disabled during the frame's wait. Subscribing then would
        // leave handlers behind, as OnDisable has already run.
        if (!useTouchControls || !IsRunning) return;
        UI_StaticTouchButton.OnTouchButtonDown += OnTouchButtonDown;
        UI_StaticTouchButton.OnTouchButtonHold += OnTouchButtonHold;
        UI_StaticTouchButton.OnTouchButtonUp += OnTouchButtonUp;
        ApplyMovementMode();
        if (isCharacterStatic && useNewStaticTouchControls) SetUpLeftHalfLook();
    }

    private void ApplyMovementMode()
    {
        // One flag drives all three: a static player cannot move, loses the movable controls and
        // gets the static ones.
        zoCharacterController.canMove = !isCharacterStatic;
        movableTouchControls?.SetActive(!isCharacterStatic);
        ZO_FPCanvas.ToggleStaticTouchControls(isCharacterStatic);
    }

    private void BeginTutorial() => inTutorialPhase = true;

    private void EndTutorial() => inTutorialPhase = false;

    private void ChangeTutorialStep(TutorialData step)
    {
        // Stores the baseline that ReadLook compares with, so a turn already under way when the
        // step begins does not complete it by itself.
        if (step.tutorialType == TutorialType.Look) currentLookPos = lookInput;
        currentTutorialData = step;
    }

    /// <summary>
    /// Or-ing keeps the flag set when another power-up is used during a shockwave.
    /// </summary>
    private void OnPowerUpUse(PowerUpManager.PowerUps powerupType, int powerupCount) =>
        inShockwavePhase |= powerupType == PowerUpManager.PowerUps.ShockWave;

    /// <summary>
    /// Clears the flag only when the shockwave itself ends: rage running out leaves it as it was.
    /// </summary>
    private void OnPowerUpOver(PowerUpManager.PowerUps powerupType) => inShockwavePhase &= powerupType != PowerUpManager.PowerUps.ShockWave;
}

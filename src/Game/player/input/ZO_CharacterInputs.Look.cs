/*
 * Works out lookInput for the frame and keeps the sensitivities that scale it. ReadLook picks one
 * source: nothing while play is interrupted, the mouse in the editor, a finger that came down on
 * the left half of the screen, or the touch field and the captured mouse added together. The gun
 * in hand and aiming both multiply touchStatic_NewLookSpeed in place, so each change has to be
 * undone by its exact inverse.
 */
namespace LastPost.Player;

public sealed partial class ZO_CharacterInputs
{
    private const string SENSITIVITY_KEY = "OverallSensitivity";
    private const float NORMAL_LOOK_SPEED = 5;
    private const float DEGREES_PER_FIELD_PIXEL = 0.02f;
    private const float EDITOR_DEGREES_PER_COUNT = 0.1f;
    /// <summary>
    /// A squared distance, so a difference of 0.00001 degrees already counts as having looked.
    /// </summary>
    private const float LOOKED_SQUARED = 1e-10f;
    private const float KILOPIXEL = 1000;
    private const int NO_FINGER = -1;

    public bool useNewStaticTouchControls;
    public bool EnableConstantAcceleration;
    public bool EnableAutoAimAcceleration;
    public float touchStatic_NewLookSpeed = NORMAL_LOOK_SPEED;
    public float constantAccelerationSmoothness = 5;
    public float constantAccelerationMultiplier = 1.5f;
    public float constantAccelerationThreshold = 0.3f;
    public float minAccelerationValue = 1;
    public float maxAccelerationValue = 2;
    public float accelerationMultiplier = 1;
    public float overallSensitivity = 1;
    public UITouchField? touchControl_TouchFields;
    public UITouchField? touchControl_TouchFields_Static;
    public DesktopControls? desktopControls;

    /// <summary>This frame's turn in degrees: x to the right, y upwards.</summary>
    public Vector2 lookInput;

    private Vector2 currentLookPos;
    private Vector2 startPos;
    private int leftFingerId;
    private float halfScreenWidth;
    private float weaponSensitivity = 1;

    /// <summary>
    /// leftFingerId starts at 0 and becomes NO_FINGER only in the left-half mode, so with the other
    /// sources the first test passes. A NaN in either part makes the sum NaN.
    /// </summary>
    public bool ShouldUpdateLook() => leftFingerId != NO_FINGER && !float.IsNaN(lookInput.X + lookInput.Y);

    public float RefreshSensitivity()
    {
        if (SettingsStore.Has(SENSITIVITY_KEY)) overallSensitivity = SettingsStore.GetFloat(SENSITIVITY_KEY, 1);
        else SaveSensitivitySettings(1);
        return overallSensitivity;
    }

    public void SaveSensitivitySettings(float value)
    {
        overallSensitivity = value;
        SettingsStore.SetFloat(SENSITIVITY_KEY, value);
    }

    /// <summary>Takes the factor of the gun in hand in place of the last gun's.</summary>
    public void SetCustomSensitivity(float sensitivity)
    {
        // Divides the last gun's factor out before the new one goes in: a speed of 5 becomes 4
        // with a factor of 0.8, then 2.5 with a factor of 0.5. A factor of 0 would be divided by
        // at the next change.
        touchStatic_NewLookSpeed *= sensitivity / weaponSensitivity;
        weaponSensitivity = sensitivity;
    }

    /// <summary>
    /// Each aim must be followed by one release with the same multiplier: at 0.5 a speed of 5 goes
    /// to 2.5 and back to 5. A repeated call would leave the speed off for good.
    /// </summary>
    private void ScaleLookForAim(bool isCurrentlyAiming, float adsSensitivityMultiplier) =>
        touchStatic_NewLookSpeed *= isCurrentlyAiming ? adsSensitivityMultiplier : 1 / adsSensitivityMultiplier;

    private void ReadLook()
    {
        if (PlayState.IsInterrupted) lookInput = Vector2.Zero;
        else if (!useTouchControls) lookInput = Controls.MouseMotion * EDITOR_DEGREES_PER_COUNT;
        else if (ZO_FPCanvas.HasStaticTouchControls && useNewStaticTouchControls) ReadLeftHalfLook();
        else lookInput = FieldLook() + MouseLook();

        // currentLookPos holds the lookInput from when the step began, so the step completes as
        // soon as a frame's turn differs from that one.
        if (TutorialStep is { tutorialType: TutorialType.Look } && Vector2.DistanceSquared(lookInput, currentLookPos) >= LOOKED_SQUARED)
        {
            TutorialManager.instance?.CompleteCurrentTutorialGuideUI();
        }
    }

    private Vector2 FieldLook()
    {
        var field = ZO_FPCanvas.HasStaticTouchControls ? touchControl_TouchFields_Static : touchControl_TouchFields;
        return (field?.TouchDist ?? Vector2.Zero) * DEGREES_PER_FIELD_PIXEL;
    }

    /// <summary>
    /// Dividing by the normal speed makes the default of 5 a factor of 1, so aiming at a speed of
    /// 2.5 halves the turn.
    /// </summary>
    private Vector2 MouseLook() =>
        (desktopControls?.Look ?? Vector2.Zero) * (overallSensitivity * touchStatic_NewLookSpeed / NORMAL_LOOK_SPEED);

    private void SetUpLeftHalfLook()
    {
        touchControl_TouchFields_Static?.Enabled = false;
        touchControl_TouchFields_Static?.Owner.SetActive(false);
        // Without this the initial 0 would look like a finger already tracked, and no new one
        // could be taken.
        leftFingerId = NO_FINGER;
        halfScreenWidth = Display.Width / 2;
    }

    private void ReadLeftHalfLook()
    {
        foreach (var touch in Controls.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                // The first finger down on the left half is followed until it ends, even across
                // the middle, and others are ignored meanwhile.
                if (touch.Position.X < halfScreenWidth && leftFingerId == NO_FINGER)
                {
                    (startPos, leftFingerId) = (touch.Position, touch.Finger);
                }
            }
            else if (touch.Finger == leftFingerId)
            {
                // Phases other than Moved write zero, so a resting or lifted finger does not leave
                // the last turn running.
                lookInput = touch.Phase == TouchPhase.Moved ? touch.Motion * DegreesPerPixel(touch) : Vector2.Zero;
                if (touch.Phase == TouchPhase.Ended) leftFingerId = NO_FINGER;
            }
        }
    }

    private float DegreesPerPixel(in Touch touch)
    {
        if (EnableAutoAimAcceleration)
        {
            // Pixels per second in thousands: 10 pixels in 0.02 s give 0.5, which is an
            // acceleration of 1.5 between the defaults of 1 and 2.
            var speed = touch.Motion.Length() / Clock.RealDelta / KILOPIXEL;
            var acceleration = Mathx.Lerp(minAccelerationValue, maxAccelerationValue, speed);
            var isSlowed = inShockwavePhase || GameplayManager.instance is { isLastNormalSlowMoOn: true };
            var seconds = isSlowed ? Clock.RealDelta : Clock.Delta;
            return overallSensitivity * accelerationMultiplier * touchStatic_NewLookSpeed * acceleration * seconds;
        }

        if (!EnableConstantAcceleration) return touchStatic_NewLookSpeed * Clock.Delta;
        // Measured from where the finger came down, so by default the multiplier sets in beyond
        // 300 pixels and falls away if the finger comes back.
        var isLongDrag = Vector2.Distance(startPos, touch.Position) / KILOPIXEL > constantAccelerationThreshold;
        return (isLongDrag ? constantAccelerationMultiplier : 1) * constantAccelerationSmoothness * Clock.Delta;
    }
}

namespace LastPost.Player;

/// <summary>
/// Stands in for the touch screen: the captured mouse is the looking finger, and a key is a finger on its on-screen button.
/// So a hidden button, which is all that guards the tutorial's order or a power-up that was not granted, has a dead key.
/// </summary>
public sealed class DesktopControls : Component
{
    private const float DEGREES_PER_COUNT = 0.1f;
    private const Key FREE_POINTER = Key.Tab;

    private static readonly (Key Key, TouchKey Role)[] Bindings =
    [
        (Key.R, TouchKey.Reload),
        (Key.MouseRight, TouchKey.ADS),
        (Key.Q, TouchKey.WeaponChangeKey),
        (Key.G, TouchKey.LethalEquipment),
        (Key.H, TouchKey.HealthEquipment),
        (Key.Digit1, TouchKey.Powerup_Rage),
        (Key.Digit2, TouchKey.Powerup_Shockwave),
        (Key.MouseLeft, TouchKey.InteractORFire),
    ];

    private readonly UI_StaticTouchButton?[] pressed = new UI_StaticTouchButton?[Bindings.Length];
    private bool wasCaptured;

    /// <summary>This frame's turn in degrees, before any sensitivity.</summary>
    public Vector2 Look { get; private set; }

    private static bool IsPlaying => !PlayState.IsInterrupted && !ZoModules.shouldSceneWait && Display.HasFocus;

    public static Key KeyOf(TouchKey role) => Array.Find(Bindings, binding => binding.Role == role).Key;

    protected override void OnFrame()
    {
        var isPlaying = IsPlaying;
        var isCaptured = isPlaying && !Controls.IsHeld(FREE_POINTER) && EffectsToggler.instance is not { IsOpen: true };
        Capture(isCaptured);

        // What the mouse did in the frame that captures it was still meant for the interface.
        var hasMouse = isCaptured && wasCaptured;
        wasCaptured = isCaptured;
        Look = hasMouse ? Controls.MouseMotion * DEGREES_PER_COUNT : Vector2.Zero;
        for (var i = 0; i < Bindings.Length; i++)
        {
            var (key, role) = Bindings[i];
            Follow(ref pressed[i], key, role, isLive: key is Key.MouseLeft or Key.MouseRight ? hasMouse : isPlaying);
        }
    }

    protected override void OnDisable() => Capture(false);

    private static void Follow(ref UI_StaticTouchButton? button, Key key, TouchKey role, bool isLive)
    {
        if (isLive && Controls.WentDown(key))
        {
            button?.Release();
            button = UI_StaticTouchButton.FindShown(role);
            button?.Press();
        }

        if (isLive && Controls.IsHeld(key)) return;
        button?.Release();
        button = null;
    }

    private static void Capture(bool isCaptured)
    {
        ZO_CharacterInputs.lastCursorState = isCaptured ? CursorLock.Locked : CursorLock.None;
        ZO_CharacterInputs.lastCursorVisible = !isCaptured;
        ZO_CharacterInputs.RestoreCursor();
    }
}

/*
 * Turns pointer events, or the Press and Release calls of DesktopControls, into static events that
 * carry the button's touchKey. ZO_CharacterInputs listens to them and runs the commands. Enabled
 * buttons list themselves in Shown, which is how FindShown skips hidden ones.
 */
namespace LastPost.Player;

/// <summary>An on-screen button. It announces being pressed, held and let go, and is let go when it is hidden.</summary>
public sealed class UI_StaticTouchButton : Component, IPointerTarget
{
    private const float HOLD_SECONDS = 0.1f;

    private static readonly List<UI_StaticTouchButton> Shown = [];

    public TouchKey touchKey;
    public Colour defaultColor = Colour.White;
    public Colour pressedColor = Colour.Grey;

    private bool isButtonClicked;
    private bool isButtonHold;
    private float holdCountdown;
    private UiImage? buttonImage;

    public static event Action<TouchKey>? OnTouchButtonDown;

    public static event Action<TouchKey>? OnTouchButtonHold;

    public static event Action<TouchKey>? OnTouchButtonUp;

    /// <summary>The button of a role, if one is active and enabled.</summary>
    public static UI_StaticTouchButton? FindShown(TouchKey key)
    {
        foreach (var button in Shown)
        {
            if (button.touchKey == key) return button;
        }

        return null;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnFirstFrame()
    {
        buttonImage = Get<UiImage>();
        buttonImage?.Colour = defaultColor;
    }

    protected override void OnFrame()
    {
        // Hold is announced once per press, as isButtonHold blocks it until Release.
        if (!isButtonClicked || isButtonHold) return;
        // The frame that reaches the limit still returns: at 0.04 s a frame the countdown stands
        // at 0.12 after the third, and Hold goes out on the fourth.
        if (holdCountdown < HOLD_SECONDS)
        {
            holdCountdown += Clock.Delta;
            return;
        }

        isButtonHold = true;
        OnTouchButtonHold?.Invoke(touchKey);
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        // A button hidden under the finger still announces Up, otherwise a held trigger would keep
        // firing.
        Release();
    }

    void IPointerTarget.OnPointerDown(Pointer pointer) => Press();

    void IPointerTarget.OnPointerUp(Pointer pointer) => Release();

    public void Press()
    {
        if (!IsRunning) return;
        isButtonClicked = true;
        holdCountdown = 0;
        buttonImage?.Colour = pressedColor;
        OnTouchButtonDown?.Invoke(touchKey);
    }

    public void Release()
    {
        // Pointer up, OnDisable and DesktopControls may all release the same press, and only the
        // first call announces it.
        if (!isButtonClicked) return;
        isButtonClicked = isButtonHold = false;
        OnTouchButtonUp?.Invoke(touchKey);
        buttonImage?.Colour = defaultColor;
    }
}

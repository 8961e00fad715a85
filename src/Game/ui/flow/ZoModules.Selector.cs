/*
 * Static entry points to the selector, so that callers need no reference to the module. Each call
 * is passed to the DataSelectorButtons of the live instance; without one, registrations are
 * dropped and queries fall back to a default. The window last asked for is kept in
 * currentWindowDataGame, apart from the window the selector really holds.
 */
namespace LastPost.UI;

public sealed partial class ZoModules
{
    /// <summary>Long enough that the key which closed one window cannot also press a button in the next.</summary>
    private const float HAND_OVER_SECONDS = 0.15f;

    public static WindowTypeUI currentWindowDataGame;
    public static WindowTypeUI lastWindowType;
    public static int lastSelected;

    public DataSelectorButtons dataSelector = new();

    public static DataSelectorButtons? DataSelector => instance?.dataSelector;

    public static WindowTypeUI CurrentSelectorWindow
    {
        get => currentWindowDataGame;
        set => currentWindowDataGame = value;
    }

    public static WindowTypeUI GetLastSelectedWindow() => lastWindowType;

    public static void SetLastWindowType(WindowTypeUI window) => lastWindowType = window;

    public static int GetLastSelectedButtonIndex() => lastSelected;

    public static void SetLastSelectedButtonIndex(int index) => lastSelected = index;

    public static void RegisterButtons(WindowTypeUI window, IEnumerable<UiControl?> buttons, UiCanvas canvas) =>
        DataSelector?.RegisterButtons(new UiButtonGroupData(window, [.. buttons], canvas));

    public static void RemoveSelectorButtons(WindowTypeUI window) => DataSelector?.RemoveButtons(window);

    public static bool HasRegisteredButtons(WindowTypeUI window) => DataSelector?.HasRegisteredButtons(window) ?? false;

    public static void SetSelector(WindowTypeUI window, int index)
    {
        // Written before the selector is asked, so it keeps the requested window even if that has
        // no group: for an unregistered Exit this says Exit while currentWindowTypeSelector says
        // None.
        currentWindowDataGame = window;
        DataSelector?.SetSelector(window, index, true);
    }

    public static void SetSelectorNone() => SetSelector(WindowTypeUI.None, 0);

    /// <summary>
    /// The routine drops the selector and closes the OK gate, waits, sets the window, then reopens
    /// the gate SHORT_LOCK later. With a delay of 0.15 that is about 0.65 seconds in all.
    /// </summary>
    public static void SetSelectorDelayed(WindowTypeUI window, int index, float delay) =>
        OKButtonDelayHandler.instance?.EnableSelectorAfter(window, index, delay);

    /// <summary>Takes the selector off now and gives it to a window a moment later.</summary>
    public static void HandSelectorTo(WindowTypeUI window, int index) => SetSelectorDelayed(window, index, HAND_OVER_SECONDS);

    public static WindowTypeUI GetSelectorWithCurrentWindow() => DataSelector?.currentWindowTypeSelector ?? currentWindowDataGame;

    /// <summary>
    /// Without a module the answer is -1. 0 is also the answer when nothing is selected, so it does
    /// not prove that the first button has the focus.
    /// </summary>
    public static int GetSelectorCurrentIndex() => DataSelector?.GetSelectorCurrentIndex() ?? -1;
}

/*
 * Holds one group of controls for each window and decides which group may be used. Screens
 * register their group; SetSelector then clears the focus, makes the group current, switches the
 * controls of all groups on or off and, outside the HUD, focuses one button. OnSelectorSet comes
 * last, once the new state is in place. CurrentWindowSelector and its type normally change
 * together in MakeCurrent, but SetCurrentWindowTypeSelector changes the type alone.
 */
namespace LastPost.UI;

/// <summary>A window's controls, in the order of their indices. An entry may be empty or destroyed.</summary>
public sealed record UiButtonGroupData(WindowTypeUI uiWindowEvent, UiControl?[] buttons, UiCanvas canvas);

/// <summary>Confines pointer and keyboard to one window at a time, by disabling the controls of all the others.</summary>
public sealed class DataSelectorButtons
{
    private readonly List<UiButtonGroupData> windowButtonList = [];

    public event Action<WindowTypeUI, int>? OnSelectorSet;

    public UiButtonGroupData? CurrentWindowSelector { get; private set; }

    public WindowTypeUI currentWindowTypeSelector { get; private set; }

    public UiCanvas? CurrentCanvas => CurrentWindowSelector?.canvas;

    /// <summary>Gives the keyboard focus to a control, or to none.</summary>
    public static void Select(UiControl? control) => UiEvents.Current?.Selected = control.OrNull()?.Owner;

    public static void SetEnabled(IEnumerable<UiControl?> controls, bool isEnabled)
    {
        foreach (var control in controls)
            control.OrNull()?.Enabled = isEnabled;
    }

    public static void SelectorDeselect() => ZoModules.SetSelectorNone();

    public WindowTypeUI GetCurrentWindowTypeSelector() => currentWindowTypeSelector;

    public void SetCurrentWindowTypeSelector(WindowTypeUI window) => currentWindowTypeSelector = window;

    public UiCanvas? GetCurrentCanvas() => CurrentCanvas;

    /// <summary>
    /// Forgets the groups but leaves their controls enabled or disabled as they were, and raises no
    /// event.
    /// </summary>
    public void ResetValues()
    {
        MakeCurrent(null);
        windowButtonList.Clear();
    }

    public void RegisterButtons(UiButtonGroupData group)
    {
        // Keeps one group to a window, which GroupOf relies on. If the replaced group was current
        // it stays so until SetSelector is called again.
        RemoveButtons(group.uiWindowEvent);
        windowButtonList.Add(group);
    }

    public bool RemoveButtons(WindowTypeUI window) => windowButtonList.RemoveAll(group => group.uiWindowEvent == window) > 0;

    public bool HasRegisteredButtons(WindowTypeUI window) => GroupOf(window) != null;

    public void SetSelector(WindowTypeUI window, int index, bool select)
    {
        ZoModules.PromoScreenCheck(window);
        // Cleared first, so that no button of the old window keeps the focus when none is chosen
        // below, as for HUD, None or a bad index.
        Select(null);
        MakeCurrent(GroupOf(window));
        // If no group matches, this disables every registered control. A control that sits in two
        // groups ends with the state given by the later one in the list.
        foreach (var group in windowButtonList)
            SetEnabled(group.buttons, group.uiWindowEvent == window);

        if (CurrentWindowSelector is { buttons: var buttons })
        {
            foreach (var button in buttons)
                button.OrNull()?.Transform.LocalScale = Vector3.One;

            // In a fight the keys belong to the gun.
            if (select && window != WindowTypeUI.HUD)
                SelectAt(index, buttons, window);
        }
        else if (window is not (WindowTypeUI.None or WindowTypeUI.HUD))
        {
            // None and HUD may lack a group. For another window the event is skipped, though the
            // focus and the controls have already changed.
            Log.Error($"!! Selector: ignorable ({window}) not found in windowButtonList");
            return;
        }
        OnSelectorSet?.Invoke(window, index);
    }

    public int GetSelectorCurrentIndex()
    {
        var selected = UiEvents.Current?.Selected;
        if (currentWindowTypeSelector == WindowTypeUI.HUD || CurrentWindowSelector == null || selected == null)
            return 0;

        // FindIndex gives -1 when the selected object is not in this group, and Max turns that
        // into 0.
        return Math.Max(0, Array.FindIndex(CurrentWindowSelector.buttons, button => button?.Owner == selected));
    }

    private static void SelectAt(int index, UiControl?[] buttons, WindowTypeUI window)
    {
        // With 3 buttons, 0 to 2 are valid. Index 3 is logged and focuses nothing, but SetSelector
        // still raises its event with it.
        if (index >= 0 && index < buttons.Length)
            Select(buttons[index]);
        else
            Log.Error($"!! Selector: button index ({index}) out of range ({buttons.Length}) at {window} screen");
    }

    private void MakeCurrent(UiButtonGroupData? group)
    {
        CurrentWindowSelector = group;
        currentWindowTypeSelector = group?.uiWindowEvent ?? WindowTypeUI.None;
    }

    private UiButtonGroupData? GroupOf(WindowTypeUI window) => windowButtonList.Find(group => group.uiWindowEvent == window);
}

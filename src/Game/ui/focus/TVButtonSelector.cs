/*
 * Hands btnTvList to the selector as the group of windowType. AddListOnlyButtons replaces that
 * group with a longer one, and ClearListOnlyButtons puts the fixed list back.
 */
namespace LastPost.UI;

/// <summary>Registers a fixed list of buttons as a window, and lets a screen add more of them for a while.</summary>
public sealed class TVButtonSelector : Component
{
    public UiButton?[] btnTvList = [];
    public UiCanvas canvasSel = null!;
    public WindowTypeUI windowType = WindowTypeUI.ZOMainMenu;
    public int btnId;

    private UiButton?[] btnListOnlyTvList = [];

    public static void DisableButtons(UiButton?[] buttons) => DataSelectorButtons.SetEnabled(buttons, false);

    public int GetBtnCount() => btnTvList.Length;

    public void RegisterSelectorButtons() => Register(btnTvList);

    public void AddListOnlyButtons(UiButton?[] buttons)
    {
        // The fixed buttons come first so that their indices hold: after 3 of them, the first
        // added button has index 3.
        btnListOnlyTvList = [.. btnTvList, .. buttons];
        // This covers the fixed buttons too. They stay disabled until EnableAllDynamicBtns or a
        // SetSelector for this window.
        DisableButtons(btnListOnlyTvList);
        Register(btnListOnlyTvList);
    }

    public void EnableAllDynamicBtns() => DataSelectorButtons.SetEnabled(btnListOnlyTvList, true);

    public void ClearListOnlyButtons() => RegisterSelectorButtons();

    private void Register(UiButton?[] buttons)
    {
        btnId = -1;
        ZoModules.RegisterButtons(windowType, buttons, canvasSel);
    }
}

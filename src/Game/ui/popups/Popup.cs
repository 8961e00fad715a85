/*
 * Opens and closes a window for its subclasses, which supply the window type and the canvas. Open
 * remembers the previous window and its selected index, and Close gives the selector back to them
 * once the panel has gone. If there is no PopUpAnimation, the same steps happen at once.
 */
namespace LastPost.UI;

/// <summary>A window that any scene can open. It is inactive until then; closing it returns the selector to where it was.</summary>
public abstract class Popup : Component
{
    public UiButton?[] btnTvList = [];
    public SceneObject mPopBG = null!;
    public PopUpAnimation? popUpAnimation;
    public int btnId;

    protected WindowTypeUI lastWindowType;
    protected int lastSelected;

    protected abstract WindowTypeUI Window { get; }

    protected abstract UiCanvas Canvas { get; }

    private PopUpAnimation? PopUpAnimationThis
    {
        get
        {
            // Looked up on first use and then kept. The animation scales mPop, so an unset one is
            // filled in with this popup's own panel.
            popUpAnimation ??= Get<PopUpAnimation>();
            popUpAnimation?.mPop ??= mPopBG;
            return popUpAnimation;
        }
    }

    public void RegisterButtons()
    {
        btnId = -1;
        ZoModules.RegisterButtons(Window, btnTvList, Canvas);
    }

    protected void Open(WindowTypeUI previous, int previousIndex, int select)
    {
        (lastWindowType, lastSelected) = (previous, previousIndex);
        // The animation activates the owner itself and sets the selector only when the panel has
        // finished growing.
        if (PopUpAnimationThis is { } animation)
        {
            animation.OpenAnimation(Window, select, null);
            return;
        }

        Owner.SetActive(true);
        ZoModules.SetSelector(Window, select);
    }

    /// <summary>
    /// The selector is restored first, then Hide runs, then the callback, so the callback finds the
    /// popup inactive and may open another window. A null callback adds nothing to the chain.
    /// </summary>
    protected void Close(Action? callback) =>
        PopUpAnimation.CloseAnimation(PopUpAnimationThis, lastWindowType, lastSelected, Hide + callback);

    /// <summary>Closes without touching the selector.</summary>
    protected void Dismiss(Action onClosed) => PopUpAnimation.CloseAnimation(PopUpAnimationThis, Hide + onClosed);

    private void Hide() => Owner.SetActive(false);
}

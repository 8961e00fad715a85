namespace LastPost.UI;

/// <summary>
/// A window that any scene can open. It is inactive until then, and on closing returns the selector to where it came from.
/// </summary>
public abstract class Popup : Component
{
    public UiButton?[] btnTvList = [];
    public SceneObject mPopBG = null!;
    public PopUpAnimation? popUpAnimation;

    protected WindowTypeUI lastWindowType;
    protected int lastSelected;

    protected abstract WindowTypeUI Window { get; }

    protected abstract UiCanvas Canvas { get; }

    private PopUpAnimation? PopUpAnimationThis
    {
        get
        {
            popUpAnimation ??= Get<PopUpAnimation>();
            popUpAnimation?.mPop ??= mPopBG;
            return popUpAnimation;
        }
    }

    public void RegisterButtons() => ZoModules.RegisterButtons(Window, btnTvList, Canvas);

    protected void Open(WindowTypeUI previous, int previousIndex, int select)
    {
        (lastWindowType, lastSelected) = (previous, previousIndex);
        if (PopUpAnimationThis is { } animation)
        {
            animation.OpenAnimation(Window, select, null);
            return;
        }

        Owner.SetActive(true);
        ZoModules.SetSelector(Window, select);
    }

    protected void Close(Action? callback) => Dismiss(PopUpAnimation.SuspendSelector(lastWindowType, lastSelected, callback));

    /// <summary>Closes without touching the selector.</summary>
    protected void Dismiss(Action onClosed)
    {
        if (PopUpAnimationThis is { } animation)
        {
            animation.CloseAnimation(onClosed);
            return;
        }

        Owner.SetActive(false);
        onClosed();
    }
}

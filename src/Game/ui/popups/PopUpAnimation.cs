namespace LastPost.UI;

/// <summary>Scales a popup's panel in and out, in real time. No window has the selector while it moves.</summary>
public sealed class PopUpAnimation : Component
{
    public const float OPEN_SECONDS = 0.4f;
    public const float CLOSE_SECONDS = 0.25f;

    public SceneObject mPop = null!;

    /// <summary>With no animation, everything that would follow it happens at once.</summary>
    public static void CloseAnimation(PopUpAnimation? animation, WindowTypeUI previous, int index, Action? callback) =>
        CloseAnimation(animation, SuspendSelector(previous, index, callback));

    public static void CloseAnimation(PopUpAnimation? animation, Action onClosed)
    {
        if (animation == null)
            onClosed();
        else
            animation.CloseAnimation(onClosed);
    }

    public void OpenAnimation(WindowTypeUI window, int index, Action? callback) => OpenAnimation(SuspendSelector(window, index, callback));

    public void OpenAnimation(Action onOpened)
    {
        StopPreviousAnims();
        mPop.Transform.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        mPop.Transform.ScaleTo(1, OPEN_SECONDS).Eased(Ease.BackOut).InRealTime().Then(onOpened);
    }

    public void CloseAnimation(WindowTypeUI previous, int index, Action? callback) => CloseAnimation(this, previous, index, callback);

    public void CloseAnimation(Action onClosed)
    {
        StopPreviousAnims();
        mPop.Transform.ScaleTo(0, CLOSE_SECONDS).Eased(Ease.BackIn).InRealTime().Then(ClosePopUp + onClosed);
    }

    public void ClosePopUp()
    {
        mPop.Transform.LocalScale = Vector3.One;
        Owner.SetActive(false);
    }

    public void StopPreviousAnims() => mPop.Transform.KillTweens();

    /// <summary>Takes the selector off, and returns the step that gives it to a window.</summary>
    private static Action SuspendSelector(WindowTypeUI window, int index, Action? callback)
    {
        ZoModules.SetSelectorNone();
        return () =>
        {
            ZoModules.SetSelector(window, index);
            callback?.Invoke();
        };
    }
}

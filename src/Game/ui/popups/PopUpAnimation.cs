namespace LastPost.UI;

/// <summary>Scales a popup's panel in and out, in real time. No window has the selector while it moves.</summary>
public sealed class PopUpAnimation : Component
{
    public const float OPEN_SECONDS = 0.4f;
    public const float CLOSE_SECONDS = 0.25f;

    public SceneObject mPop = null!;

    public void OpenAnimation(WindowTypeUI window, int index, Action? callback) => OpenAnimation(SuspendSelector(window, index, callback));

    public void CloseAnimation(WindowTypeUI previous, int index, Action? callback) =>
        CloseAnimation(SuspendSelector(previous, index, callback));

    public void OpenAnimation(Action onOpened)
    {
        mPop.Transform.KillTweens();
        mPop.Transform.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
        mPop.Transform.ScaleTo(1, OPEN_SECONDS).Eased(Ease.BackOut).InRealTime().Then(onOpened);
    }

    public void CloseAnimation(Action onClosed)
    {
        mPop.Transform.KillTweens();
        mPop.Transform.ScaleTo(0, CLOSE_SECONDS).Eased(Ease.BackIn).InRealTime().Then(() =>
        {
            mPop.Transform.LocalScale = Vector3.One;
            Owner.SetActive(false);
            onClosed();
        });
    }

    /// <summary>Takes the selector off, and returns the step that gives it to a window.</summary>
    internal static Action SuspendSelector(WindowTypeUI window, int index, Action? callback)
    {
        ZoModules.SetSelectorNone();
        return () =>
        {
            ZoModules.SetSelector(window, index);
            callback?.Invoke();
        };
    }
}

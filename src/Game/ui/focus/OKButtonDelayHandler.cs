namespace LastPost.UI;

/// <summary>The gate that every button passes before it acts, so that one intention is never answered twice.</summary>
public sealed class OKButtonDelayHandler : InputGate<OKButtonDelayHandler>
{
    public const float SHORT_LOCK = 0.5f;
    public const float LONG_LOCK = 1f;

    public static bool isOkEnabled;

    private Routine? resetOkCo;
    private Routine? selectorAfterCo;

    /// <summary>Passes an open gate and closes it behind us.</summary>
    public static bool TryPress(float lockSeconds = SHORT_LOCK)
    {
        var wasOpen = isOkEnabled;
        instance?.OkButtonClickedHandle(lockSeconds);
        return wasOpen;
    }

    /// <summary>As <see cref="TryPress"/>, with the sound of a button.</summary>
    public static bool TryClick(float lockSeconds = SHORT_LOCK)
    {
        var passed = TryPress(lockSeconds);
        if (passed)
            ZoModules.PlayAudioClipButton();
        return passed;
    }

    public void OkButtonClickedHandle(float interval)
    {
        if (!isOkEnabled)
            return;

        isOkEnabled = false;
        Restart(ref resetOkCo, ResetClick(interval));
    }

    /// <summary>An earlier request to open the gate still stands.</summary>
    public void EnableOkAfterZoLoaded(float interval) => resetOkCo = Run(ResetClick(interval));

    public void DisableOkForLoadingScene() => isOkEnabled = false;

    public void EnableSelectorAfter(WindowTypeUI window, int index, float delay) =>
        Restart(ref selectorAfterCo, SelectAfter(window, index, delay));

    private static IEnumerator<Wait> ResetClick(float interval)
    {
        yield return Wait.RealSeconds(interval);
        isOkEnabled = true;
    }

    private IEnumerator<Wait> SelectAfter(WindowTypeUI window, int index, float delay)
    {
        ZoModules.SetSelectorNone();
        isOkEnabled = false;
        yield return Wait.RealSeconds(delay);
        ZoModules.SetSelector(window, index);
        EnableOkAfterZoLoaded(SHORT_LOCK);
    }
}

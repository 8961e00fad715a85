namespace LastPost.Rendering;

/// <summary>A small button, on a canvas of its own, that opens and closes the tuning panel.</summary>
public sealed class DebugUIMenu : Component
{
    public UiButton _UIBtn = null!;

    private static event Action<bool>? OnRefresh;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        _UIBtn.Clicked += OnUIButtonPressed;
        if (Game.Instance.isDebug)
            OnRefresh += Refresh;
        else
            Owner.SetActive(false);
    }

    protected override void OnDestroy() => OnRefresh -= Refresh;

    public static void TriggerRefresh(bool open) => OnRefresh?.Invoke(open);

    private static void OnUIButtonPressed() => EffectsToggler.instance?.ToggleUI();

    private void Refresh(bool open) => _UIBtn.Require<UiImage>().Colour = open ? EffectsToggler.greenCol : EffectsToggler.whiteCol;
}

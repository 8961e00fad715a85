namespace LastPost.UI;

/// <summary>The focus frame. It follows the selected control, shows when a key is pressed and hides when the pointer is used.</summary>
public sealed class SelectorButtonHandeler : Component
{
    private const float PULSE_SCALE = 1.05f;
    private const float PULSE_SECONDS = 0.25f;

    private static readonly Vector3 far = new(9999, 9999, 0);
    private static SelectorButtonHandeler? _instance;

    public float sizeOffset = 45f;
    public float frameScale = 1f;
    public UiCanvas canvas = null!;
    public UiScaler canvasScaler = null!;

    private UiImage image = null!;
    private UiRect? target;

    public static SelectorButtonHandeler? Instance =>
        _instance = _instance.OrNull() ?? Stage.Find<SelectorButtonHandeler>(includeInactive: true);

    protected override void OnFirstFrame()
    {
        image = Require<UiImage>();
        Transform.ScaleTo(PULSE_SCALE, PULSE_SECONDS).Eased(Ease.InOutQuad).YoYo().InRealTime();
    }

    protected override void OnLateFrame()
    {
        // Also while parked: a click shorter than a frame has taken the selector off by now, and the key that opens a window
        // (Escape, in a fight) is pressed before that window has the selector.
        if (!Controls.Touches.IsEmpty || Controls.WentDown(Key.MouseLeft))
            image.Enabled = false;
        ShowOnKey();

        if (UiEvents.Current?.Selected.OrNull() is not { IsActiveSelf: true } selected
            || ZoModules.GetSelectorWithCurrentWindow() is WindowTypeUI.HUD or WindowTypeUI.None)
        {
            target = null;
            Transform.Position = far;
            return;
        }

        if (selected.Get<UiRect>() is { } rect && rect != target)
            Adopt(rect);
        else if (target.IsAlive)
            Surround(target);
        else
            Transform.Position = far;
    }

    public static void UpdateSelectorVisibility(bool show) => Instance?.Owner.SetActive(show);

    private void ShowOnKey()
    {
        var isClick = Controls.WentDown(Key.MouseLeft) || Controls.WentDown(Key.MouseRight) || Controls.WentDown(Key.MouseMiddle);
        image.Enabled |= !isClick && (Controls.AnyKeyWentDown || Controls.Horizontal != 0 || Controls.Vertical != 0);
    }

    /// <summary>Makes our canvas measure as the target's does. We keep out of sight until it is laid out, a frame later.</summary>
    private void Adopt(UiRect rect)
    {
        target = rect;
        Transform.Position = far;
        if (rect.GetInParents<UiCanvas>() is { } theirs)
            (canvas.Mode, canvas.Camera) = (theirs.Mode, theirs.Mode == CanvasMode.Overlay ? null : theirs.Camera);

        if (rect.GetInParents<UiScaler>() is not { } scaler)
            return;

        canvasScaler.ReferenceResolution = scaler.ReferenceResolution;
        canvasScaler.Match = scaler.Match;
        canvasScaler.WidthOrHeight = scaler.WidthOrHeight;
        canvasScaler.ScaleFactor = scaler.ScaleFactor;
        image.BorderScale = scaler.Transform.LocalScale.Length() * frameScale;
    }

    private void Surround(UiRect rect)
    {
        var frame = image.UiRect;
        (frame.AnchorMin, frame.AnchorMax, frame.Pivot) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot);
        frame.Size = rect.Size * rect.Transform.LocalScale.XY + new Vector2(sizeOffset);
        Transform.Position = rect.Transform.Position;
    }
}

namespace LastPost.Engine.Interface;

/// <summary>A value chosen along the width of its rectangle, by pointer or by the left and right arrows.</summary>
public sealed class UiSlider : UiControl
{
    private float chosen;

    /// <summary>Raised by every change, also one made from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>
    /// Values chosen by the player are multiples of this, and an arrow moves by one. Left at 0, an arrow moves a twentieth of the
    /// way.
    /// </summary>
    public float Notch { get; set; }

    public float Value
    {
        get => Mathx.Clamp(chosen, Min, Max);
        set
        {
            var before = Value;
            chosen = value;
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public UiImage? Bar { get; set; }

    /// <summary>A child, anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public override void OnPointerDown(Pointer pointer)
    {
        Select();
        OnPointerDrag(pointer);
    }

    public override void OnPointerDrag(Pointer pointer)
    {
        var x = Transform.PointToLocal(new Vector3(pointer.Position, 0)).X;
        Choose(Mathx.Lerp(Min, Max, Mathx.InverseLerp(UiRect.Rect.X, UiRect.Rect.Max.X, x)));
    }

    internal override void Step(Vector2 direction)
    {
        if (direction.X == 0) base.Step(direction);
        else Choose(Value + direction.X * (Notch > 0 ? Notch : (Max - Min) / 20));
    }

    protected override void OnLateFrame()
    {
        var share = Mathx.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    private void Choose(float value) => Value = Notch > 0 ? MathF.Round(value / Notch) * Notch : value;
}

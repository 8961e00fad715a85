namespace LastPost.Engine.Interface;

/// <summary>
/// A window onto a larger child, which can be dragged, flung and wheeled. It needs a pointer-catching graphic at or below it.
/// </summary>
public sealed class UiScrollView : UiComponent
{
    private const float SPEED_KEPT_PER_SECOND = 0.02f;
    private const float WHEEL_SPEED = 1400;
    private const float RESTING_SPEED = 5;

    private bool isHeld;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>A direct child.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>Scrolls up and down, and without end, instead of sideways within the content's width.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 with the content's left edge at the window's, 1 with its right edge at the window's.</summary>
    public float HorizontalPosition
    {
        get => Slack() is > 0 and var slack ? Overhang / slack : 0;
        set
        {
            var slack = Slack();
            Content.AnchoredPosition += new Vector2(Overhang - Mathx.Clamp01(value) * slack, 0);
        }
    }

    /// <summary>In pixels.</summary>
    internal Rect Window =>
        Rect.Between(Transform.PointToWorld(new(UiRect.Rect.Min, 0)).XY, Transform.PointToWorld(new(UiRect.Rect.Max, 0)).XY);

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private float Overhang => UiRect.Rect.X - (Content.Transform.LocalPosition.X + Content.Rect.X);

    internal void Grab()
    {
        (isHeld, Velocity) = (true, Vector2.Zero);
        Pressed?.Invoke();
    }

    internal void Drag(Vector2 pixels)
    {
        var step = pixels * Axis / Transform.WorldScale.X;
        Velocity = Vector2.Lerp(Velocity, step / Math.Max(Clock.RealDelta, 0.001f), 0.5f);
        Move(step);
    }

    internal void LetGo()
    {
        isHeld = false;
        Released?.Invoke();
    }

    internal void Wheel(float notches) => Velocity += (IsVertical ? notches : -notches) * WHEEL_SPEED * Axis;

    protected override void OnLateFrame()
    {
        if (isHeld || Velocity == Vector2.Zero) return;
        Move(Velocity * Clock.RealDelta);
        Velocity *= Velocity.Length() < RESTING_SPEED ? 0 : MathF.Pow(SPEED_KEPT_PER_SECOND, Clock.RealDelta);
    }

    private void Move(Vector2 step)
    {
        Content.AnchoredPosition += step;
        if (!IsVertical) HorizontalPosition = Mathx.Clamp01(HorizontalPosition);
    }

    // Children made in this frame count already.
    private float Slack()
    {
        Content.Get<UiRow>()?.Arrange();
        Content.Place();
        return Math.Max(0, Content.Size.X - UiRect.Size.X);
    }
}

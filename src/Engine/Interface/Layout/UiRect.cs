namespace LastPost.Engine.Interface;

/// <summary>
/// A rectangle about the object's transform, tied to its parent's rectangle by anchors, which run from (0, 0) at the bottom left
/// to (1, 1). The transform may also be moved directly: the anchored position follows.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchored;
    private Vector2 placedAt;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle at which the transform lies.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeOffset { get; set; } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return anchored;
        }
        set
        {
            Place();
            Change(ref anchored, value);
        }
    }

    public Vector2 Size
    {
        get => Anchors.Size + SizeOffset;
        set => SizeOffset = value - Anchors.Size;
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    private Rect Anchors => Owner?.Parent?.Get<UiRect>()?.Rect is { } parent
        ? new Rect(parent.Min + parent.Size * AnchorMin, parent.Size * (AnchorMax - AnchorMin))
        : default;

    private Vector2 AnchorPoint => Anchors is var anchors ? anchors.Min + anchors.Size * Pivot : default;

    /// <summary>Whether a point of the world (on an overlay, of the screen) lies within it.</summary>
    public bool Contains(Vector3 point) => Transform.WorldScale.X != 0 && Rect.Contains(Transform.PointToLocal(point).XY);

    protected internal override void OnAttached()
    {
        placedAt = Transform.LocalPosition.XY;
        anchored += placedAt;
        Place();
    }

    protected internal override void OnParentChanged()
    {
        placedAt = Transform.LocalPosition.XY;
        anchored = placedAt - AnchorPoint;
    }

    /// <summary>Takes over any direct move, then puts the transform where the anchors now want it.</summary>
    internal void Place()
    {
        if (Owner is null) return;
        var position = Transform.LocalPosition;
        anchored += position.XY - placedAt;
        placedAt = AnchorPoint + anchored;
        if (placedAt != position.XY) Transform.LocalPosition = new Vector3(placedAt, position.Z);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Place();
    }
}

namespace LastPost.Engine.Interface;

/// <summary>Something the player can select and work. A disabled one takes neither pointers nor keys.</summary>
public abstract class UiControl : UiComponent, IPointerTarget
{
    private const float SIDEWAYS_PENALTY = 2.5f;

    /// <summary>Up and down weigh the way across lightly, so that a row that lies to one side is still the next.</summary>
    private const float ACROSS_ROWS_PENALTY = 0.5f;

    public bool IsHovered => UiEvents.Current?.Hovered == this;

    public void Select() => UiEvents.Current?.Selected = Owner;

    public virtual void OnPointerDown(Pointer pointer) => Select();

    public virtual void OnPointerDrag(Pointer pointer) { }

    public virtual void OnPointerClick(Pointer pointer) { }

    internal virtual void Submit() { }

    /// <summary>Hands the selection to the nearest running control that way, if there is one.</summary>
    internal virtual void Step(Vector2 direction)
    {
        var (nearest, least) = (this, float.PositiveInfinity);
        foreach (var other in World.Current.Interface.Controls)
        {
            var offset = other.Transform.Position.XY - Transform.Position.XY;
            var ahead = Vector2.Dot(offset, direction);
            var aside = (offset - ahead * direction).Length();

            // Screens are laid out in rows: up and down reach the next one wherever it lies, but sideways stops at a row's end.
            if (ahead <= Reach(direction) || (direction.X != 0 && aside > ahead / 2)) continue;
            var penalty = direction.X != 0 ? SIDEWAYS_PENALTY : ACROSS_ROWS_PENALTY;
            if (ahead + penalty * aside is var cost && cost < least) (nearest, least) = (other, cost);
        }

        nearest.Select();
    }

    protected override void OnEnable() => World.Current.Interface.Controls.Add(this);

    protected override void OnDisable() => World.Current.Interface.Controls.Remove(this);

    // A neighbour that is only slightly higher is beside this one, not above it.
    private float Reach(Vector2 direction) => MathF.Abs(Vector2.Dot(UiRect.Size * Transform.WorldScale.XY, direction)) / 4;
}

namespace LastPost.Player;

/// <summary>A floating stick for the walking mode: it is centred wherever the finger comes down.</summary>
public sealed class MoveStick : Component, IPointerTarget
{
    public float travelPixels = 90;

    private Vector2 centre;

    public Vector2 Direction { get; private set; }

    protected override void OnDisable() => Direction = Vector2.Zero;

    void IPointerTarget.OnPointerDown(Pointer pointer) => centre = pointer.Position;

    void IPointerTarget.OnPointerDrag(Pointer pointer) => Direction = ((pointer.Position - centre) / travelPixels).ClampedTo(1);

    void IPointerTarget.OnPointerUp(Pointer pointer) => Direction = Vector2.Zero;
}

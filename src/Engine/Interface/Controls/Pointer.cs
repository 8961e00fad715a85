namespace LastPost.Engine.Interface;

/// <summary>A finger, or the mouse with its left button. Lengths are pixels from the bottom left.</summary>
/// <param name="Id">The finger's number, or <see cref="MOUSE"/>.</param>
/// <param name="Hit">The object whose graphic it went down on.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, SceneObject Hit)
{
    public const int MOUSE = -1;
}

/// <summary>
/// A component that hears of pointers which go down on a graphic at or below its object. The nearest running one takes the press,
/// and then gets its drags and its release wherever they happen.
/// </summary>
public interface IPointerTarget
{
    void OnPointerDown(Pointer pointer) { }

    void OnPointerDrag(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows a release over the same target, unless the press became a scroll.</summary>
    void OnPointerClick(Pointer pointer) { }
}

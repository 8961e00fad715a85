namespace LastPost.Engine.Animation;

/// <summary>
/// A component beside an <see cref="Animator"/> that hears its clips' events, once a pass, after the bones are posed.
/// </summary>
public interface IClipEventListener
{
    void OnClipEvent(ClipEvent clipEvent);
}

/// <summary>A component beside an <see cref="Animator"/> that decides whether the figure follows its clips' travel.</summary>
public interface IRootMotionListener
{
    /// <param name="rootPosition">Where this frame's travel would take the figure, in world space.</param>
    void OnRootMotion(Vector3 rootPosition);
}

/// <summary>A component beside an <see cref="Animator"/> that sets the look point and weight just before they are applied.</summary>
public interface ILookListener
{
    void OnLook();
}

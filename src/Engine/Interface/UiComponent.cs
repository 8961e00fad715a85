namespace LastPost.Engine.Interface;

/// <summary>A component that lives in a rectangle. It gives its object one if there is none yet.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect { get; private set; } = null!;

    protected internal override void OnAttached() => UiRect = Get<UiRect>() ?? Owner.Add<UiRect>();
}

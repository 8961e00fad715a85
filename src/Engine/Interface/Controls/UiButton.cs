namespace LastPost.Engine.Interface;

/// <summary>Pressed by a click on a pointer-catching graphic at or below it, or by Enter or Space while it is selected.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    public override void OnPointerClick(Pointer pointer) => Submit();

    internal override void Submit() => Clicked?.Invoke();
}

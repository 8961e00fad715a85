namespace LastPost.Engine.Interface;

/// <summary>Fades everything at and below its object together.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
}
